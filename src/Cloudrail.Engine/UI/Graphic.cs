namespace Cloudrail.Engine;

/// <summary>
/// Something the UI draws in its rectangle (an image or a label). Elements draw in hierarchy
/// order: a later sibling and a child draw over earlier ones. A raycast target catches pointers.
/// </summary>
public abstract class Graphic : Behaviour
{
    /// <summary>The element's colour (an image's fill or tint, a label's text colour).</summary>
    public Color Color = Color.White;

    /// <summary>True when UI ray casts and pointer events hit this element.</summary>
    public bool RaycastTarget = true;

    /// <summary>A colour multiplied over <see cref="Color"/> at draw time; buttons set it for their states.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>The colour to draw with: <see cref="Color"/> times <see cref="Tint"/>, channel by channel.</summary>
    public Color DrawColor => new(Color.R * Tint.R, Color.G * Tint.G, Color.B * Tint.B, Color.A * Tint.A);

    /// <summary>The element's rectangle.</summary>
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"'{Name}' has a {GetType().Name} but no RectTransform.");

    protected override void Awake() => UiElement.RequireRect(this);
}
