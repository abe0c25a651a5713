using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>Cross-section and paint of a track ribbon; lengths in metres.</summary>
internal sealed record TrackStyle
{
    /// <summary>Full width, kerbs included.</summary>
    public float Width { get; init; } = 12f;

    /// <summary>Depth of the slab below the driving surface.</summary>
    public float Thickness { get; init; } = 1.2f;

    /// <summary>Width of each striped kerb at the edges.</summary>
    public float KerbWidth { get; init; } = 0.9f;

    /// <summary>Width of the white edge line inside each kerb.</summary>
    public float LineWidth { get; init; } = 0.25f;

    /// <summary>Size of the slab's chamfered edges, metres (0..0.3); a sky road's edges catch the light.</summary>
    public float Bevel { get; init; } = 0.12f;

    /// <summary>Driving lanes between the edge lines (1..4); dashes run between them.</summary>
    public int Lanes { get; init; } = 2;

    /// <summary>Brightness variation of the paint, a fraction either way (0..0.1), so no stretch reads as one flat colour.</summary>
    public float Noise { get; init; } = 0.05f;

    public Color Asphalt { get; init; } = new(0.30f, 0.31f, 0.34f);
    public Color Line { get; init; } = new(0.95f, 0.95f, 0.92f);
    public Color KerbA { get; init; } = new(0.86f, 0.16f, 0.14f);
    public Color KerbB { get; init; } = new(0.96f, 0.96f, 0.96f);
    public Color Underside { get; init; } = new(0.55f, 0.58f, 0.64f);

    /// <summary>The slab's sides, between the surface and the underside.</summary>
    public Color Side { get; init; } = new(0.42f, 0.45f, 0.51f);
}
