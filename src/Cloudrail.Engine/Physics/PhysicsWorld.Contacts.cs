/*
 * Turns Jitter's begin and end reports into queued events during a step, and the queue into game
 * callbacks after it. OnBeginCollide and OnEndCollide change touching and touchCounts together, so
 * a collider pair's count equals its entries in touching; PurgeContacts ends pairs whose arbiter
 * is gone through the same Untouch. Enter events refer to eventContacts by index, so
 * DeliverContacts clears both lists together, once everything is sent. Trigger events share the
 * queue.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Cloudrail.Engine;

// Jitter reports contacts per shape pair; the game hears about collider pairs. A pair enters
// when its first shape pair begins touching and exits when the last one ends or leaves the world.
public sealed partial class PhysicsWorld
{
    private readonly Dictionary<ArbiterKey, ColliderPair> touching = new(256);
    private readonly Dictionary<ColliderPair, int> touchCounts = new(128);
    private readonly List<PhysicsEvent> events = new(64);
    private readonly List<ContactPoint> eventContacts = new(64);
    private readonly List<ArbiterKey> staleKeys = new(64);
    private readonly Collision collision = new();
    private bool contactsStale;

    internal void OnBeginCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (!collidersByShape.TryGetValue(data.Key.Key1, out var first) || !collidersByShape.TryGetValue(data.Key.Key2, out var second)) return;
        // The key's order need not match the body order, so A is made the collider on Body1; the
        // signs used in delivery depend on that.
        var (a, b) = first.Body?.Jitter == arbiter.Body1 ? (first, second) : (second, first);
        // Written through the ref into Jitter's contact data, before the duplicate check below, so
        // a repeated report gets the higher of the two values as well: 0.2 against 0.9 gives 0.9.
        data.Friction = MathF.Max(a.Friction, b.Friction);
        data.Restitution = MathF.Max(a.Restitution, b.Restitution);
        var pair = new ColliderPair(a, b);
        if (!touching.TryAdd(data.Key, pair)) return;
        var key = pair.Ordered;
        touchCounts.TryGetValue(key, out int count);
        // When two triangles of one mesh are touched in turn, the count goes 0, 1, 2 and only the
        // first touch raises an enter; the ends bring it back through 1 to a single exit.
        touchCounts[key] = count + 1;
        if (count == 0) RaiseCollisionEnter(arbiter, pair);
    }

    internal void OnEndCollide(Arbiter arbiter)
    {
        // A key that PurgeContacts already removed is not found here, so its pair is not counted
        // down twice.
        if (touching.Remove(arbiter.Handle.Data.Key, out var pair)) Untouch(pair);
    }

    private void Untouch(ColliderPair pair)
    {
        var key = pair.Ordered;
        if (!touchCounts.TryGetValue(key, out int count)) return;
        if (count > 1)
        {
            touchCounts[key] = count - 1;
            return;
        }
        touchCounts.Remove(key);
        events.Add(new PhysicsEvent(PhysicsEventKind.CollisionExit, pair.A, pair.B, 0, 0, default));
    }

    /// <summary>Jitter drops contacts of removed bodies and shapes silently; end those pairs here.</summary>
    private void PurgeContacts()
    {
        contactsStale = false;
        staleKeys.Clear();
        foreach (var key in touching.Keys)
            if (!world.GetArbiter(key.Key1, key.Key2, out _)) staleKeys.Add(key);
        foreach (var key in staleKeys)
            if (touching.Remove(key, out var pair)) Untouch(pair);
    }

    private void RaiseCollisionEnter(Arbiter arbiter, ColliderPair pair)
    {
        ref var data = ref arbiter.Handle.Data;
        // The event keeps a start and a length in the shared list: with 3 points already stored
        // and 2 added here, it records 3 and 2.
        int first = eventContacts.Count;
        var body1 = arbiter.Body1;
        var body2 = arbiter.Body2;
        Vector3 relativeVelocity = default;
        for (int i = 0; i < 4; i++)
        {
            // A mask of 0b0101 means slots 0 and 2 hold points; the first used slot alone sets the
            // relative velocity.
            if ((data.UsageMask & (1u << i)) == 0) continue;
            ref var contact = ref ContactAt(ref data, i);
            Vector3 point = (Vector3)(body1.Position + contact.RelativePosition1);
            if (eventContacts.Count == first)
                relativeVelocity = PointVelocity(body1, contact.RelativePosition1) - PointVelocity(body2, contact.RelativePosition2);
            eventContacts.Add(new ContactPoint(point, contact.Normal));
        }
        // With no used slot there is no point to measure at, so spin is left out.
        if (eventContacts.Count == first) relativeVelocity = (Vector3)body1.Velocity - body2.Velocity;
        events.Add(new PhysicsEvent(PhysicsEventKind.CollisionEnter, pair.A, pair.B, first, eventContacts.Count - first, relativeVelocity));
    }

    /// <summary>
    /// JVector's % is the cross product, so this is v + ω × r: a spin of 2 rad/s about Y adds (0,
    /// 0, −2) m/s at 1 m along X.
    /// </summary>
    private static Vector3 PointVelocity(RigidBody body, in JVector relative) => body.Velocity + body.AngularVelocity % relative;

    private static ref ContactData.Contact ContactAt(ref ContactData data, int index)
    {
        switch (index)
        {
            case 0: return ref data.Contact0;
            case 1: return ref data.Contact1;
            case 2: return ref data.Contact2;
            default: return ref data.Contact3;
        }
    }

    /// <summary>
    /// Calls OnTriggerEnter/Exit and OnCollisionEnter/Exit for what the last step found, in the
    /// order it was found. Runs on the main thread after each step.
    /// </summary>
    internal void DeliverContacts()
    {
        long start = PhaseTimes<PhysicsPhase>.Now();
        // Count is read again on each pass, so an event queued by a callback would be delivered
        // too, where a foreach would throw.
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case PhysicsEventKind.TriggerEnter:
                case PhysicsEventKind.TriggerExit:
                    SendTrigger(e.A, e.B, e.Kind == PhysicsEventKind.TriggerEnter);
                    SendTrigger(e.B, e.A, e.Kind == PhysicsEventKind.TriggerEnter);
                    break;
                default:
                    SendCollision(e, e.A, e.B, -1f);
                    SendCollision(e, e.B, e.A, 1f);
                    break;
            }
        }
        events.Clear();
        eventContacts.Clear();
        Phases.Lap(PhysicsPhase.Contacts, start);
        Phases.Commit();
    }

    private static void SendTrigger(Collider self, Collider other, bool enter)
    {
        var go = self.GameObject;
        CallTrigger(go, other, enter);
        if (self.AttachedRigidbody is { } rigidbody && rigidbody.GameObject != go) CallTrigger(rigidbody.GameObject, other, enter);
    }

    private static void CallTrigger(GameObject go, Collider other, bool enter)
    {
        var components = go.Components;
        int count = components.Count;
        // The count taken at the start leaves out components that a callback appends; the live
        // Count keeps the index in range when a callback removes some.
        for (int i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } behaviour) continue;
            if (enter) behaviour.InvokeTriggerEnter(other);
            else behaviour.InvokeTriggerExit(other);
        }
    }

    // Body 1's contact normal points toward body 2; each side sees it pointing from the other side to itself.
    private void SendCollision(in PhysicsEvent e, Collider self, Collider other, float sign)
    {
        var go = self.GameObject;
        var rigidbody = self.AttachedRigidbody;
        FillCollision(e, other, sign);
        CallCollision(go, e.Kind == PhysicsEventKind.CollisionEnter);
        if (rigidbody is not null && rigidbody.GameObject != go)
        {
            // Filling again re-reads the other collider's body after the first callbacks have run,
            // and starts from a cleared contact list.
            FillCollision(e, other, sign);
            CallCollision(rigidbody.GameObject, e.Kind == PhysicsEventKind.CollisionEnter);
        }
    }

    private void FillCollision(in PhysicsEvent e, Collider other, float sign)
    {
        // Sign is −1 for A, so A gets body 1's velocity minus body 2's and B the negative: 10 m/s
        // along X arrives as +10 and −10.
        collision.Set(other, other.AttachedRigidbody, -sign * e.RelativeVelocity);
        var list = collision.ContactList;
        for (int i = 0; i < e.ContactCount; i++)
        {
            var c = eventContacts[e.FirstContact + i];
            list.Add(new ContactPoint(c.Point, c.Normal * sign));
        }
    }

    private void CallCollision(GameObject go, bool enter)
    {
        var components = go.Components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } behaviour) continue;
            if (enter) behaviour.InvokeCollisionEnter(collision);
            else behaviour.InvokeCollisionExit(collision);
        }
    }
}
