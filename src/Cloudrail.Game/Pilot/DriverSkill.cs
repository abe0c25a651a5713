using Cloudrail.Engine;

namespace Cloudrail.Game.Pilot;

/// <summary>
/// How well the autopilot drives, from 0 (sloppy) to 1 (careful): how late it answers, how
/// unsteady its hands are and how far off its reading of speeds and timing is. The errors come
/// from a stream of their own, so they never touch the numbers the track is built from.
/// </summary>
internal sealed class DriverSkill
{
    private readonly SeededRandom random;
    private readonly float sloppiness;
    private float steerNoise, speedError, timingError;

    public DriverSkill(float skill, int seed)
    {
        Skill = Math.Clamp(skill, 0f, 1f);
        sloppiness = 1f - Skill;
        random = new SeededRandom(seed);
    }

    public float Skill { get; }

    /// <summary>Seconds between seeing something and the hands and feet answering.</summary>
    public float ReactionSeconds => 0.04f + 0.25f * sloppiness;

    /// <summary>Added to the steering, -1..1 scale.</summary>
    public float SteerNoise => steerNoise;

    /// <summary>Factor on every speed the driver reckons a bend or a jump asks for (above 1 overrates its grip).</summary>
    public float SpeedJudgement => 1f + speedError;

    /// <summary>Seconds by which the driver misreads a hazard's timing.</summary>
    public float TimingError => timingError;

    /// <summary>Moves each error on by one step: slow wandering, not white noise.</summary>
    public void Step(float seconds)
    {
        if (sloppiness <= 0f) return;
        steerNoise = Wander(steerNoise, 0.12f * sloppiness, 0.6f, seconds);
        // A sloppy driver also thinks itself a little quicker than it is.
        float overconfidence = 0.1f * sloppiness;
        speedError = overconfidence + Wander(speedError - overconfidence, 0.2f * sloppiness, 3f, seconds);
        timingError = Wander(timingError, 0.35f * sloppiness, 3f, seconds);
    }

    // A value that drifts about zero with a given spread, coming back over about a given time.
    private float Wander(float value, float spread, float seconds, float step)
    {
        float pull = step / seconds;
        return value * (1f - pull) + spread * MathF.Sqrt(2f * pull) * Gaussian();
    }

    private float Gaussian()
    {
        double u = 1.0 - random.NextDouble(), v = random.NextDouble();
        return (float)(Math.Sqrt(-2.0 * Math.Log(u)) * Math.Cos(2.0 * Math.PI * v));
    }
}
