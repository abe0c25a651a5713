using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

/// <summary>What one wheel found under it in the last substep, kept apart from its tuning.</summary>
internal struct WheelContact
{
    /// <summary>The tyre touches: the ground is within travel plus radius.</summary>
    public bool Grounded;

    /// <summary>Ground seen within the ray (possibly below reach, for the bump stop).</summary>
    public bool Seen;

    /// <summary>Substeps in a row in which the ray missed and the last hit was reused.</summary>
    public int Misses;

    public Vector3 Point;
    public Vector3 Normal;

    /// <summary>From the mount to the ground along the ray, metres.</summary>
    public float Distance;

    public Rigidbody? Body;

    /// <summary>The collider the ray hit.</summary>
    public Collider? Collider;

    /// <summary>How far the wheel hangs below its fully compressed place, metres.</summary>
    public float Extension;

    /// <summary>Suspension force pressing the tyre on the ground, N.</summary>
    public float Load;

    public float SlipRatio;

    /// <summary>Slip angle, radians.</summary>
    public float SlipAngle;

    /// <summary>Impulse of this substep (suspension and tyre) at <see cref="Point"/>, N·s.</summary>
    public Vector3 Impulse;
}
