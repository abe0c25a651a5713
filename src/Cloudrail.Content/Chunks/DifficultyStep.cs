namespace Cloudrail.Content.Chunks;

/// <summary>
/// What the chunks of one stretch of a sky run are built to. Every chunk copy picks the step of
/// the distance it spawns at and reads only what its own test needs.
/// </summary>
internal sealed record DifficultyStep
{
    /// <summary>The speed the chunks expect, m/s: warnings stand this many seconds' drive before what they announce.</summary>
    public float Speed { get; init; }

    /// <summary>Length of one S-bend, metres: shorter is tighter.</summary>
    public float BendLength { get; init; }

    /// <summary>Most a bend's surface leans into the turn, degrees: less is harder.</summary>
    public float Bank { get; init; }

    /// <summary>How far a chicane, a sweep or a fork's long way swings out and back, metres.</summary>
    public float Jog { get; init; }

    /// <summary>Length of a gap to jump, metres.</summary>
    public float Gap { get; init; }

    /// <summary>Width of a bridge, a branch, a moving slab or a funnel's neck, metres.</summary>
    public float DeckWidth { get; init; }

    /// <summary>Width of a beam, metres.</summary>
    public float BeamWidth { get; init; }

    /// <summary>Seconds for a hammer's swing there and back.</summary>
    public float HammerPeriod { get; init; }

    /// <summary>How many hammers a hammer chunk hangs; the whole part counts.</summary>
    public float Hammers { get; init; }

    /// <summary>Seconds for a sliding slab's trip there and back.</summary>
    public float PlatformPeriod { get; init; }

    /// <summary>How far a sliding slab moves either side, metres.</summary>
    public float PlatformTravel { get; init; }

    /// <summary>Seconds a dropping deck holds after a car comes onto it.</summary>
    public float DropDelay { get; init; }

    /// <summary>Metres between the posts of a slalom.</summary>
    public float GateSpacing { get; init; }

    /// <summary>How far toward the riskier edge the coins lie, as a share of the half width (0 the middle, 1 the kerb).</summary>
    public float RiskyCoins { get; init; }

    public int HammerCount => (int)Hammers;

    /// <summary>The step a share of the way from one step to another.</summary>
    public static DifficultyStep Between(DifficultyStep a, DifficultyStep b, float t) => new()
    {
        Speed = Lerp(a.Speed, b.Speed, t),
        BendLength = Lerp(a.BendLength, b.BendLength, t),
        Bank = Lerp(a.Bank, b.Bank, t),
        Jog = Lerp(a.Jog, b.Jog, t),
        Gap = Lerp(a.Gap, b.Gap, t),
        DeckWidth = Lerp(a.DeckWidth, b.DeckWidth, t),
        BeamWidth = Lerp(a.BeamWidth, b.BeamWidth, t),
        HammerPeriod = Lerp(a.HammerPeriod, b.HammerPeriod, t),
        Hammers = Lerp(a.Hammers, b.Hammers, t),
        PlatformPeriod = Lerp(a.PlatformPeriod, b.PlatformPeriod, t),
        PlatformTravel = Lerp(a.PlatformTravel, b.PlatformTravel, t),
        DropDelay = Lerp(a.DropDelay, b.DropDelay, t),
        GateSpacing = Lerp(a.GateSpacing, b.GateSpacing, t),
        RiskyCoins = Lerp(a.RiskyCoins, b.RiskyCoins, t),
    };

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
