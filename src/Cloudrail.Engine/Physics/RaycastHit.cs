using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>What a ray or sphere cast hit first.</summary>
public struct RaycastHit
{
    /// <summary>World point on the surface that was hit.</summary>
    public Vector3 Point;

    /// <summary>Unit surface normal at the hit, facing back toward the caster.</summary>
    public Vector3 Normal;

    /// <summary>Metres travelled along the cast direction from the origin to the hit.</summary>
    public float Distance;

    /// <summary>The collider that was hit.</summary>
    public Collider Collider;

    /// <summary>The body the collider belongs to, or null for static geometry.</summary>
    public Rigidbody? Rigidbody;
}
