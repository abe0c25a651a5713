using System.Numerics;
using Jitter2.Dynamics.Constraints;

namespace Cloudrail.Engine;

/// <summary>
/// A ball joint between this object's body and <see cref="ConnectedBody"/>, holding them together
/// at <see cref="Anchor"/>. It is made, with both bodies where they are at that moment, when the
/// joint is enabled, active and connected, and removed when it is disabled, destroyed or disconnected.
/// </summary>
public sealed class BallJoint : Behaviour
{
    [SceneField] private Rigidbody? connectedBody;
    [SceneField] private Vector3 anchor;

    internal BallSocket? Constraint;
    internal PhysicsBody? BuiltOwn;
    internal PhysicsBody? BuiltConnected;
    internal int BuiltOwnStamp;
    internal int BuiltConnectedStamp;
    internal bool Listed;

    /// <summary>The body held at the anchor; null leaves the joint unconnected.</summary>
    public Rigidbody? ConnectedBody
    {
        get => connectedBody;
        set { connectedBody = value; Changed(); }
    }

    /// <summary>The joint point in this object's local frame, metres.</summary>
    public Vector3 Anchor
    {
        get => anchor;
        set { anchor = value; Changed(); }
    }

    /// <summary>True while the joint holds the two bodies.</summary>
    public bool IsConnected
    {
        get
        {
            if (GameObject.Registry is not null) EngineContext.Current.Physics.FlushChanges();
            return Constraint is { IsValid: true };
        }
    }

    private void Changed()
    {
        if (GameObject.Registry is not null && EngineContext.HasCurrent) EngineContext.Current.Physics.QueueJoint(this);
    }
}
