namespace Cloudrail.Engine;

/// <summary>The per-frame phases a behaviour can take part in.</summary>
internal enum BehaviourPhase
{
    FixedUpdate = 0,
    Update = 1,
    LateUpdate = 2,
}
