using System.Numerics;
using Jitter2.LinearMath;

namespace Cloudrail.Engine;

public sealed partial class Rigidbody
{
    /// <summary>Velocity in world space of a world point carried by the body, m/s.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint)
    {
        if (LiveBody is not { } body) return velocity + Vector3.Cross(angularVelocity, worldPoint - WorldCenterOfMass);
        return (Vector3)body.Jitter.Velocity + Vector3.Cross(body.Jitter.AngularVelocity, worldPoint - (Vector3)body.Jitter.Position);
    }

    /// <summary>Changes the velocity at once by impulse / mass (N·s at the centre of mass); dynamic bodies only.</summary>
    public void ApplyImpulse(Vector3 impulse)
    {
        if (DynamicBody is { } body) body.Jitter.ApplyImpulse(impulse);
    }

    /// <summary>Changes velocity and spin at once as an impulse (N·s) at a world point would.</summary>
    public void ApplyImpulse(Vector3 impulse, Vector3 worldPoint)
    {
        if (DynamicBody is { } body) body.Jitter.ApplyImpulse(impulse, worldPoint);
    }

    /// <summary>Adds a force (N) at the centre of mass for the coming step; it acts during that step's substeps.</summary>
    public void AddForce(Vector3 force) => Accumulate(force, Vector3.Zero);

    /// <summary>Adds a force (N) at a world point for the coming step: a force and a torque.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint) =>
        Accumulate(force, Vector3.Cross(worldPoint - WorldCenterOfMass, force));

    /// <summary>Adds a torque (N·m, world axes) for the coming step.</summary>
    public void AddTorque(Vector3 torque) => Accumulate(Vector3.Zero, torque);

    /// <summary>Puts the object and its body at a world pose at once, keeping velocity and spin.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Transform.SetPositionAndRotation(position, rotation);
        if (LiveBody is { } body) World.MoveBodyToAnchor(body);
    }

    /// <summary>World position for drawing, blended between the last two steps by the clock's interpolation factor; a pose written to the transform since the last step shows at once.</summary>
    public Vector3 InterpolatedPosition => InterpolatedPose(out var position, out _) ? position : Transform.Position;

    /// <summary>World rotation for drawing, blended like <see cref="InterpolatedPosition"/>.</summary>
    public Quaternion InterpolatedRotation => InterpolatedPose(out _, out var rotation) ? rotation : Transform.Rotation;

    /// <summary>Local-to-world matrix for drawing (scale included), blended between the last two steps.</summary>
    public Matrix4x4 InterpolatedLocalToWorld()
    {
        if (!InterpolatedPose(out var position, out var rotation)) return Transform.LocalToWorldMatrix;
        return Matrix4x4.CreateScale(Transform.LossyScale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
    }

    private bool InterpolatedPose(out Vector3 position, out Quaternion rotation)
    {
        // A transform written since the last step is where the body jumps next: draw it there now.
        if (LiveBody is not { IsDynamic: true } body || PhysicsWorld.ChainVersion(body.Anchor) != body.SeenChainVersion)
        {
            position = default;
            rotation = default;
            return false;
        }
        float t = EngineContext.Current.Clock.InterpolationFactor;
        position = Vector3.Lerp(body.PreviousPosition, body.CurrentPosition, t);
        rotation = Quaternion.Slerp(body.PreviousRotation, body.CurrentRotation, t);
        return true;
    }

    private PhysicsBody? DynamicBody => LiveBody is { IsDynamic: true } body ? body : null;

    private void Accumulate(Vector3 force, Vector3 torque)
    {
        if (DynamicBody is null) return;
        PendingForce += force;
        PendingTorque += torque;
        if (!HasPendingForce)
        {
            HasPendingForce = true;
            World.QueueForce(this);
        }
    }

    /// <summary>Applies this substep's share of the pending force and torque as impulses.</summary>
    internal void ApplyPendingForce(float substepSeconds)
    {
        if (Body is not { IsDynamic: true } body) return;
        var jitter = body.Jitter;
        if (PendingForce != Vector3.Zero) jitter.ApplyImpulse(PendingForce * substepSeconds);
        if (PendingTorque != Vector3.Zero)
        {
            JVector angularImpulse = PendingTorque * substepSeconds;
            jitter.AngularVelocity += JVector.Transform(angularImpulse, jitter.Data.InverseInertiaWorld);
        }
    }

    internal void ClearPendingForce()
    {
        PendingForce = Vector3.Zero;
        PendingTorque = Vector3.Zero;
        HasPendingForce = false;
    }
}
