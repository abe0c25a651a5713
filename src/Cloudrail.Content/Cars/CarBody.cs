namespace Cloudrail.Content.Cars;

/// <summary>
/// The look of one car's body, metres in the car's frame (origin on the ground under the middle
/// of the wheelbase, z forward, the body centred on it): the side-view outline of the lower body,
/// the cabin on top, colours and extras. The physics hull follows the same numbers.
/// </summary>
internal sealed record CarBody
{
    public float Length { get; init; } = 4.1f;

    public float Width { get; init; } = 1.66f;

    /// <summary>Underside of the sills and bumpers above the ground.</summary>
    public float RideHeight { get; init; } = 0.26f;

    /// <summary>Top of the lower body where the windscreen starts.</summary>
    public float DeckHeight { get; init; } = 0.9f;

    /// <summary>Top of the lower body at the very front: below the deck for a bonnet sloping down.</summary>
    public float NoseHeight { get; init; } = 0.8f;

    /// <summary>Top of the lower body at the very back.</summary>
    public float TailHeight { get; init; } = 0.88f;

    /// <summary>How far the top of the nose sits back from its bottom: a raked nose.</summary>
    public float NoseRake { get; init; } = 0.14f;

    public float TailRake { get; init; } = 0.06f;

    /// <summary>From the front end to the foot of the windscreen.</summary>
    public float BonnetLength { get; init; } = 1.1f;

    /// <summary>From the back end to the foot of the rear window; 0 for a hatch or a van.</summary>
    public float BootLength { get; init; } = 0.2f;

    /// <summary>Top of the roof above the ground.</summary>
    public float RoofHeight { get; init; } = 1.42f;

    /// <summary>How far the windscreen leans back: the length it covers seen from the side.</summary>
    public float ScreenRun { get; init; } = 0.55f;

    /// <summary>How far the rear window leans in.</summary>
    public float RearRun { get; init; } = 0.3f;

    /// <summary>Cabin width at its foot as a share of the body width.</summary>
    public float CabinWidthShare { get; init; } = 0.86f;

    /// <summary>Roof width as a share of the body width: the sides lean in.</summary>
    public float RoofWidthShare { get; init; } = 0.74f;

    /// <summary>Share of the cabin, from its back, that is painted panel instead of glass (a van's load space).</summary>
    public float BlindRear { get; init; }

    /// <summary>Height of the box on a truck's back, above the deck.</summary>
    public float CargoHeight { get; init; } = 1.2f;

    /// <summary>Stripes, wings, scoops, cargo and the rest: whatever makes the silhouette this car's own.</summary>
    public BodyExtras Extras { get; init; }

    /// <summary>Second colour for stripes, wings and cargo, "#RRGGBB".</summary>
    public string AccentColour { get; init; } = "#F4F4F4";

    /// <summary>Colour of the rims, "#RRGGBB".</summary>
    public string RimColour { get; init; } = "#D9DEE4";
}
