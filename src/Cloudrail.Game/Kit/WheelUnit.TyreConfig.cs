using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

public sealed partial class WheelUnit
{
    /// <summary>Tyre tuning of one wheel: peak grip, where it peaks and how it falls off.</summary>
    public sealed class TyreConfig
    {
        /// <summary>Peak friction coefficient along the tyre (0..3).</summary>
        public float LongitudinalGrip = 1.05f;

        /// <summary>Peak friction coefficient across the tyre (0..3).</summary>
        public float LateralGrip = 1.0f;

        /// <summary>Grip lost per unit of load above <see cref="NominalLoad"/> (0..0.5): a heavily loaded tyre grips a little less per newton, so load transfer costs grip.</summary>
        public float LoadSensitivity = 0.1f;

        /// <summary>Load at which the grip coefficients hold as given, N (100..20000).</summary>
        public float NominalLoad = 3000;

        /// <summary>Slip ratio of peak grip (0.01..1).</summary>
        public float PeakSlipRatio = 0.1f;

        /// <summary>Slip angle of peak grip, degrees (1..45).</summary>
        public float PeakSlipAngle = 8;

        /// <summary>Grip of a fully sliding tyre as a share of the peak (0..1).</summary>
        public float SlideGrip = 0.85f;

        /// <summary>How far past the peak, in multiples of the peak slip, the grip falls to its sliding value (0.1..10).</summary>
        public float SlideFalloff = 2;

        /// <summary>Below this ground speed slip is measured against it instead, m/s (0.1..5).</summary>
        public float SlipReferenceSpeed = 1;

        /// <summary>Rolling resistance coefficient: resisting force per newton of load (0..0.1).</summary>
        public float RollingResistance = 0.015f;

        /// <summary>Bearing and air friction of a wheel in the air, N·m (0..50); the only thing that slows it there.</summary>
        public float FreeSpinFriction = 2;

        /// <summary>The pedal brake never locks the wheel (the hand brake still does).</summary>
        public bool AntiLock = true;
    }
}
