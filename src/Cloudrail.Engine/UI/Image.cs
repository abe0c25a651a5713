namespace Cloudrail.Engine;

/// <summary>
/// A filled rectangle: a sprite tinted by <see cref="Graphic.Color"/>, or the plain colour
/// without one, with optional rounded corners and outline.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>The picture drawn over the rectangle, stretched to it; null fills with the colour.</summary>
    public Sprite? Sprite;

    /// <summary>Corner radius in reference pixels, 0 (square) up to half the shorter side.</summary>
    public float CornerRadius;

    /// <summary>Outline thickness in reference pixels, drawn inside the edge; 0 draws none.</summary>
    public float OutlineWidth;

    /// <summary>Colour of the outline.</summary>
    public Color OutlineColor = Color.Black;
}
