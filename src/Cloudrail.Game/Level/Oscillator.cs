using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>
/// Moves its object to and fro along a sine wave, slowing at each end. It runs on the fixed
/// clock, so a kinematic body it moves goes the same way every run, and a driver can tell where
/// it will be.
/// </summary>
public abstract class Oscillator : Behaviour, IForeseeableMotion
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

    public abstract Vector3 PointIn(float seconds, Vector3 local);

    /// <summary>Where a point of the object (in its own frame) is in the world when the object stands at a local pose.</summary>
    protected Vector3 Place(Vector3 localPosition, Quaternion localRotation, Vector3 local)
    {
        var at = localPosition + Vector3.Transform(local * Transform.LocalScale, localRotation);
        return Transform.Parent is { } parent ? parent.TransformPoint(at) : at;
    }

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
