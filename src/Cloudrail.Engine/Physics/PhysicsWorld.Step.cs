/*
 * Keeps scene transforms and Jitter bodies matched across one fixed step. A body's
 * SeenChainVersion records the transform versions last exchanged, so a different sum means
 * something else has moved the object. A moved static or dynamic body then jumps to its transform,
 * while a moved kinematic one gets velocities that carry it there. Afterwards awake dynamic bodies
 * write their poses back and driven kinematic ones are corrected. OnPreSubStep runs inside
 * world.Step, so a substepper removed then is only blanked until the step is over.
 */
using System.Numerics;
using Jitter2;

namespace Cloudrail.Engine;

// One fixed step: scene changes, transforms into bodies, the Jitter step with its substep
// callbacks, bodies back into transforms, then overlaps and contacts.
public sealed partial class PhysicsWorld
{
    // A kinematic body that drifted this far from its transform after a step is put back exactly.
    private const float KinematicSnapDistance = 1e-4f;

    private readonly List<SubstepEntry> substeppers = new(16);
    private readonly List<Rigidbody> forced = new(16);
    private bool substeppersHaveHoles;
    private long substepTicks;

    private record struct SubstepEntry(Component? Component, IPhysicsSubstep Callback);

    /// <summary>Runs one fixed step of <paramref name="seconds"/>; callbacks wait for <see cref="DeliverContacts"/>.</summary>
    internal void Step(float seconds)
    {
        long t = PhaseTimes<PhysicsPhase>.Now();
        // Comes before the flush so that outdated shapes are rebuilt in this step. Rebuild also
        // places the body and records its chain version, so BodiesFollowTransforms then sees no
        // move.
        QueueMovedColliders();
        FlushChanges();
        BodiesFollowTransforms(seconds);
        t = Phases.Lap(PhysicsPhase.Prepare, t);
        substepTicks = 0;
        InStep = true;
        try
        {
            world.Step(seconds, multiThread: false);
        }
        finally
        {
            // Reset even when a callback throws; otherwise FlushChanges would keep returning
            // early.
            InStep = false;
        }
        // The substep callbacks ran inside Jitter's step: they count on their own, the rest is the solver's.
        Phases.Add(PhysicsPhase.Substeps, substepTicks);
        // Starting the lap later takes out the callbacks' time: a start of 100 with 30 callback
        // ticks counts from 130.
        t = Phases.Lap(PhysicsPhase.Solve, t + substepTicks);
        ClearForces();
        TransformsFollowBodies();
        t = Phases.Lap(PhysicsPhase.WriteBack, t);
        UpdateOverlaps();
        if (contactsStale) PurgeContacts();
        if (substeppersHaveHoles) CompactSubsteppers();
        Phases.Lap(PhysicsPhase.Overlaps, t);
    }

    internal void QueueForce(Rigidbody rigidbody) => forced.Add(rigidbody);

    /// <summary>Moves a body to its transform at once (teleport), keeping its velocities.</summary>
    internal void MoveBodyToAnchor(PhysicsBody body)
    {
        body.ReadAnchor(out var position, out var rotation);
        body.Jitter.Position = position;
        body.Jitter.Orientation = rotation;
        body.SeenChainVersion = ChainVersion(body.Anchor);
        body.ResetInterpolation();
    }

    /// <summary>A child collider moved inside its body, or a body's scale changed: rebuild its shapes.</summary>
    private void QueueMovedColliders()
    {
        foreach (var body in bodies)
        {
            // Scale is baked into the shapes, so a change needs a rebuild; a move at the same
            // scale is left to BodiesFollowTransforms.
            if (ChainVersion(body.Anchor) != body.SeenChainVersion && body.Anchor.LossyScale != body.BuiltScale)
            {
                QueueBody(body);
                continue;
            }
            // A body without an owner is anchored at its collider's own transform, so there is no
            // local chain to compare.
            if (body.Owner is null) continue;
            foreach (var collider in body.Colliders)
            {
                if (LocalVersion(collider.Transform, body.Anchor) == collider.BuiltLocalVersion) continue;
                QueueRigidbody(body.Owner);
                break;
            }
        }
    }

    private void QueueBody(PhysicsBody body)
    {
        if (body.Owner is { } owner) QueueRigidbody(owner);
        else foreach (var collider in body.Colliders) QueueCollider(collider);
    }

    private void BodiesFollowTransforms(float seconds)
    {
        foreach (var body in bodies)
        {
            bool moved = ChainVersion(body.Anchor) != body.SeenChainVersion;
            if (body.Owner is null || body.IsDynamic)
            {
                if (moved) MoveBodyToAnchor(body);
            }
            else if (moved) DriveKinematic(body, seconds);
            else if (body.Driven) StopKinematic(body);
        }
    }

    /// <summary>Gives a kinematic body the velocities that carry it to its transform during this step, so it pushes what it meets.</summary>
    private static void DriveKinematic(PhysicsBody body, float seconds)
    {
        body.ReadAnchor(out var target, out var targetRotation);
        var jitter = body.Jitter;
        Quaternion current = jitter.Orientation;
        var delta = targetRotation * Quaternion.Conjugate(current);
        // A quaternion and its negative are the same rotation; a positive W picks the short way
        // round. A 350 degree turn has W near -0.996, and negated it becomes 10 degrees the other
        // way.
        if (delta.W < 0) delta = -delta;
        float sinHalf = MathF.Sqrt(delta.X * delta.X + delta.Y * delta.Y + delta.Z * delta.Z);
        var spin = Vector3.Zero;
        if (sinHalf > 1e-7f)
        {
            float angle = 2f * MathF.Atan2(sinHalf, delta.W);
            // Dividing by sinHalf gives a unit axis, hence the guard against near zero. Turning 10
            // degrees (0.175 rad) in 0.02 s gives about 8.7 rad/s.
            spin = new Vector3(delta.X, delta.Y, delta.Z) / sinHalf * (angle / seconds);
        }
        jitter.Velocity = (target - (Vector3)jitter.Position) / seconds;
        jitter.AngularVelocity = spin;
        body.Driven = true;
        body.DriveTarget = target;
        body.DriveRotation = targetRotation;
        body.SeenChainVersion = ChainVersion(body.Anchor);
    }

    /// <summary>
    /// Without this, the velocities of the last drive would carry the body on past a transform that
    /// has stopped.
    /// </summary>
    private static void StopKinematic(PhysicsBody body)
    {
        body.Jitter.Velocity = default;
        body.Jitter.AngularVelocity = default;
        body.Driven = false;
    }

    private void TransformsFollowBodies()
    {
        foreach (var body in bodies)
        {
            if (body.IsDynamic) WriteTransform(body);
            else if (body.Driven) SnapKinematic(body);
        }
    }

    private static void WriteTransform(PhysicsBody body)
    {
        // Shifted before the sleep check, so a sleeping body ends up with equal poses and
        // interpolation holds it still.
        body.PreviousPosition = body.CurrentPosition;
        body.PreviousRotation = body.CurrentRotation;
        if (!body.Jitter.IsActive) return;
        body.ReadObjectPose(out var position, out var rotation);
        body.CurrentPosition = position;
        body.CurrentRotation = rotation;
        body.Anchor.SetPositionAndRotation(position, rotation);
        // Takes in the version change of this very write, or the next step would treat it as an
        // outside move.
        body.SeenChainVersion = ChainVersion(body.Anchor);
    }

    private static void SnapKinematic(PhysicsBody body)
    {
        var jitter = body.Jitter;
        bool off = Vector3.DistanceSquared(jitter.Position, body.DriveTarget) > KinematicSnapDistance * KinematicSnapDistance
            || MathF.Abs(Quaternion.Dot(jitter.Orientation, body.DriveRotation)) < 1f - 1e-7f;
        if (!off) return;
        jitter.Position = body.DriveTarget;
        jitter.Orientation = body.DriveRotation;
    }

    private void ClearForces()
    {
        // Also resets HasPendingForce, so the next AddForce can queue the body again.
        foreach (var rigidbody in forced) rigidbody.ClearPendingForce();
        forced.Clear();
    }

    private void OnPreSubStep(TimeStep step)
    {
        long start = PhaseTimes<PhysicsPhase>.Now();
        float seconds = step.SubstepDt;
        int count = substeppers.Count;
        // Indexed, since a callback may insert a substepper and a foreach would then throw.
        for (int i = 0; i < count; i++)
        {
            var entry = substeppers[i];
            if (entry.Component is not null) entry.Callback.OnPhysicsSubstep(seconds);
        }
        // Runs after the callbacks, so a force they add already acts in this substep. It stays
        // until ClearForces: added in the second of four substeps, it acts in three.
        foreach (var rigidbody in forced) rigidbody.ApplyPendingForce(seconds);
        substepTicks += PhaseTimes<PhysicsPhase>.Now() - start;
    }

    private void AddSubstepper(Component component, IPhysicsSubstep callback)
    {
        // Walks back from the end past later-created entries: order 5 added to 2, 4, 9 goes in at
        // index 2.
        int index = substeppers.Count;
        while (index > 0 && (substeppers[index - 1].Component?.CreationOrder ?? int.MinValue) > component.CreationOrder) index--;
        substeppers.Insert(index, new SubstepEntry(component, callback));
    }

    private void RemoveSubstepper(Component component)
    {
        for (int i = 0; i < substeppers.Count; i++)
        {
            if (substeppers[i].Component != component) continue;
            if (InStep)
            {
                // OnPreSubStep may be walking the list up to a fixed count; taking an entry out
                // would shift the rest and could run it past the end.
                substeppers[i] = substeppers[i] with { Component = null };
                substeppersHaveHoles = true;
            }
            else substeppers.RemoveAt(i);
            return;
        }
    }

    private void CompactSubsteppers()
    {
        substeppers.RemoveAll(static e => e.Component is null);
        substeppersHaveHoles = false;
    }
}
