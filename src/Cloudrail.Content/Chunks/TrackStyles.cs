using Cloudrail.Engine;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// The roads of the level scenes: on "Parkour 1" dark blue-grey asphalt with red and white kerbs;
/// on "Parkour 2" a slimmer, darker road with teal and white kerbs and amber lines, one lane wide.
/// </summary>
internal static class TrackStyles
{
    private static readonly TrackStyle Sky = new()
    {
        Asphalt = Color.FromHex("#3C4350"),
        KerbA = Color.FromHex("#E0433A"),
        KerbB = Color.FromHex("#F4F4F4"),
        Line = Color.FromHex("#F4F4F4"),
        Underside = Color.FromHex("#262B35"),
        Side = Color.FromHex("#4A5262"),
        Thickness = 1.4f,
        Noise = 0.07f,
    };

    /// <summary>"Parkour 1": a broad road.</summary>
    public static readonly TrackStyle Wide = Sky with { Width = 14f };

    /// <summary>"Parkour 2": a narrower, quicker road of its own colours.</summary>
    public static readonly TrackStyle Narrow = Sky with
    {
        Width = 10f,
        KerbWidth = 0.7f,
        Lanes = 1,
        Thickness = 1.1f,
        Asphalt = Color.FromHex("#2F2C36"),
        KerbA = Color.FromHex("#1FA3A3"),
        KerbB = Color.FromHex("#F4F4F4"),
        Line = Color.FromHex("#FFC04D"),
        Underside = Color.FromHex("#221F28"),
        Side = Color.FromHex("#3E3946"),
    };

    /// <summary>A footbridge-wide stretch of a run's road, in its colours.</summary>
    public static TrackStyle BridgeOf(TrackStyle road, float width) => road with { Width = width, KerbWidth = 0.5f, Lanes = 1 };

    /// <summary>A beam of a run's road not much wider than a car, in its colours.</summary>
    public static TrackStyle BeamOf(TrackStyle road, float width) => road with { Width = width, KerbWidth = 0.35f, LineWidth = 0.15f, Lanes = 1, Thickness = 1f };

    /// <summary>The deck of a suspension bridge: pale concrete and steel-blue kerbs.</summary>
    public static readonly TrackStyle Deck = Sky with
    {
        Width = 12f,
        Asphalt = Color.FromHex("#565E6C"),
        KerbA = Color.FromHex("#3F6FB5"),
        Underside = Color.FromHex("#30394A"),
        Thickness = 1f,
    };

    /// <summary>The training field's floor.</summary>
    public static readonly TrackStyle Field = Sky with { Width = 140f, KerbWidth = 1.6f, Thickness = 2f, Lanes = 1 };
}
