using System.Numerics;
using Cloudrail.Content.ProvingGround;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Widgets = Cloudrail.Content.ProvingGround.ProvingGroundScene;

namespace Cloudrail.Content.Levels;

/// <summary>The level's menu panel (Escape) and help panel (F1), in the player's language.</summary>
public static class LevelPanels
{
    private const float HelpRow = 42f;

    public sealed record Menu(GameObject Panel, Button Resume, Button Restart, Button Next, Button Reset);

    public static GameObject Help(Transform canvas)
    {
        var lines = ProvingGroundScene.HelpLines;
        float height = 100 + lines.Length * HelpRow;
        var panel = Widgets.Panel(canvas, "HelpPanel", Widgets.Anchor(1f, 0.5f), new Vector2(-410, -20), new Vector2(760, height));
        Widgets.Label(panel, "HelpTitle", LanguageManager.GetString(LevelTexts.Keys), Widgets.Anchor(0.5f, 1f), new Vector2(0, -44), new Vector2(700, 50), 36, TextAlignment.MiddleLeft).Bold = true;
        for (int i = 0; i < lines.Length; i++)
        {
            float y = -100 - i * HelpRow;
            Widgets.Label(panel, $"HelpKeys{i}", lines[i].Keys, Widgets.Anchor(0f, 1f), new Vector2(145, y), new Vector2(250, 40), 26, TextAlignment.MiddleLeft).Color = Widgets.Gold;
            Widgets.Label(panel, $"HelpAction{i}", LanguageManager.GetString(LevelTexts.HelpActions[i]), Widgets.Anchor(0f, 1f), new Vector2(520, y), new Vector2(440, 40), 26, TextAlignment.MiddleLeft);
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
