using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

public sealed partial class WheelUnit
{
    private const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>
    /// Suspension load, then the tyre: slip along and across the tyre, combined so the force stays
    /// inside the friction ellipse, capped by what would cancel the slip within this substep (which
    /// keeps a stiff tyre stable at any speed), then the wheel's spin from motor, tyre reaction,
    /// rolling resistance and brake. The impulse is kept for <see cref="ApplyForces"/>.
    /// </summary>
    internal void ComputeForces(Rigidbody body, in VehicleFrame frame, float dt, int groundedWheels)
    {
        contact.Impulse = Vector3.Zero;
        if (!contact.Grounded || vehicle is null)
        {
            contact.Load = 0;
            SpinFree(dt);
            return;
        }
        var velocity = RelativeVelocity(body, contact.Point);
        float load = SuspensionForce(velocity, frame.Up);
        contact.Load = load;
        var normal = contact.Normal;
        var heading = frame.DirectionToWorld(new Vector3(MathF.Sin(steerAngle * DegreesToRadians), 0, MathF.Cos(steerAngle * DegreesToRadians)));
        var forward = heading - normal * Vector3.Dot(heading, normal);
        if (forward.LengthSquared() < 1e-6f)
        {
            SpinFree(dt);
            contact.Impulse = normal * (load * dt);
            return;
        }
        forward = Vector3.Normalize(forward);
        var side = Vector3.Cross(normal, forward);
        float share = MathF.Max(1, groundedWheels);
        float massAlong = vehicle.EffectiveMass(body, frame, contact.Point, forward) / share;
        float massAcross = vehicle.EffectiveMass(body, frame, contact.Point, side) / share;
        GripAndSpin(dt, load, Vector3.Dot(velocity, forward), Vector3.Dot(velocity, side), massAlong, massAcross, out float along, out float across);
        contact.Impulse = (normal * load + forward * along + side * across) * dt;
    }

    internal void ApplyForces(Rigidbody body)
    {
        var impulse = contact.Impulse;
        if (impulse == Vector3.Zero) return;
        body.ApplyImpulse(impulse, contact.Point);
        if (contact.Body is { IsKinematic: false } ground && ground != body) ground.ApplyImpulse(-impulse, contact.Point);
    }

    private void GripAndSpin(float dt, float load, float speedAlong, float speedAcross, float massAlong, float massAcross, out float along, out float across)
    {
        float spin = DrivenSpin(dt);
        float slipSpeed = spin * Radius - speedAlong;
        float reference = MathF.Max(MathF.Abs(speedAlong), Tyre.SlipReferenceSpeed);
        contact.SlipRatio = slipSpeed / reference;
        contact.SlipAngle = MathF.Atan2(speedAcross, reference);
        TyreForce(load, out along, out across);
        // A brake that can hold the wheel against the tyre takes the wheel's spin out of the exchange.
        float rim = spin * Radius;
        bool held = brakeTorque >= MathF.Abs(along) * Radius && rim * speedAlong >= 0 && MathF.Abs(rim) < MathF.Abs(speedAlong);
        along = CapToSlip(along, slipSpeed / (dt * ((held ? 0 : Radius * Radius / Inertia) + 1 / massAlong)));
        across = CapToSlip(across, -speedAcross * massAcross / dt);
        spin -= along * Radius * dt / Inertia;
        angularVelocity = Brake(spin, speedAlong, load, dt);
        // The wheel reports the slip it is left with: its rim after the exchange against the ground.
        // The slip the force was read at still holds this substep's drive impulse, which a gripping
        // tyre takes straight out again.
        contact.SlipRatio = (angularVelocity * Radius - speedAlong) / reference;
        Turn(dt);
    }

    /// <summary>Force along and across the tyre from this substep's slip, inside the friction ellipse, N.</summary>
    private void TyreForce(float load, out float along, out float across)
    {
        float x = contact.SlipRatio / Tyre.PeakSlipRatio;
        float y = contact.SlipAngle / (Tyre.PeakSlipAngle * DegreesToRadians);
        float combined = MathF.Sqrt(x * x + y * y);
        along = 0;
        across = 0;
        if (combined <= 1e-6f) return;
        float sensitivity = GameMath.Clamp(1 - Tyre.LoadSensitivity * (load / Tyre.NominalLoad - 1), 0.5f, 1.2f);
        float perSlip = GripShape(combined) * load * sensitivity / combined;
        along = perSlip * Tyre.LongitudinalGrip * x;
        across = -perSlip * Tyre.LateralGrip * y;
    }

    /// <summary>Never more than the force that would cancel the slip within the substep.</summary>
    private static float CapToSlip(float force, float toStop) => MathF.Abs(force) > MathF.Abs(toStop) ? toStop : force;

    /// <summary>Grip as a share of the peak by combined slip (1 = at the peak): rises to 1, then eases to the sliding grip.</summary>
    private float GripShape(float combinedSlip)
    {
        if (combinedSlip <= 1) return combinedSlip * (2 - combinedSlip);
        float t = MathF.Min(1, (combinedSlip - 1) / Tyre.SlideFalloff);
        return 1 - (1 - Tyre.SlideGrip) * t * t * (3 - 2 * t);
    }

    /// <summary>Rolling resistance, then the brake; the pedal brake holds the tyre at its peak slip instead of locking it.</summary>
    private float Brake(float spin, float speedAlong, float load, float dt)
    {
        float rolled = GameMath.MoveTowards(spin, 0, Tyre.RollingResistance * load * Radius * dt / Inertia);
        if (brakeTorque <= 0) return rolled;
        float braked = GameMath.MoveTowards(rolled, 0, brakeTorque * dt / Inertia);
        if (handBrakeHeld || !Tyre.AntiLock) return braked;
        float reference = MathF.Max(MathF.Abs(speedAlong), Tyre.SlipReferenceSpeed);
        float floor = (speedAlong - MathF.Sign(speedAlong) * Tyre.PeakSlipRatio * reference) / Radius;
        if (rolled * floor <= 0) return braked;
        if (MathF.Abs(rolled) <= MathF.Abs(floor)) return rolled;
        return MathF.Abs(braked) >= MathF.Abs(floor) ? braked : floor;
    }

    /// <summary>
    /// The spin of a wheel on the ground after this substep's drive torque; a drive wheel that gets
    /// none is dragged by the driveline instead, unless a brake holds it (the anti-lock brake keeps
    /// that slip its own).
    /// </summary>
    private float DrivenSpin(float dt)
    {
        if (motorTorque != 0 || !DriveWheel || brakeTorque > 0) return angularVelocity + motorTorque * dt / Inertia;
        return GameMath.MoveTowards(angularVelocity, 0, CoastDrag * MathF.Abs(angularVelocity) * dt / Inertia);
    }

    /// <summary>
    /// A wheel off the ground turns on with its drive torque and only its bearings' friction: the
    /// brake pedal tips the car in the air instead, and neither it nor the driveline's drag stops
    /// the wheel there, so the gearbox still holds the gear the landing needs.
    /// </summary>
    private void SpinFree(float dt)
    {
        contact.SlipRatio = 0;
        contact.SlipAngle = 0;
        float spin = angularVelocity + motorTorque * dt / Inertia;
        angularVelocity = GameMath.MoveTowards(spin, 0, Tyre.FreeSpinFriction * dt / Inertia);
        Turn(dt);
    }

    private void Turn(float dt) => spinDegrees = (spinDegrees + angularVelocity * dt / DegreesToRadians) % 360f;
}
