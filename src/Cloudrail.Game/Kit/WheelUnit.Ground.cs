using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

public sealed partial class WheelUnit
{
    /// <summary>How far from a missed ray's mount a remembered hit may lie and still be used, metres.</summary>
    private const float RememberedHitReach = 0.5f;

    /// <summary>
    /// Casts the wheel's ray from its mount down the vehicle's up axis, skipping the vehicle's own
    /// body. The ray reaches a little further when the wheel closes on the ground fast, so the bump
    /// stop sees a landing before it happens. A ray that misses right after a hit (a triangle edge)
    /// keeps that hit, as a plane, for one substep.
    /// </summary>
    internal void Probe(Rigidbody body, in VehicleFrame frame, LayerMask mask, float dt)
    {
        var mount = frame.ToWorld(mountLocal);
        var down = -frame.Up;
        float reach = Suspension.Travel + Radius;
        float closing = MathF.Max(0, Vector3.Dot(body.GetPointVelocity(mount), down)) * dt;
        var previous = contact;
        contact = default;
        if (Physics.Raycast(mount, down, reach + closing, out var hit, mask, body) && IsGround(hit, frame))
        {
            contact.Seen = true;
            contact.Point = hit.Point;
            contact.Normal = hit.Normal;
            contact.Distance = hit.Distance;
            contact.Body = hit.Rigidbody;
            contact.Collider = hit.Collider;
        }
        else if (!(previous.Seen && previous.Misses == 0 && RememberHit(previous, mount, down, reach + closing))) return;
        contact.Grounded = contact.Distance <= reach;
        contact.Extension = Math.Clamp(contact.Distance - Radius, 0, Suspension.Travel);
    }

    /// <summary>
    /// A hit the tyre can stand on: not nearer the mount than half the tyre's radius (the mount is
    /// then inside a wall the tyre sticks out into, and the body's own collider meets that wall),
    /// and facing the car's up rather than its side (a wall's face beside a car leaning on it).
    /// </summary>
    private bool IsGround(in RaycastHit hit, in VehicleFrame frame) =>
        hit.Distance >= Radius * 0.5f && Vector3.Dot(hit.Normal, frame.Up) >= 0.5f;

    /// <summary>Keeps last substep's ground as a plane under the new mount; false when it is out of reach.</summary>
    private bool RememberHit(in WheelContact previous, Vector3 mount, Vector3 down, float length)
    {
        float along = Vector3.Dot(down, previous.Normal);
        if (along > -0.1f) return false;
        float distance = Vector3.Dot(previous.Point - mount, previous.Normal) / along;
        if (distance < 0 || distance > length) return false;
        var point = mount + down * distance;
        if (Vector3.DistanceSquared(point, previous.Point) > RememberedHitReach * RememberedHitReach) return false;
        contact.Seen = true;
        contact.Misses = previous.Misses + 1;
        contact.Point = point;
        contact.Normal = previous.Normal;
        contact.Distance = distance;
        contact.Body = previous.Body;
        contact.Collider = previous.Collider;
        return true;
    }

    /// <summary>Spring plus damper along the ground normal, never pulling, N.</summary>
    private float SuspensionForce(Vector3 relativeVelocity, Vector3 up)
    {
        float compression = Suspension.Travel - contact.Extension;
        float compressionSpeed = -Vector3.Dot(relativeVelocity, up);
        float damping = compressionSpeed > 0 ? Suspension.BumpDamping : Suspension.ReboundDamping;
        return MathF.Max(0, Suspension.Stiffness * compression + damping * compressionSpeed);
    }

    /// <summary>
    /// Past full compression the wheel is a hard contact: the body may close on the ground no faster
    /// than the gap left in this substep, and an overlap is pushed out gently.
    /// </summary>
    internal void ApplyBumpStop(Rigidbody body, float dt)
    {
        if (!contact.Seen || vehicle is null) return;
        float gap = contact.Distance - Radius;
        float slowest = gap >= 0 ? -gap / dt : -gap * Suspension.BumpStopRecovery / dt;
        var normal = contact.Normal;
        float normalSpeed = Vector3.Dot(RelativeVelocity(body, contact.Point), normal);
        if (normalSpeed >= slowest) return;
        var frame = new VehicleFrame(body.Position, body.Rotation);
        float mass = vehicle.EffectiveMass(body, frame, contact.Point, normal);
        var impulse = normal * (mass * (slowest - normalSpeed));
        body.ApplyImpulse(impulse, contact.Point);
        if (contact.Body is { IsKinematic: false } ground && ground != body) ground.ApplyImpulse(-impulse, contact.Point);
    }

    private Vector3 RelativeVelocity(Rigidbody body, Vector3 point)
    {
        var v = body.GetPointVelocity(point);
        if (contact.Body is { } ground && ground != body) v -= ground.GetPointVelocity(point);
        return v;
    }
}
