using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>Swings its object to and fro about a local axis like a pendulum, slowing at the ends of the swing.</summary>
public sealed class Pendulum : Oscillator
{
    /// <summary>Local axis swung about.</summary>
    public Vector3 Axis = Vector3.UnitZ;

    /// <summary>Largest angle either side of rest, degrees (0..90).</summary>
    public float Amplitude = 50f;

    [NotCopied] private Quaternion rest;

    public Pendulum() : base(period: 3f) { }

    /// <summary>The swing angle in degrees after a number of seconds.</summary>
    public float AngleAt(float seconds) => Amplitude * WaveAt(seconds);

    public override Vector3 PointIn(float seconds, Vector3 local) => Place(Transform.LocalPosition, RotationAt(Elapsed + seconds), local);

    protected override void KeepRest() => rest = Transform.LocalRotation;

    protected override void Pose(float seconds) => Transform.LocalRotation = RotationAt(seconds);

    private Quaternion RotationAt(float seconds) => rest * Rotations.AngleAxis(AngleAt(seconds), Axis);
}
