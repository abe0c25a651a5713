using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

public sealed partial class WheelUnit
{
    /// <summary>Suspension tuning of one wheel.</summary>
    public sealed class SuspensionConfig
    {
        /// <summary>Travel from full compression to full extension, metres (0.02..1).</summary>
        public float Travel = 0.2f;

        /// <summary>Spring rate, N/m, zero force at full extension (1000..500000).</summary>
        public float Stiffness = 35000;

        /// <summary>Damper rate while compressing, N·s/m (0..50000).</summary>
        public float BumpDamping = 3000;

        /// <summary>Damper rate while extending, N·s/m (0..50000).</summary>
        public float ReboundDamping = 4000;

        /// <summary>Share (0..1) of a bump-stop overlap pushed out per substep.</summary>
        public float BumpStopRecovery = 0.2f;
    }
}
