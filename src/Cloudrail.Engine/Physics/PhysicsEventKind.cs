namespace Cloudrail.Engine;

/// <summary>Which callback a physics event becomes.</summary>
internal enum PhysicsEventKind
{
    TriggerEnter,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
}
