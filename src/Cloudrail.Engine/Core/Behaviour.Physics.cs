namespace Cloudrail.Engine;

public abstract partial class Behaviour
{
    /// <summary>
    /// Runs after a physics step in which another collider began to overlap a trigger on this
    /// object or its body (or this object entered another's trigger).
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs after the step in which such an overlap ended, or one side left the world.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Runs after a physics step in which a collider of this object or its body began touching another.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Runs after the step in which that contact ended, or one side left the world.</summary>
    protected virtual void OnCollisionExit(Collision collision) { }

    internal void InvokeTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void InvokeTriggerExit(Collider other) => OnTriggerExit(other);
    internal void InvokeCollisionEnter(Collision collision) => OnCollisionEnter(collision);
    internal void InvokeCollisionExit(Collision collision) => OnCollisionExit(collision);
}
