using Cloudrail.Engine;

namespace Cloudrail.Game.Vehicle;

public partial class CarController
{
    /// <summary>Steering and stability-aid settings, one record per car.</summary>
    public sealed class SteerConfig
    {
        /// <summary>Largest steer angle, degrees (0..60).</summary>
        public float MaxSteerAngle = 25;

        /// <summary>Reduce the steering range with speed while driving forward.</summary>
        public bool EnableSteerLimit = true;

        /// <summary>Steering range factor (0..1) by speed in m/s; also scales the steering rate.</summary>
        public Curve SteerLimitCurve = new();

        /// <summary>Steering rate, degrees per second, by (slide angle - target angle) in degrees (normal case).</summary>
        public Curve SteerChangeSpeedToVelocity = new();

        /// <summary>Steering rate, degrees per second, while drift help straightens the wheels.</summary>
        public Curve SteerChangeSpeedFromVelocity = new();

        /// <summary>Counter-steer per degree of slide angle (0..2).</summary>
        public float HelpDriftIntensity = 0.8f;

        /// <summary>Drift help only below this slide angle, degrees (0..180).</summary>
        public float MaxVelocityAngleForHelp = 120;

        /// <summary>Drift help only above this speed, spin on the spot only below it, m/s (0..10).</summary>
        public float MinSpeedForHelp = 1.5f;

        /// <summary>Yaw help factor with the hand brake, and the yaw rate of a spin on the spot, rad/s (0..2).</summary>
        public float HandBrakeAngularHelp = 0.2f;

        /// <summary>Yaw help (0..1) by slide angle in degrees.</summary>
        public Curve AngularHelperCurve = new();

        /// <summary>Yaw help intensity by yaw rate (rad/s) when steering into the current rotation.</summary>
        public Curve PositiveChangeIntensity = new();

        /// <summary>Yaw help intensity by yaw rate (rad/s) when steering against the current rotation.</summary>
        public Curve OppositeChangeIntensity = new();
    }
}
