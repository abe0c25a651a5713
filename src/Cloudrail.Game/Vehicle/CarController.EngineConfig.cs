using Cloudrail.Engine;

namespace Cloudrail.Game.Vehicle;

public partial class CarController
{
    /// <summary>Engine settings, one record per car.</summary>
    public sealed class EngineConfig
    {
        /// <summary>Engine torque at torque-curve value 1, shared equally by the drive wheels, N·m (0..5000).</summary>
        public float MaxMotorTorque = 150;

        /// <summary>Torque factor (0..1.5) by engine speed in thousands of rpm.</summary>
        public Curve MotorTorqueFromRpmCurve = new();

        /// <summary>Highest engine speed, rpm (1000..20000).</summary>
        public float MaxRPM = 7000;

        /// <summary>Idle speed, rpm (0..MaxRPM).</summary>
        public float MinRPM = 700;

        /// <summary>Rate at which the engine closes on its target while revving up under throttle, and of the limiter's pull, per second (0..50).</summary>
        public float RPMEngineToRPMWheelsFast = 15;

        /// <summary>Rate at which the engine closes on its target in every other case, per second (0..50).</summary>
        public float RPMEngineToRPMWheelsSlow = 4;

        /// <summary>Engine speed at which the rev limiter cuts, rpm.</summary>
        public float CutOffRPM = 6800;

        /// <summary>Engine speed the cut pulls toward, rpm.</summary>
        public float TargetCutOffRPM = 6400;

        /// <summary>Length of one cut, seconds (0..1).</summary>
        public float CutOffTime = 0.1f;

        /// <summary>Exhaust flame emitters; each emits 2 particles on every backfire.</summary>
        public List<ParticleSystem> BackFireParticles = [];

        /// <summary>Chance of a backfire at each cut, 0..1.</summary>
        public float ProbabilityBackfire = 0.2f;

        /// <summary>Automatic up-shift threshold, rpm.</summary>
        public float RPMToNextGear = 6500;

        /// <summary>Automatic down-shift threshold, rpm.</summary>
        public float RPMToPrevGear = 3000;
    }
}
