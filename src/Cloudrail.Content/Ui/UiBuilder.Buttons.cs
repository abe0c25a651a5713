using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Ui;

internal sealed partial class UiBuilder
{
    /// <summary>
    /// A button with an optional icon and a label. Its hit area keeps its size; the face under it
    /// darkens and shrinks a little while pressed, and a focus ring shows round it while it has
    /// the keyboard or gamepad focus. The label is named after the button plus "Text".
    /// </summary>
    public Button Button(Transform parent, string name, string caption, UiPlace place, UiIcon? icon = null)
    {
        var button = Pressable(parent, name, place, Style.ButtonFace, Style.ButtonRadius, out var face);
        float left = Style.Padding;
        if (icon is { } shown)
        {
            Icon(face, name + "Icon", shown, UiPlace.At(UiPlace.Left, new Vector2(Style.Padding, 0f), new Vector2(Style.IconSize)));
            left += Style.IconSize + Style.Spacing;
        }
        var captionPlace = UiPlace.Fill(new Padding(left, Style.Padding, 8f, 8f));
        Label(face, name + "Text", caption, captionPlace, TextRole.Body, icon is null ? TextAlignment.MiddleCenter : TextAlignment.MiddleLeft).Bold = true;
        return button;
    }

    /// <summary>
    /// A card: a pressable rounded panel whose parts the screen adds as direct children. Its
    /// background is the part that darkens and shrinks when pressed.
    /// </summary>
    public Button Card(Transform parent, string name, UiPlace place) =>
        Pressable(parent, name, place, Style.Card, Style.PanelRadius, out _);

    /// <summary>
    /// A focusable control of a screen's own (a slider, a choice) on a button's face with the focus
    /// ring; the screen adds its parts to the face.
    /// </summary>
    public T Control<T>(Transform parent, string name, UiPlace place, out RectTransform face) where T : Selectable, new() =>
        Framed<T>(parent, name, place, Style.ButtonFace, Style.ButtonRadius, out face, out _);

    /// <summary>A transparent hit area holding a button, its face (first child) and its focus ring (last child).</summary>
    private Button Pressable(Transform parent, string name, UiPlace place, Color faceColor, float radius, out RectTransform face)
    {
        var button = Framed<Button>(parent, name, place, faceColor, radius, out face, out var faceImage);
        button.TargetGraphic = faceImage;
        button.PressedScaleTarget = face;
        button.PressedScale = Style.PressedScale;
        button.PressedColor = Style.Pressed;
        button.HighlightedColor = Color.White;
        return button;
    }

    private T Framed<T>(Transform parent, string name, UiPlace place, Color faceColor, float radius, out RectTransform face, out Image faceImage) where T : Selectable, new()
    {
        var root = place.Create(name, parent);
        var hit = root.GameObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        face = UiPlace.Fill().Create(name + "Face", root);
        faceImage = Fill(face, faceColor, radius);
        faceImage.RaycastTarget = false;
        var control = root.GameObject.AddComponent<T>();
        control.FocusGraphic = FocusRing(root, name, radius);
        return control;
    }

    /// <summary>A ring in the accent colour just outside the element, hidden until it has the focus.</summary>
    private Image FocusRing(RectTransform element, string name, float radius)
    {
        float grow = Style.FocusRingGap + Style.FocusRingWidth;
        var ring = UiPlace.Fill(Padding.All(-grow)).Create(name + "Focus", element).GameObject.AddComponent<Image>();
        ring.Color = Color.Clear;
        ring.OutlineColor = Style.Accent;
        ring.OutlineWidth = Style.FocusRingWidth;
        ring.CornerRadius = radius + grow;
        ring.RaycastTarget = false;
        ring.Enabled = false;
        return ring;
    }
}
