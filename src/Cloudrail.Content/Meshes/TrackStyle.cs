using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>Cross-section and paint of a track ribbon; lengths in metres.</summary>
public sealed record TrackStyle
{
    /// <summary>Full width, kerbs included.</summary>
    public float Width { get; init; } = 12f;

    /// <summary>Depth of the slab below the driving surface.</summary>
    public float Thickness { get; init; } = 1.2f;

    /// <summary>Width of each striped kerb at the edges.</summary>
    public float KerbWidth { get; init; } = 0.9f;

    /// <summary>Width of the white edge line inside each kerb.</summary>
    public float LineWidth { get; init; } = 0.25f;

    public Color Asphalt { get; init; } = new(0.30f, 0.31f, 0.34f);
    public Color Line { get; init; } = new(0.95f, 0.95f, 0.92f);
    public Color KerbA { get; init; } = new(0.86f, 0.16f, 0.14f);
    public Color KerbB { get; init; } = new(0.96f, 0.96f, 0.96f);
    public Color Underside { get; init; } = new(0.55f, 0.58f, 0.64f);
}
