using Cloudrail.Engine;

namespace Cloudrail.Game.Vehicle;

public partial class CarController
{
    /// <summary>
    /// The hand brake locks its wheels and frees the rest; with both pedals the driven wheels keep
    /// turning while the others brake; otherwise every wheel brakes with the pedal.
    /// </summary>
    internal void BrakeStep()
    {
        if (InHandBrake)
        {
            foreach (var wheel in Wheels)
                if (wheel.Exists()) wheel.SetHandBrake(true);
        }
        else if (CurrentAcceleration > 0 && CurrentBrake > 0)
        {
            foreach (var wheel in Wheels)
                if (wheel.Exists()) wheel.SetBrakeTorque(wheel.DriveWheel ? 0 : CurrentBrake);
        }
        else
        {
            foreach (var wheel in Wheels)
                if (wheel.Exists()) wheel.SetBrakeTorque(CurrentBrake);
        }
    }
}
