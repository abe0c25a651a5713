using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Widgets = Cloudrail.Content.ProvingGround.ProvingGroundScene;

namespace Cloudrail.Content.Levels;

/// <summary>
/// The end-of-run dialog: the run's distance, the best distance and a restart button. It rests
/// above the screen and shows when the generator moves it to the middle of its parent.
/// </summary>
public static class RunDialog
{
    /// <summary>Where the dialog waits, relative to the middle of the screen, reference pixels.</summary>
    public static readonly Vector3 RestingPosition = new(0, 1400, 0);

    public static Button Build(Transform canvas)
    {
        var middle = Widgets.Box(canvas, "DialogArea", Widgets.Anchor(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var dialog = Widgets.Panel(middle, LevelGenerator.DialogBoxName, Widgets.Anchor(0.5f, 0.5f), Vector2.Zero, new Vector2(720, 520));
        dialog.LocalPosition = RestingPosition;
        Widgets.Label(dialog, "DialogTitle", LanguageManager.GetString(TextTranslations.missionFailed), Widgets.Anchor(0.5f, 1f), new Vector2(0, -70), new Vector2(660, 70), 56, TextAlignment.MiddleCenter).Bold = true;
        Row(dialog, "Distance", LevelTexts.Distance, LevelGenerator.DistanceValueName, -175);
        Row(dialog, "Best", LevelTexts.Best, LevelGenerator.BestValueName, -255);
        var restart = Widgets.Box(dialog, "RestartRunButton", Widgets.Anchor(0.5f, 0f), new Vector2(0, 90), new Vector2(440, 100));
        return Widgets.ButtonOn(restart, LanguageManager.GetString(LevelTexts.Restart), 40);
    }

    private static void Row(RectTransform dialog, string name, IReadOnlyDictionary<string, string> caption, string valueName, float y)
    {
        var label = Widgets.Label(dialog, name + "Caption", LanguageManager.GetString(caption), Widgets.Anchor(0f, 1f), new Vector2(230, y), new Vector2(380, 60), 36, TextAlignment.MiddleLeft);
        label.Color = LevelHud.Secondary;
        var value = Widgets.Label(dialog, valueName, "0", Widgets.Anchor(1f, 1f), new Vector2(-230, y), new Vector2(320, 70), 52, TextAlignment.MiddleRight);
        value.Bold = true;
        Widgets.Label(dialog, name + "Unit", LanguageManager.GetString(LevelTexts.Metres), Widgets.Anchor(1f, 1f), new Vector2(-45, y - 6), new Vector2(50, 50), 32, TextAlignment.MiddleLeft).Color = LevelHud.Secondary;
    }
}
