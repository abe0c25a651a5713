using System.Numerics;

namespace Cloudrail.Game.Level;

/// <summary>
/// Something on the track that moves on the fixed clock by a rule (a swinging hammer, a sliding
/// slab), so a driver can tell where it will be: the autopilot times its pass by it.
/// </summary>
public interface IForeseeableMotion
{
    /// <summary>Where a point fixed to the moving object (in its own frame) will be in the world after a number of seconds.</summary>
    Vector3 PointIn(float seconds, Vector3 local);
}
