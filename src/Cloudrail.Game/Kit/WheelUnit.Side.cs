using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

public sealed partial class WheelUnit
{
    /// <summary>Share of a wall's push that it also takes off the tyre's speed along it: the tyre scrapes.</summary>
    private const float WallFriction = 0.1f;

    /// <summary>How far past its outer face the tyre looks for a wall, metres.</summary>
    private const float WallMargin = 0.05f;

    /// <summary>
    /// Keeps the tyre's outer face out of a wall or rail beside it, looking across the tyre at hub
    /// height. The wheel is a ray down, so a tyre that stands out past the body would pass into a
    /// rail until the body met it, or carry a tall car over it. The push is level with the car and
    /// acts at the height of its centre of mass, so a scrape slows and turns the car without
    /// lifting or rolling it.
    /// </summary>
    internal void KeepOffWalls(Rigidbody body, in VehicleFrame frame, LayerMask mask, float dt)
    {
        if (vehicle is null) return;
        var up = frame.Up;
        var outward = frame.DirectionToWorld(mountLocal.X >= 0 ? Vector3.UnitX : -Vector3.UnitX);
        var hub = frame.ToWorld(mountLocal) - up * (contact.Seen ? contact.Extension : Suspension.Travel);
        var inner = hub - outward * (Width * 0.5f);
        // A ray that starts inside something (the tyre's front in a wall met head-on) tells no side.
        if (!Physics.Raycast(inner, outward, Width + WallMargin, out var hit, mask, body) || hit.Distance < 1e-3f) return;
        var normal = hit.Normal - up * Vector3.Dot(hit.Normal, up);
        if (Vector3.Dot(normal, outward) > -0.3f || normal.LengthSquared() < 0.25f) return;
        normal = Vector3.Normalize(normal);
        var point = hit.Point + up * Vector3.Dot(body.WorldCenterOfMass - hit.Point, up);
        var velocity = body.GetPointVelocity(point);
        if (hit.Rigidbody is { } other && other != body) velocity -= other.GetPointVelocity(point);
        float gap = hit.Distance - Width;
        float slowest = gap >= 0 ? -gap / dt : -gap * Suspension.BumpStopRecovery / dt;
        float normalSpeed = Vector3.Dot(velocity, normal);
        if (normalSpeed >= slowest) return;
        float push = vehicle.EffectiveMass(body, frame, point, normal) * (slowest - normalSpeed);
        var impulse = normal * push;
        var sliding = velocity - normal * normalSpeed - up * Vector3.Dot(velocity, up);
        float slideSpeed = sliding.Length();
        if (slideSpeed > 1e-3f)
        {
            var along = sliding / slideSpeed;
            float stop = vehicle.EffectiveMass(body, frame, point, along) * slideSpeed;
            impulse -= along * MathF.Min(WallFriction * push, stop);
        }
        body.ApplyImpulse(impulse, point);
        if (hit.Rigidbody is { IsKinematic: false } pushed && pushed != body) pushed.ApplyImpulse(-impulse, point);
    }
}
