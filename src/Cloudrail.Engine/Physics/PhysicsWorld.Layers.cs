namespace Cloudrail.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Stops (or restores) collisions and overlaps between two layers, both ways.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true) => layers.Ignore(a, b, ignore);

    /// <summary>True when colliders on the two layers pass through each other.</summary>
    public bool GetIgnoreLayerCollision(int a, int b)
    {
        LayerFilter.Check(a);
        LayerFilter.Check(b);
        return !layers.Collide(a, b);
    }
}
