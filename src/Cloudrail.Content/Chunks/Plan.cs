namespace Cloudrail.Content.Chunks;

/// <summary>Lengths the sky chunks' centre lines are laid out in.</summary>
internal static class Plan
{
    /// <summary>Where a chunk's first bend, gap or hazard may start, metres: far enough in for its warning to stand before it in the same chunk.</summary>
    public const float FirstFeature = 50f;

    /// <summary>A length rounded to the centre line's sample spacing, so every chunk ends exactly at its length.</summary>
    public static float Even(float metres) => CentreLine.Step * MathF.Round(metres / CentreLine.Step);

    /// <summary>The step's bend length, no longer than a chunk leaves room for.</summary>
    public static float BendLength(DifficultyStep step, float most, float share = 1f) => Even(MathF.Min(most, step.BendLength * share));

    /// <summary>A straight line the length of a chunk, a distance to the side of the root: a branch, a lane of a narrowing.</summary>
    public static CentreLine StraightAt(float sideways) => new CentreLine(new System.Numerics.Vector3(sideways, 0, 0)).Straight(ChunkLength.Metres);

    /// <summary>
    /// How far a jog moves the road for good, metres: more than half the road, so a car that keeps
    /// straight runs off. The same at every step, so a chunk ends where its anchor says; the step
    /// sets how tight the jog is.
    /// </summary>
    public static float Jog(TrackStyle style) => style.Width * 0.5f + 3f;

    /// <summary>A jog lies flat: a banked one would lead a car round it with the wheel left straight.</summary>
    public const float JogBank = 0f;
}
