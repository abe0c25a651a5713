namespace Cloudrail.Game.Pilot;

/// <summary>
/// What the autopilot has learnt of its car by driving it: the pull of the engine at each speed
/// and the bite of the brakes, so its timing holds for any car of the garage.
/// </summary>
internal sealed class CarFeel
{
    /// <summary>Width of a speed band the pull is learnt for, m/s.</summary>
    private const float Band = 5f;

    // A first guess of an engine's pull by band, m/s², until the car has shown its own.
    private readonly float[] pull = [6f, 5f, 4.5f, 3.5f, 3f, 2.5f, 2f, 1.8f, 1.5f, 1.2f];
    private float lastSpeed;

    /// <summary>Deceleration under full brakes, m/s².</summary>
    public float Braking { get; private set; } = 7f;

    /// <summary>Takes one step's change of speed under full throttle or full brakes; a bump or a landing is no measure and is left out.</summary>
    public void Learn(float speed, float seconds, bool rolling, bool fullThrottle, bool fullBrake)
    {
        float gain = seconds > 0f ? (speed - lastSpeed) / seconds : 0f;
        float share = MathF.Min(1f, 2f * seconds);
        lastSpeed = speed;
        if (!rolling) return;
        ref float band = ref pull[BandOf(speed)];
        if (fullThrottle && gain > 0f && gain < 12f) band = Math.Clamp(band + (gain - band) * share, 0.5f, 12f);
        if (fullBrake && gain < 0f && gain > -20f) Braking = Math.Clamp(Braking + (-gain - Braking) * share, 3f, 15f);
    }

    /// <summary>
    /// Seconds to cover a distance while the speed goes toward a target at full throttle or full
    /// brakes, the car taken as <paramref name="quicker"/> times as quick to change speed as it has felt.
    /// </summary>
    public float TimeToCover(float distance, float speed, float target, float quicker)
    {
        if (distance <= 0f) return 0f;
        if (target < speed) return Slowing(distance, speed, target, Braking * quicker);
        float time = 0f, covered = 0f, v = speed;
        while (v < target)
        {
            float a = pull[BandOf(v)] * quicker;
            float next = MathF.Min(target, (MathF.Floor(v / Band) + 1f) * Band);
            float span = (next - v) / a, run = (v + next) * 0.5f * span;
            if (covered + run >= distance) return time + (MathF.Sqrt(v * v + 2f * a * (distance - covered)) - v) / a;
            (time, covered, v) = (time + span, covered + run, next);
        }
        return time + (distance - covered) / MathF.Max(target, 0.5f);
    }

    private static float Slowing(float distance, float speed, float target, float braking)
    {
        float during = (speed * speed - target * target) / (2f * braking);
        if (distance > during) return (speed - target) / braking + (distance - during) / MathF.Max(target, 0.5f);
        return (speed - MathF.Sqrt(MathF.Max(0f, speed * speed - 2f * braking * distance))) / braking;
    }

    private int BandOf(float speed) => Math.Clamp((int)(speed / Band), 0, pull.Length - 1);
}
