using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>
/// Slides its object to and fro along a local direction, slowing at each end. On a kinematic
/// body the physics gives it the velocity of that motion, so a car on it is carried by its tyres.
/// </summary>
public sealed class MovingPlatform : Oscillator
{
    /// <summary>Direction of travel in the parent's frame.</summary>
    public Vector3 Axis = Vector3.UnitX;

    /// <summary>Farthest distance either side of where it was placed, metres (0..20).</summary>
    public float Travel = 2f;

    [NotCopied] private Vector3 rest;

    public MovingPlatform() : base(period: 4f) { }

    /// <summary>Distance from where it was placed after a number of seconds, metres.</summary>
    public float OffsetAt(float seconds) => Travel * WaveAt(seconds);

    public override Vector3 PointIn(float seconds, Vector3 local) => Place(PositionAt(Elapsed + seconds), Transform.LocalRotation, local);

    protected override void KeepRest() => rest = Transform.LocalPosition;

    protected override void Pose(float seconds) => Transform.LocalPosition = PositionAt(seconds);

    private Vector3 PositionAt(float seconds) => rest + Vector3.Normalize(Axis) * OffsetAt(seconds);
}
