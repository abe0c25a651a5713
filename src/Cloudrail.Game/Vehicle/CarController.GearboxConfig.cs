namespace Cloudrail.Game.Vehicle;

public partial class CarController
{
    /// <summary>Gearbox settings, one record per car.</summary>
    public sealed class GearboxConfig
    {
        /// <summary>Shift time of an up-shift, seconds (0..2).</summary>
        public float ChangeUpGearTime = 0.3f;

        /// <summary>Shift time of a down-shift, seconds (0..2).</summary>
        public float ChangeDownGearTime = 0.2f;

        /// <summary>The car shifts by itself; when false only NextGear and PrevGear shift.</summary>
        public bool AutomaticGearBox = true;

        /// <summary>A drive wheel with more forward slip than this blocks automatic up-shifts (slip ratio, 0..10).</summary>
        public float MaxForwardSlipToBlockChangeGear = 0.5f;

        /// <summary>Forward gear ratios, first gear first (each 0.3..6).</summary>
        public float[] GearsRatio = [];

        /// <summary>Final drive ratio, multiplied into every gear (0..10).</summary>
        public float MainRatio;

        /// <summary>Reverse gear ratio, positive (0..6); the sign is applied at set-up.</summary>
        public float ReversGearRatio;
    }
}
