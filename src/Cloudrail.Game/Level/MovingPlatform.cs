using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>
/// Slides its object to and fro along a local direction, slowing at each end. On a kinematic
/// body the physics gives it the velocity of that motion, so a car on it is carried by its tyres.
/// It runs on the fixed clock, so it moves the same way every run.
/// </summary>
public sealed class MovingPlatform : Behaviour, IForeseeableMotion
{
    /// <summary>Direction of travel in the parent's frame.</summary>
    public Vector3 Axis = Vector3.UnitX;

    /// <summary>Farthest distance either side of where it was placed, metres (0..20).</summary>
    public float Travel = 2f;

    /// <summary>Seconds for a trip there and back, above 0.</summary>
    public float Period = 4f;

    /// <summary>Where in its trip it starts, as a fraction of the period (0..1).</summary>
    public float Phase;

    [NotCopied] private Vector3 rest;
    [NotCopied] private float elapsed;

    protected override void Awake()
    {
        rest = Transform.LocalPosition;
        Move();
    }

    protected override void FixedUpdate()
    {
        elapsed += Time.DeltaTime;
        Move();
    }

    /// <summary>Distance from where it was placed after a number of seconds, metres.</summary>
    public float OffsetAt(float seconds) => Travel * MathF.Sin(MathF.Tau * (seconds / Period + Phase));

    public Vector3 PointIn(float seconds, Vector3 local)
    {
        var t = Transform;
        var at = PositionAt(elapsed + seconds) + Vector3.Transform(local * t.LocalScale, t.LocalRotation);
        return t.Parent is { } parent ? parent.TransformPoint(at) : at;
    }

    private Vector3 PositionAt(float seconds) => rest + Vector3.Normalize(Axis) * OffsetAt(seconds);

    private void Move() => Transform.LocalPosition = PositionAt(elapsed);
}
