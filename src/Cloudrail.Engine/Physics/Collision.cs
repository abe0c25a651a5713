using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// A contact handed to <c>OnCollisionEnter</c>/<c>OnCollisionExit</c>. The engine reuses one
/// instance for every callback, so read it during the callback and do not keep it.
/// </summary>
public sealed class Collision
{
    private readonly List<ContactPoint> contacts = new(4);

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>The other collider's body, or null for static geometry.</summary>
    public Rigidbody? Rigidbody { get; private set; }

    /// <summary>The other collider's object.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The contact points when the contact began; empty on exit.</summary>
    public IReadOnlyList<ContactPoint> Contacts => contacts;

    /// <summary>This side's velocity minus the other side's, m/s, when the contact began (zero on exit).</summary>
    public Vector3 RelativeVelocity { get; private set; }

    internal List<ContactPoint> ContactList => contacts;

    internal void Set(Collider other, Rigidbody? otherBody, Vector3 relativeVelocity)
    {
        Collider = other;
        Rigidbody = otherBody;
        RelativeVelocity = relativeVelocity;
        contacts.Clear();
    }
}
