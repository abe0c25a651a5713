/*
 * Keeps a Jitter ball socket for each listed joint whose two bodies exist and differ. QueueJoint
 * lists a joint once and marks the list stale; SyncJoints then has SyncJoint compare each joint
 * with the bodies and build stamps it was made from.
 */
using Jitter2.Dynamics.Constraints;

namespace Cloudrail.Engine;

// Joints are remade whenever either body was rebuilt, since a rebuild can move the body origin.
public sealed partial class PhysicsWorld
{
    private readonly List<BallJoint> joints = new(8);
    private bool jointsStale;

    internal void QueueJoint(BallJoint joint)
    {
        jointsStale = true;
        changesQueued = true;
        if (joint.Listed) return;
        joint.Listed = true;
        joints.Add(joint);
    }

    private void SyncJoints()
    {
        if (!jointsStale) return;
        jointsStale = false;
        // Runs backwards so that RemoveAt does not shift joints still to be visited.
        for (int i = joints.Count - 1; i >= 0; i--)
        {
            var joint = joints[i];
            SyncJoint(joint);
            // A live joint stays listed even without a constraint, so a later sync can make it
            // once both bodies exist.
            if (joint.IsDestroyed || (!joint.Live && joint.Constraint is null))
            {
                joint.Listed = false;
                joints.RemoveAt(i);
            }
        }
    }

    private void SyncJoint(BallJoint joint)
    {
        var own = joint.Live ? FindBody(joint.Transform) : null;
        var other = joint.Live && joint.ConnectedBody is { Live: true } connected ? connected.Body : null;
        bool wanted = own is not null && other is not null && own != other;
        // A joint built at stamp 3 is out of date once its body reaches stamp 4, even though the
        // body is the same object.
        bool current = joint.Constraint is { IsValid: true }
            && joint.BuiltOwn == own && joint.BuiltConnected == other
            && joint.BuiltOwnStamp == own?.BuildStamp && joint.BuiltConnectedStamp == other?.BuildStamp;
        if (current && wanted) return;
        if (joint.Constraint is { IsValid: true } old) world.Remove(old);
        joint.Constraint = null;
        if (!wanted) return;
        var socket = world.CreateConstraint<BallSocket>(own!.Jitter, other!.Jitter);
        socket.Initialize(joint.Transform.TransformPoint(joint.Anchor));
        joint.Constraint = socket;
        joint.BuiltOwn = own;
        joint.BuiltConnected = other;
        joint.BuiltOwnStamp = own.BuildStamp;
        joint.BuiltConnectedStamp = other.BuildStamp;
    }

    /// <summary>
    /// Takes the nearest body at or above the transform; a rigid body that is not live or has no
    /// body yet is passed over.
    /// </summary>
    private static PhysicsBody? FindBody(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Rigidbody>() is { Live: true, Body: { } body }) return body;
        return null;
    }
}
