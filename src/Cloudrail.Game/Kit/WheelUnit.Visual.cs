using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

public sealed partial class WheelUnit
{
    /// <summary>Runs every frame after the updates: the visible wheel follows suspension, steering and spin.</summary>
    protected override void LateUpdate()
    {
        if (Visual is null) return;
        Visual.LocalPosition = new Vector3(0, -Extension, 0);
        Visual.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, steerAngle * DegreesToRadians)
                             * Quaternion.CreateFromAxisAngle(Vector3.UnitX, spinDegrees * DegreesToRadians);
    }
}
