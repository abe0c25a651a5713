namespace Cloudrail.Engine;

/// <summary>A Jitter shape made for one of our colliders.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}
