using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Effects;

/// <summary>How hard a tyre slides, read from its slip against the slip of its peak grip.</summary>
internal static class TyreSlide
{
    private const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>
    /// The tyre's slip along and across it combined, each in multiples of its peak-grip slip:
    /// below 1 the tyre grips, above 1 it slides. 0 in the air.
    /// </summary>
    public static float CombinedSlip(WheelUnit wheel)
    {
        if (!wheel.IsGrounded) return 0f;
        var tyre = wheel.Tyre;
        float along = wheel.CurrentForwardSlip / MathF.Max(tyre.PeakSlipRatio, 1e-3f);
        float across = wheel.CurrentSidewaysSlip / MathF.Max(tyre.PeakSlipAngle * DegreesToRadians, 1e-3f);
        return MathF.Sqrt(along * along + across * across);
    }

    /// <summary>
    /// How strongly a sliding tyre marks and smokes, 0..1: 0 up to <paramref name="from"/> times its
    /// peak slip, 1 from <paramref name="full"/> times on; 0 while neither the tyre's rim nor the car
    /// moves faster than <paramref name="minSpeed"/> m/s.
    /// </summary>
    public static float Strength(WheelUnit wheel, float vehicleSpeed, float from, float full, float minSpeed)
    {
        float rim = MathF.Abs(wheel.RPM) * MathF.Tau / 60f * wheel.Radius;
        if (MathF.Max(rim, vehicleSpeed) < minSpeed) return 0f;
        return GameMath.Clamp01((CombinedSlip(wheel) - from) / MathF.Max(full - from, 1e-3f));
    }
}
