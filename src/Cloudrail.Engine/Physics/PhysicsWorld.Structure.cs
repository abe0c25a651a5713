/*
 * Decides which Jitter body a collider belongs to and keeps that up to date. Changed components
 * wait in two queues, which FlushChanges drains. A live collider under a rigid body hands the work
 * to that body, which gathers its colliders and rebuilds; any other live collider gets a static
 * body of its own. Resolving one item may queue more, so FlushChanges loops until both queues are
 * empty and then syncs the joints.
 */
using Jitter2.Dynamics;

namespace Cloudrail.Engine;

// Scene changes (components turning on and off, shape settings) are queued and applied in one
// go before the next step or query, so callbacks may change the scene at any time.
public sealed partial class PhysicsWorld
{
    private readonly List<PhysicsBody> bodies = new(256);

    /// <summary>Every body in the world, for tools that copy the scene (the benchmarks' bare world).</summary>
    internal IReadOnlyList<PhysicsBody> Bodies => bodies;
    private readonly List<Collider> queuedColliders = new(64);
    private readonly List<Rigidbody> queuedRigidbodies = new(16);
    private readonly List<Collider> gathered = new(16);
    /// <summary>
    /// Keyed by Jitter shape id; AddShapes fills it and ClearShapes takes entries out, so an entry
    /// lasts as long as its shape is in a body.
    /// </summary>
    private readonly Dictionary<ulong, Collider> collidersByShape = new(1024);
    private bool changesQueued;

    internal void QueueCollider(Collider collider)
    {
        changesQueued = true;
        // The flag on the component keeps it to one queue entry without a search of the list;
        // resolving clears it.
        if (collider.QueuedForPhysics) return;
        collider.QueuedForPhysics = true;
        queuedColliders.Add(collider);
    }

    internal void QueueRigidbody(Rigidbody rigidbody)
    {
        changesQueued = true;
        if (rigidbody.QueuedForPhysics) return;
        rigidbody.QueuedForPhysics = true;
        queuedRigidbodies.Add(rigidbody);
    }

    /// <summary>Applies queued scene changes; does nothing while the world steps.</summary>
    internal void FlushChanges()
    {
        // A flush refused during a step leaves changesQueued set, so the changes wait for the next
        // flush.
        if (!changesQueued || InStep) return;
        changesQueued = false;
        while (queuedColliders.Count > 0 || queuedRigidbodies.Count > 0)
        {
            // Colliders go first: four under one car queue that car once, so it is rebuilt once
            // rather than four times.
            for (int i = 0; i < queuedColliders.Count; i++) ResolveCollider(queuedColliders[i]);
            queuedColliders.Clear();
            // Count is read again on each turn, because Detach can append another body's owner
            // while this loop runs.
            for (int i = 0; i < queuedRigidbodies.Count; i++) ResolveRigidbody(queuedRigidbodies[i]);
            queuedRigidbodies.Clear();
        }
        SyncJoints();
    }

    /// <summary>The nearest live rigid body on the collider's object or above it.</summary>
    internal static Rigidbody? FindOwner(Collider collider)
    {
        // A live collider passes over a rigid body that is not live, but a collider that is not
        // live itself takes the first one it meets.
        for (var t = collider.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Rigidbody>() is { } rigidbody && (rigidbody.Live || !collider.Live)) return rigidbody;
        return null;
    }

    private void ResolveCollider(Collider collider)
    {
        collider.QueuedForPhysics = false;
        if (!collider.IsActiveAndEnabled)
        {
            Detach(collider);
            return;
        }
        var owner = FindOwner(collider);
        if (owner is not null)
        {
            if (collider.Body is { } current && current.Owner != owner) Detach(collider);
            QueueRigidbody(owner);
            return;
        }
        if (collider.Body is { Owner: not null }) Detach(collider);
        if (collider.Body is null)
        {
            var body = CreateBody(collider.Transform, null);
            body.Colliders.Add(collider);
            collider.Body = body;
        }
        Rebuild(collider.Body);
    }

    private void ResolveRigidbody(Rigidbody rigidbody)
    {
        rigidbody.QueuedForPhysics = false;
        bool extra = rigidbody.GameObject.GetComponent<Rigidbody>() != rigidbody;
        if (!rigidbody.IsActiveAndEnabled || extra)
        {
            if (extra && rigidbody.IsActiveAndEnabled) log.Error($"'{rigidbody.Name}' has more than one Rigidbody; only the first one moves it.");
            // RemoveBody queues the colliders that are still on, so they can find another owner or
            // become static.
            if (rigidbody.Body is { } old) RemoveBody(old);
            return;
        }
        // Read before CreateBody, which sets rigidbody.Body.
        bool fresh = rigidbody.Body is null;
        var body = rigidbody.Body ?? CreateBody(rigidbody.Transform, rigidbody);
        rigidbody.ApplySettings(body.Jitter, fresh);
        gathered.Clear();
        Gather(rigidbody.GameObject, rigidbody, gathered);
        // Detach would change this list during the loop and queue the same body again, so dropped
        // colliders are unhooked by hand. Their old shapes leave Jitter in Rebuild.
        foreach (var old in body.Colliders)
            if (!gathered.Contains(old)) { old.Body = null; old.Shapes.Clear(); QueueCollider(old); }
        body.Colliders.Clear();
        foreach (var collider in gathered)
        {
            if (collider.Body is { } other && other != body) Detach(collider);
            collider.Body = body;
            body.Colliders.Add(collider);
        }
        Rebuild(body);
    }

    /// <summary>Live colliders on the object and below, stopping at objects with a rigid body of their own.</summary>
    private static void Gather(GameObject go, Rigidbody owner, List<Collider> into)
    {
        var components = go.Components;
        // The owner's own object is exempt, or the search would stop at the very body it gathers
        // for.
        if (go != owner.GameObject)
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody { Live: true }) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider { IsActiveAndEnabled: true } collider) into.Add(collider);
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].GameObject.ActiveInHierarchy) Gather(children[i].GameObject, owner, into);
    }

    private PhysicsBody CreateBody(Transform anchor, Rigidbody? owner)
    {
        var jitter = world.CreateRigidBody();
        if (owner is null) jitter.MotionType = MotionType.Static;
        JitterReserve.ForBody(jitter);
        var body = new PhysicsBody(this, jitter, anchor, owner);
        bodies.Add(body);
        if (owner is not null) owner.Body = body;
        return body;
    }

    /// <summary>Takes a collider out of its body: a static collider's body goes, a rigid body is rebuilt.</summary>
    private void Detach(Collider collider)
    {
        var body = collider.Body;
        if (body is null) return;
        // Unhooked before RemoveBody, which would otherwise queue this collider again if it is
        // still on.
        collider.Body = null;
        collider.Shapes.Clear();
        body.Colliders.Remove(collider);
        if (body.Owner is null) RemoveBody(body);
        else QueueRigidbody(body.Owner);
    }

    private void RemoveBody(PhysicsBody body)
    {
        ClearShapes(body);
        foreach (var collider in body.Colliders)
        {
            collider.Body = null;
            collider.Shapes.Clear();
            if (collider.IsActiveAndEnabled) QueueCollider(collider);
        }
        body.Colliders.Clear();
        if (body.Owner is { } owner)
        {
            // Has to come before world.Remove, while the Jitter body still holds the velocities to
            // save.
            owner.RememberVelocities(body.Jitter);
            owner.Body = null;
        }
        bodies.Remove(body);
        world.Remove(body.Jitter);
        contactsStale = true;
        jointsStale = true;
    }
}
