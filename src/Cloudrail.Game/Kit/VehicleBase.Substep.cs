using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

public partial class VehicleBase
{
    /// <summary>
    /// Runs before each physics substep: every wheel probes the ground from the same body state,
    /// then all wheel impulses are applied together (so left and right see the same car), then the
    /// bump stops and the tyres' sides against walls, then control in the air when no wheel touches, then air drag.
    /// </summary>
    void IPhysicsSubstep.OnPhysicsSubstep(float substepSeconds)
    {
        var body = Rigidbody;
        if (body is null || body.IsKinematic || !IsActiveAndEnabled) return;
        var frame = new VehicleFrame(body.Position, body.Rotation);
        int grounded = 0;
        foreach (var wheel in Wheels)
        {
            if (!wheel.Exists() || !wheel.IsActiveAndEnabled) continue;
            wheel.Probe(body, frame, GroundMask, substepSeconds);
            if (wheel.IsGrounded) grounded++;
        }
        foreach (var wheel in Wheels)
            if (wheel.Exists() && wheel.IsActiveAndEnabled) wheel.ComputeForces(body, frame, substepSeconds, grounded);
        foreach (var wheel in Wheels)
            if (wheel.Exists() && wheel.IsActiveAndEnabled) wheel.ApplyForces(body);
        foreach (var wheel in Wheels)
            if (wheel.Exists() && wheel.IsActiveAndEnabled)
            {
                wheel.ApplyBumpStop(body, substepSeconds);
                wheel.KeepOffWalls(body, frame, GroundMask, substepSeconds);
            }
        if (grounded == 0 && Wheels.Length > 0) ApplyAirControl(body, frame, substepSeconds);
        ApplyDrag(body, substepSeconds);
    }

    private void ApplyDrag(Rigidbody body, float dt)
    {
        var v = body.Velocity;
        float speed = v.Length();
        if (speed < 1e-4f || DragCoefficient <= 0) return;
        // Never more than the impulse that would stop the body.
        float impulse = MathF.Min(DragCoefficient * speed * speed * dt, speed * body.Mass);
        body.ApplyImpulse(-v / speed * impulse);
    }

    /// <summary>
    /// Mass the body shows to an impulse at a world point along a unit direction, kg. The inertia is
    /// that of a solid box the size of the colliders, which is what the physics derives from them.
    /// </summary>
    internal float EffectiveMass(Rigidbody body, in VehicleFrame frame, Vector3 worldPoint, Vector3 direction)
    {
        float mass = body.Mass;
        var s = hullBounds.Size;
        var inverseInertia = new Vector3(
            12f / (mass * (s.Y * s.Y + s.Z * s.Z)),
            12f / (mass * (s.X * s.X + s.Z * s.Z)),
            12f / (mass * (s.X * s.X + s.Y * s.Y)));
        var arm = worldPoint - body.WorldCenterOfMass;
        var localTorque = Vector3.Transform(Vector3.Cross(arm, direction), frame.Inverse);
        float angular = Vector3.Dot(localTorque * inverseInertia, localTorque);
        return 1f / (1f / mass + angular);
    }
}
