namespace Cloudrail.Engine;

/// <summary>
/// A live component implementing this is called before every physics substep, in creation
/// order, while the world steps. Apply impulses here (force × substep seconds); do not create,
/// destroy or switch objects on or off from this callback.
/// </summary>
public interface IPhysicsSubstep
{
    /// <summary>Runs before each substep; <paramref name="substepSeconds"/> is the substep length.</summary>
    void OnPhysicsSubstep(float substepSeconds);
}
