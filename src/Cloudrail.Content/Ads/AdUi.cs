using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Ads;

/// <summary>
/// The few pieces the ad screens are made of, in the game's colours. Kept apart so they move
/// onto the shared UI kit in one step.
/// </summary>
internal static class AdUi
{
    public static readonly Color Panel = Color.FromHex("#1E2633");
    public static readonly Color Accent = Color.FromHex("#FFB020");
    public static readonly Color Ink = Color.White;
    public static readonly Color SecondaryInk = Color.FromHex("#C9D3E0");

    /// <summary>
    /// A canvas template drawn above every scene canvas, with a backdrop that takes every pointer;
    /// it takes the focus and "go back" from the screen below while it shows.
    /// </summary>
    public static (GameObject Root, Image Backdrop, CancelTrigger Cancel) Screen(string name, Color backdrop)
    {
        var root = GameObject.CreateTemplate(name);
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortOrder = 1000;
        var cancel = root.AddComponent<CancelTrigger>();
        var image = Stretch("Backdrop", root.Transform).GameObject.AddComponent<Image>();
        image.Color = backdrop;
        return (root, image, cancel);
    }

    /// <summary>A rectangle filling its parent.</summary>
    public static RectTransform Stretch(string name, Transform parent)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>A rectangle centred on a point of its parent.</summary>
    public static RectTransform Place(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        RectTransform.Create(name, parent, anchor, new Vector2(0.5f), position, size);

    /// <summary>A filled, rounded rectangle.</summary>
    public static Image Box(RectTransform rect, Color colour, float radius)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = colour;
        image.CornerRadius = radius;
        return image;
    }

    public static Text Label(RectTransform rect, string value, float size, TextAlignment alignment, Color colour, bool bold = false)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = alignment;
        text.Color = colour;
        text.Bold = bold;
        return text;
    }

    /// <summary>A button with its caption centred on it and an accent ring that shows while it has the focus.</summary>
    public static Button Button(RectTransform rect, Color face, float radius, string caption, float size, Color ink)
    {
        var image = Box(rect, face, radius);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var ring = RectTransform.Create(rect.Name + "Focus", rect, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, rect.SizeDelta + new Vector2(16f));
        var outline = Box(ring, Color.Clear, radius + 8f);
        outline.OutlineWidth = 4f;
        outline.OutlineColor = Accent;
        outline.RaycastTarget = false;
        outline.Enabled = false;
        button.FocusGraphic = outline;
        Label(Stretch(rect.Name + "Caption", rect), caption, size, TextAlignment.MiddleCenter, ink, bold: true);
        return button;
    }

    /// <summary>The round close button of a full-screen ad, in a corner of its parent.</summary>
    public static Button CloseButton(Transform parent, Vector2 position)
    {
        var rect = Place("CloseButton", parent, Vector2.One, position, new Vector2(96f));
        var button = Button(rect, Color.FromHex("#0F141C") with { A = 0.9f }, 48f, "×", 60f, Ink);
        var face = rect.GameObject.GetComponent<Image>()!;
        face.OutlineWidth = 3f;
        face.OutlineColor = SecondaryInk;
        return button;
    }

    /// <summary>The small "Ad" mark every ad carries, at the top-left corner of its parent.</summary>
    public static void AdBadge(Transform parent, Vector2 position)
    {
        var rect = Place("AdBadge", parent, new Vector2(0f, 1f), position, new Vector2(80f, 44f));
        Box(rect, Accent, 22f);
        Label(Stretch("AdBadgeText", rect), "Ad", 26f, TextAlignment.MiddleCenter, Panel, bold: true);
    }
}
