using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Bench;

/// <summary>
/// Scripted driving for the level benchmarks: holds a cruising speed and steers for the middle of
/// the road ahead, found by a fan of downward rays across it, so a run goes on chunk after chunk
/// whatever the track's shape. Over a gap it holds its line.
/// </summary>
internal sealed class Autopilot : ICarControl
{
    private const float CruiseSpeed = 26f, HalfWidth = 12f, RayStep = 1f;
    private const int RoadLayerMask = 1;
    private float target;

    public float Acceleration { get; private set; }
    public float BrakeReverse { get; private set; }
    public float Horizontal { get; private set; }
    public bool HandBrake => false;

    /// <summary>Sets the controls from where the car is and what lies ahead of it.</summary>
    public void Drive(CarController car)
    {
        var t = car.Transform;
        var forward = Flat(t.Forward);
        var right = new Vector3(forward.Z, 0, -forward.X);
        float ahead = MathF.Max(8f, car.CurrentSpeed * 0.7f);
        if (RoadMiddle(t.Position + forward * ahead, right) is { } middle) target = middle;
        Horizontal = Math.Clamp(2.5f * MathF.Atan2(target, ahead), -1f, 1f);
        Acceleration = car.CurrentSpeed < CruiseSpeed ? 1f : 0f;
        BrakeReverse = car.CurrentSpeed > CruiseSpeed + 4f ? 0.5f : 0f;
    }

    /// <summary>The sideways offset of the middle of the road below a point, or null over a gap.</summary>
    private static float? RoadMiddle(Vector3 probe, Vector3 right)
    {
        float left = float.MaxValue, rightmost = float.MinValue;
        for (float offset = -HalfWidth; offset <= HalfWidth; offset += RayStep)
        {
            var origin = probe + right * offset + Vector3.UnitY * 6f;
            if (!Physics.Raycast(origin, -Vector3.UnitY, 14f, out _, RoadLayerMask)) continue;
            left = MathF.Min(left, offset);
            rightmost = MathF.Max(rightmost, offset);
        }
        return left <= rightmost ? (left + rightmost) / 2f : null;
    }

    private static Vector3 Flat(Vector3 v)
    {
        var flat = new Vector3(v.X, 0, v.Z);
        return flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.UnitZ;
    }
}
