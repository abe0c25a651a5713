using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Cloudrail.Engine;

/// <summary>
/// Jitter grows its bookkeeping only when it first needs it: each shard of its arbiter table on
/// its first entry, an arbiter or an island past what its pools and lists hold (the repeatable
/// solver's sorting lists among them), a body's sets on its first few contacts, the broad
/// phase's list of free tree nodes when many leaves move at once. Mid-level that made garbage
/// the first time a car touched a rail or another car. This sizes those containers when the
/// world and each body are made, where allocating is fine. The containers are Jitter's own
/// fields; <see cref="Complete"/> says whether this Jitter still has them all (a test checks it,
/// so an upgrade cannot drop this quietly).
/// </summary>
internal static class JitterReserve
{
    private const int FreeTreeNodes = 1024, ArbitersPerShard = 16, PooledArbiters = 64, PooledIslands = 32, ContactsPerBody = 8, BodiesPerIsland = 8;
    private const int SortedContacts = 256, SortedConstraints = 32;
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly FieldInfo? Arbiters = typeof(World).GetField("arbiters", Instance);
    private static readonly FieldInfo? Shards = Arbiters?.FieldType.GetField("dictionaries", Instance);
    private static readonly FieldInfo? ArbiterPool = typeof(World).GetField("arbiterPool", Instance);
    private static readonly FieldInfo? IslandPool = typeof(World).GetField("islandPool", Instance);
    private static readonly FieldInfo? DispatchArbiters = typeof(World).GetField("dispatchArbiters", Instance);
    private static readonly FieldInfo? RetiredArbiters = typeof(World).GetField("retiredArbiters", Instance);
    // The repeatable solver's sorting lists, of Jitter's private entry types.
    private static readonly FieldInfo?[] SortLists = [.. new[] { "sortedContacts", "sortedConstraints", "sortedSmallConstraints", "islandRanges" }.Select(name => typeof(World).GetField(name, Instance))];
    private static readonly FieldInfo? FreeNodes = typeof(DynamicTree).GetField("freeNodes", Instance);
    private static readonly FieldInfo? BodyContacts = typeof(RigidBody).GetField("InternalContacts", Instance);
    private static readonly FieldInfo? BodyConnections = typeof(RigidBody).GetField("InternalConnections", Instance);
    private static readonly FieldInfo? IslandBodies = typeof(Island).GetField("InternalBodies", Instance);

    /// <summary>True when every container this sizes was found in the loaded Jitter.</summary>
    public static readonly bool Complete =
        Shards?.FieldType == typeof(Dictionary<ArbiterKey, Arbiter>[])
        && ArbiterPool?.FieldType == typeof(Stack<Arbiter>)
        && IslandPool?.FieldType == typeof(Stack<Island>)
        && DispatchArbiters?.FieldType == typeof(List<Arbiter>)
        && RetiredArbiters?.FieldType == typeof(List<Arbiter>)
        && FreeNodes?.FieldType == typeof(Stack<int>)
        && SortLists.All(f => f?.FieldType is { IsGenericType: true } t && t.GetGenericTypeDefinition() == typeof(List<>))
        && BodyContacts?.FieldType == typeof(HashSet<Arbiter>)
        && BodyConnections?.FieldType == typeof(List<RigidBody>)
        && IslandBodies?.FieldType == typeof(HashSet<RigidBody>);

    /// <summary>Sizes a new world's arbiter table and free tree nodes, and fills its arbiter and island pools.</summary>
    public static void ForWorld(World world)
    {
        if (!Complete) return;
        ((Stack<int>)FreeNodes!.GetValue(world.DynamicTree)!).EnsureCapacity(FreeTreeNodes);
        foreach (var shard in (Dictionary<ArbiterKey, Arbiter>[])Shards!.GetValue(Arbiters!.GetValue(world))!) shard.EnsureCapacity(ArbitersPerShard);
        foreach (var list in SortLists) list!.FieldType.GetProperty(nameof(List<int>.Capacity))!.SetValue(list.GetValue(world), list.Name == "sortedContacts" ? SortedContacts : SortedConstraints);
        ((List<Arbiter>)DispatchArbiters!.GetValue(world)!).EnsureCapacity(PooledArbiters);
        ((List<Arbiter>)RetiredArbiters!.GetValue(world)!).EnsureCapacity(PooledArbiters);
        var arbiters = (Stack<Arbiter>)ArbiterPool!.GetValue(world)!;
        arbiters.EnsureCapacity(2 * PooledArbiters);
        for (int i = 0; i < PooledArbiters; i++) arbiters.Push((Arbiter)Activator.CreateInstance(typeof(Arbiter), nonPublic: true)!);
        var islands = (Stack<Island>)IslandPool!.GetValue(world)!;
        islands.EnsureCapacity(2 * PooledIslands);
        for (int i = 0; i < PooledIslands; i++)
        {
            var island = (Island)Activator.CreateInstance(typeof(Island), nonPublic: true)!;
            ForIsland(island);
            islands.Push(island);
        }
    }

    /// <summary>Sizes a new body's contact sets and those of the island it starts in.</summary>
    public static void ForBody(RigidBody body)
    {
        if (!Complete) return;
        ((HashSet<Arbiter>)BodyContacts!.GetValue(body)!).EnsureCapacity(ContactsPerBody);
        var connections = (List<RigidBody>)BodyConnections!.GetValue(body)!;
        if (connections.Capacity < ContactsPerBody) connections.Capacity = ContactsPerBody;
        if (body.Island is { } island) ForIsland(island);
    }

    private static void ForIsland(Island island) => ((HashSet<RigidBody>)IslandBodies!.GetValue(island)!).EnsureCapacity(BodiesPerIsland);
}
