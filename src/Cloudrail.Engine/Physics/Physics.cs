using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>The running engine's physics world: gravity, casts and the layer matrix.</summary>
public static class Physics
{
    private static PhysicsWorld World => EngineContext.Current.Physics;

    /// <summary>Acceleration of gravity in m/s², (0, −9.81, 0) by default.</summary>
    public static Vector3 Gravity { get => World.Gravity; set => World.Gravity = value; }

    /// <summary>Substeps per fixed step, at least 2 (default 4).</summary>
    public static int SubstepCount { get => World.SubstepCount; set => World.SubstepCount = value; }

    /// <summary>The nearest hit along a ray within <paramref name="maxDistance"/> metres; triggers are skipped unless asked.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, int layerMask = ~0, bool hitTriggers = false) =>
        World.Raycast(origin, direction, maxDistance, out hit, layerMask, hitTriggers);

    /// <summary>A ray that passes through one body's colliders (a car's own rays).</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, int layerMask, Rigidbody? ignore) =>
        World.Raycast(origin, direction, maxDistance, out hit, layerMask, false, ignore);

    /// <summary>The first collider a sphere meets when swept along a direction.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out RaycastHit hit, int layerMask = ~0) =>
        World.SphereCast(origin, radius, direction, maxDistance, out hit, layerMask);

    /// <summary>Stops (or restores) collisions between two layers, both ways.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => World.IgnoreLayerCollision(a, b, ignore);

    /// <summary>True when the two layers pass through each other.</summary>
    public static bool GetIgnoreLayerCollision(int a, int b) => World.GetIgnoreLayerCollision(a, b);
}
