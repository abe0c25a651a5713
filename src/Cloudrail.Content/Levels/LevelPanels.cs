using System.Numerics;
using Cloudrail.Content.ProvingGround;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Widgets = Cloudrail.Content.ProvingGround.ProvingGroundScene;

namespace Cloudrail.Content.Levels;

/// <summary>The level's menu panel (Escape) and help panel (F1), in the player's language.</summary>
public static class LevelPanels
{
    private const float HelpRow = 37f;

    public sealed record Menu(GameObject Panel, Button Resume, Button Restart, Button Next, Button Reset);

    public static GameObject Help(Transform canvas)
    {
        var lines = ProvingGroundScene.HelpLines;
        float height = 96 + lines.Length * HelpRow;
        // Narrow enough to keep clear of the car in the middle of the picture.
        var panel = Widgets.Panel(canvas, "HelpPanel", Widgets.Anchor(1f, 0.5f), new Vector2(-354, -30), new Vector2(660, height));
        Widgets.Label(panel, "HelpTitle", LanguageManager.GetString(LevelTexts.Keys), Widgets.Anchor(0.5f, 1f), new Vector2(0, -42), new Vector2(612, 50), 34, TextAlignment.MiddleLeft).Bold = true;
        for (int i = 0; i < lines.Length; i++)
        {
            float y = -94 - i * HelpRow;
            Widgets.Label(panel, $"HelpKeys{i}", lines[i].Keys, Widgets.Anchor(0f, 1f), new Vector2(134, y), new Vector2(220, 36), 24, TextAlignment.MiddleLeft).Color = Widgets.Gold;
            Widgets.Label(panel, $"HelpAction{i}", LanguageManager.GetString(LevelTexts.HelpActions[i]), Widgets.Anchor(0f, 1f), new Vector2(450, y), new Vector2(390, 36), 24, TextAlignment.MiddleLeft);
        }
        return panel.GameObject;
    }

    public static Menu MenuPanel(Transform canvas, string title)
    {
        var panel = Widgets.Panel(canvas, "MenuPanel", Widgets.Anchor(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 580));
        Widgets.Label(panel, "MenuTitle", title, Widgets.Anchor(0.5f, 1f), new Vector2(0, -70), new Vector2(560, 70), 48, TextAlignment.MiddleCenter).Bold = true;
        var resume = MenuButton(panel, "ResumeButton", LevelTexts.Resume, -175);
        var restart = MenuButton(panel, "RestartButton", LevelTexts.Restart, -280);
        var next = MenuButton(panel, "NextCarButton", LevelTexts.NextCar, -385);
        var reset = MenuButton(panel, "ResetCarButton", LevelTexts.NewCarHere, -490);
        return new Menu(panel.GameObject, resume, restart, next, reset);
    }

    private static Button MenuButton(RectTransform panel, string name, IReadOnlyDictionary<string, string> caption, float y)
    {
        var rect = Widgets.Box(panel, name, Widgets.Anchor(0.5f, 1f), new Vector2(0, y), new Vector2(480, 90));
        return Widgets.ButtonOn(rect, LanguageManager.GetString(caption), 34);
    }
}
