using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>
/// Moves its object to and fro along a sine wave, slowing at each end. It runs on the fixed
/// clock, so a kinematic body it moves goes the same way every run.
/// </summary>
public abstract class Oscillator : Behaviour
{
    /// <summary>Seconds for a trip there and back, above 0.</summary>
    public float Period;

    /// <summary>Where in its trip it starts, as a fraction of the period (0..1).</summary>
    public float Phase;

    [NotCopied] private float elapsed;

    protected Oscillator(float period) => Period = period;

    /// <summary>Seconds on the fixed clock since it was placed.</summary>
    protected float Elapsed => elapsed;

    /// <summary>Where on the wave it is after a number of seconds, -1..1.</summary>
    protected float WaveAt(float seconds) => MathF.Sin(MathF.Tau * (seconds / Period + Phase));

    /// <summary>Takes the pose it was placed in as the middle of its trip.</summary>
    protected abstract void KeepRest();

    /// <summary>Puts the object where it is after a number of seconds.</summary>
    protected abstract void Pose(float seconds);

    protected override void Awake()
    {
        KeepRest();
        Pose(elapsed);
    }

    protected override void FixedUpdate()
    {
        elapsed += Time.DeltaTime;
        Pose(elapsed);
    }
}
