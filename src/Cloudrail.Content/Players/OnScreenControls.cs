using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Input;

namespace Cloudrail.Content.Players;

/// <summary>
/// The phone's driving buttons, laid out for thumbs: steering on the left, pedals on the right,
/// hand brake above the pedals, reset and change view along the top. Each holds the key its
/// action is bound to, so the key map needs nothing extra for touch.
/// </summary>
public static class OnScreenControls
{
    private static readonly Color Face = new(0.08f, 0.1f, 0.14f, 0.55f);
    private static readonly Color Edge = new(1f, 1f, 1f, 0.7f);

    /// <summary>One button: its name, caption, control path, corner it hangs from, offset and size in reference pixels.</summary>
    private sealed record Pad(string Name, string Caption, string Path, Vector2 Anchor, Vector2 Offset, Vector2 Size);

    private static readonly Pad[] Pads =
    [
        new("LeftButton", "<", "<Keyboard>/a", new(0, 0), new(60, 60), new(220, 220)),
        new("RightButton", ">", "<Keyboard>/d", new(0, 0), new(310, 60), new(220, 220)),
        new("BrakeButton", "BRAKE", "<Keyboard>/s", new(1, 0), new(-530, 60), new(220, 220)),
        new("ThrottleButton", "GAS", "<Keyboard>/w", new(1, 0), new(-280, 60), new(220, 300)),
        new("HandBrakeButton", "HAND", "<Keyboard>/space", new(1, 0), new(-530, 310), new(220, 140)),
        new("ResetButton", "RESET", "<Keyboard>/r", new(1, 1), new(-440, -160), new(180, 110)),
        new("ChangeViewButton", "VIEW", "<Keyboard>/c", new(1, 1), new(-230, -160), new(180, 110)),
    ];

    /// <summary>Builds the buttons' canvas under a template's node.</summary>
    public static Canvas Build(Transform parent)
    {
        var root = new GameObject("OnScreenControls", parent);
        root.AddComponent<RectTransform>();
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 10;
        foreach (var pad in Pads) AddButton(root.Transform, pad);
        return canvas;
    }

    private static void AddButton(Transform canvas, Pad pad)
    {
        var rect = RectTransform.Create(pad.Name, canvas);
        rect.SetAnchors(pad.Anchor, pad.Anchor);
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = pad.Size;
        rect.AnchoredPosition = pad.Offset;
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = Face;
        image.CornerRadius = 36f;
        image.OutlineWidth = 4f;
        image.OutlineColor = Edge;
        rect.GameObject.AddComponent<OnScreenButtonCustom>().ControlPath = pad.Path;
        var caption = RectTransform.Create("Caption", rect);
        caption.SetAnchors(Vector2.Zero, Vector2.One);
        caption.SizeDelta = Vector2.Zero;
        var text = caption.GameObject.AddComponent<Text>();
        text.Value = pad.Caption;
        text.FontSize = 44f;
        text.Bold = true;
        text.Alignment = TextAlignment.MiddleCenter;
        text.Color = Edge;
    }
}
