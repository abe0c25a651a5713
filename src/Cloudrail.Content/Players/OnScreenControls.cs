using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Game.Level;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Input;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Players;

/// <summary>
/// The phone's driving buttons, laid out for thumbs: steering on the left, pedals on the right,
/// hand brake above the pedals, reset and change view along the top. Each holds the key its
/// action is bound to, so the key map needs nothing extra for touch.
/// </summary>
internal static class OnScreenControls
{
    /// <summary>One button: its name, caption, what it does, control path, corner it hangs from, offset and size in reference pixels.</summary>
    private sealed record Pad(string Name, IReadOnlyDictionary<string, string> Caption, string Action, string Path, Vector2 Anchor, Vector2 Offset, Vector2 Size);

    /// <summary>The leftmost of the buttons along the top edge, which what sits under the top band keeps clear of.</summary>
    public const string TopLeftButton = "ResetButton";

    private static readonly Pad[] Pads =
    [
        new("LeftButton", Translation.Same("<"), "Steer left", "<Keyboard>/a", new(0, 0), new(60, 60), new(220, 220)),
        new("RightButton", Translation.Same(">"), "Steer right", "<Keyboard>/d", new(0, 0), new(310, 60), new(220, 220)),
        new("BrakeButton", LevelTexts.BrakeCaption, "Brake, reverse", "<Keyboard>/s", new(1, 0), new(-530, 60), new(220, 220)),
        new("ThrottleButton", LevelTexts.GasCaption, "Throttle", "<Keyboard>/w", new(1, 0), new(-280, 60), new(220, 300)),
        new("HandBrakeButton", LevelTexts.HandCaption, "Hand brake", "<Keyboard>/space", new(1, 0), new(-530, 310), new(220, 140)),
        new(TopLeftButton, LevelTexts.ResetCaption, "Reset the car", "<Keyboard>/r", new(1, 1), new(-440, -160), new(180, 110)),
        new("ChangeViewButton", LevelTexts.ViewCaption, "Change view", "<Keyboard>/c", new(1, 1), new(-230, -160), new(180, 110)),
    ];

    /// <summary>Each button's caption in the player's language and what it does, in layout order, for the help.</summary>
    public static IEnumerable<(string Caption, string Action)> Legend => Pads.Select(p => (LanguageManager.GetString(p.Caption), p.Action));

    /// <summary>Each button's caption in the player's language and the control it holds, in layout order.</summary>
    public static IEnumerable<(string Caption, string Path)> Controls => Pads.Select(p => (LanguageManager.GetString(p.Caption), p.Path));

    /// <summary>Builds the buttons' canvas under a template's node.</summary>
    public static Canvas Build(Transform parent)
    {
        var root = new GameObject("OnScreenControls", parent);
        root.AddComponent<RectTransform>();
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 10;
        canvas.FocusNavigation = false;
        var ui = new UiBuilder();
        foreach (var pad in Pads) AddButton(ui, root.Transform, pad);
        return canvas;
    }

    /// <summary>A see-through rounded face with a light edge, so the track shows through under the thumbs.</summary>
    private static void AddButton(UiBuilder ui, Transform canvas, Pad pad)
    {
        var place = new UiPlace(pad.Anchor, pad.Anchor, Vector2.Zero, pad.Offset, pad.Size);
        var face = UiBuilder.Image(canvas, pad.Name, place, null, ui.Style.Panel with { A = 0.55f }, ui.Style.PanelRadius * 2f);
        face.OutlineWidth = ui.Style.FocusRingWidth;
        face.OutlineColor = ui.Style.TextSecondary with { A = 0.7f };
        face.GameObject.AddComponent<OnScreenButtonCustom>().ControlPath = pad.Path;
        // Inside a margin, so a long word shrinks before it touches the button's edge.
        var caption = ui.Label(face.Transform, "Caption", pad.Caption[TextTranslations.EN], UiPlace.Fill(Padding.All(16)), TextRole.Title, TextAlignment.MiddleCenter);
        caption.Color = ui.Style.Text with { A = 0.85f };
        caption.Wrap = false;
        // The template is made before any player's language is known; the copy looks it up.
        caption.GameObject.AddComponent<TranslatedLabel>().table = pad.Caption;
    }
}
