using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>
/// Swings its object to and fro about a local axis like a pendulum, slowing at the ends of the
/// swing. It runs on the fixed clock, so a kinematic body it turns moves the same way every run.
/// </summary>
public sealed class Pendulum : Behaviour, IForeseeableMotion
{
    /// <summary>Local axis swung about.</summary>
    public Vector3 Axis = Vector3.UnitZ;

    /// <summary>Largest angle either side of rest, degrees (0..90).</summary>
    public float Amplitude = 50f;

    /// <summary>Seconds for a swing there and back, above 0.</summary>
    public float Period = 3f;

    /// <summary>Where in its swing it starts, as a fraction of the period (0..1).</summary>
    public float Phase;

    [NotCopied] private Quaternion rest;
    [NotCopied] private float elapsed;

    protected override void Awake()
    {
        rest = Transform.LocalRotation;
        Turn();
    }

    protected override void FixedUpdate()
    {
        elapsed += Time.DeltaTime;
        Turn();
    }

    /// <summary>The swing angle in degrees after a number of seconds.</summary>
    public float AngleAt(float seconds) => Amplitude * MathF.Sin(MathF.Tau * (seconds / Period + Phase));

    public Vector3 PointIn(float seconds, Vector3 local)
    {
        var t = Transform;
        var at = t.LocalPosition + Vector3.Transform(local * t.LocalScale, RotationAt(elapsed + seconds));
        return t.Parent is { } parent ? parent.TransformPoint(at) : at;
    }

    private Quaternion RotationAt(float seconds) => rest * Rotations.AngleAxis(AngleAt(seconds), Axis);

    private void Turn() => Transform.LocalRotation = RotationAt(elapsed);
}
