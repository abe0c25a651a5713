using Jitter2.Dynamics;

namespace Cloudrail.Engine;

// Overlaps are collected pair by pair during the narrow phase and compared with the previous
// step's set after it: new pairs enter, missing pairs exit.
public sealed partial class PhysicsWorld
{
    private HashSet<ColliderPair> overlapSet = new(64);
    private List<ColliderPair> overlapList = new(64);
    private HashSet<ColliderPair> previousOverlapSet = new(64);
    private List<ColliderPair> previousOverlapList = new(64);

    /// <summary>Called by the narrow-phase filter for a pair where at least one side is a trigger.</summary>
    internal void RecordOverlap(Collider a, Collider b)
    {
        var pair = a.IsTrigger && (!b.IsTrigger || a.CreationOrder <= b.CreationOrder) ? new ColliderPair(a, b) : new ColliderPair(b, a);
        if (overlapSet.Add(pair)) overlapList.Add(pair);
    }

    private void UpdateOverlaps()
    {
        foreach (var pair in overlapList)
            if (!previousOverlapSet.Contains(pair)) Raise(PhysicsEventKind.TriggerEnter, pair);
        foreach (var pair in previousOverlapList)
        {
            if (overlapSet.Contains(pair)) continue;
            if (StillOverlapping(pair))
            {
                overlapSet.Add(pair);
                overlapList.Add(pair);
            }
            else Raise(PhysicsEventKind.TriggerExit, pair);
        }
        (previousOverlapSet, overlapSet) = (overlapSet, previousOverlapSet);
        (previousOverlapList, overlapList) = (overlapList, previousOverlapList);
        overlapSet.Clear();
        overlapList.Clear();
    }

    // Jitter stops testing pairs whose bodies all sleep; such a pair has not moved apart.
    private static bool StillOverlapping(ColliderPair pair) =>
        pair.A.Body is { } a && pair.B.Body is { } b && pair.A.IsTrigger | pair.B.IsTrigger && !IsAwake(a) && !IsAwake(b);

    private static bool IsAwake(PhysicsBody body) => body.Jitter.MotionType != MotionType.Static && body.Jitter.IsActive;

    private void Raise(PhysicsEventKind kind, ColliderPair pair) =>
        events.Add(new PhysicsEvent(kind, pair.A, pair.B, 0, 0, default));
}
