using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Vehicle;

public partial class CarController
{
    #pragma warning disable IDE1006 // the name the game's scenes know it by
    private int _CurrentGear;
    #pragma warning restore IDE1006

    /// <summary>Raised with the new gear whenever the gear changes.</summary>
    public GameEvent<int> OnChangeGearAction = new();

    /// <summary>Time left of the current shift, seconds; positive while shifting.</summary>
    public float ChangeGearTimer { get; internal set; }

    /// <summary>Overall ratio per gear index (gear + 1): reverse (negative), neutral (0), then each forward gear.</summary>
    public float[] AllGearsRatio { get; private set; } = [0, 0];

    /// <summary>The driven wheels, in <see cref="VehicleBase.Wheels"/> order.</summary>
    public WheelUnit[] DriveWheels { get; private set; } = [];

    /// <summary>-1 reverse, 0 neutral, 1..N forward; writing a new value raises <see cref="OnChangeGearAction"/>.</summary>
    public int CurrentGear
    {
        get => _CurrentGear;
        set
        {
            if (_CurrentGear == value) return;
            _CurrentGear = value;
            OnChangeGearAction.Raise(value);
        }
    }

    /// <summary><see cref="CurrentGear"/> + 1, the index into <see cref="AllGearsRatio"/>.</summary>
    public int CurrentGearIndex => _CurrentGear + 1;

    /// <summary>A shift is in progress.</summary>
    public bool InChangeGear => ChangeGearTimer > 0;

    private int ForwardGears => Gearbox.GearsRatio.Length;

    /// <summary>Shifts up one gear when no shift is in progress and a higher gear exists.</summary>
    public void NextGear()
    {
        if (InChangeGear || CurrentGear >= ForwardGears) return;
        CurrentGear++;
        ChangeGearTimer = Gearbox.ChangeUpGearTime;
    }

    /// <summary>Shifts down one gear (neutral to reverse included) when no shift is in progress.</summary>
    public void PrevGear()
    {
        if (InChangeGear || CurrentGear < 0) return;
        CurrentGear--;
        ChangeGearTimer = Gearbox.ChangeDownGearTime;
    }

    private void SetUpTransmission()
    {
        var ratios = Gearbox.GearsRatio;
        AllGearsRatio = new float[ratios.Length + 2];
        AllGearsRatio[0] = -(Gearbox.ReversGearRatio * Gearbox.MainRatio);
        for (int i = 0; i < ratios.Length; i++) AllGearsRatio[i + 2] = ratios[i] * Gearbox.MainRatio;
        var drive = new List<WheelUnit>(Wheels.Length);
        foreach (var wheel in Wheels)
            if (wheel.Exists() && wheel.DriveWheel) drive.Add(wheel);
        DriveWheels = drive.ToArray();
    }

    /// <summary>Drive torque to each drive wheel, then the shift timer, then the automatic box.</summary>
    internal void DrivetrainStep(float step)
    {
        ApplyDriveTorque();
        if (ChangeGearTimer > 0)
        {
            ChangeGearTimer -= step;
            if (ChangeGearTimer > 0) return;
        }
        if (Gearbox.AutomaticGearBox) AutomaticShift();
    }

    private void ApplyDriveTorque()
    {
        if (IsNearlyZero(CurrentAcceleration))
        {
            foreach (var wheel in DriveWheels)
                if (wheel.Exists()) wheel.SetMotorTorque(0, false);
            return;
        }
        float curve = Engine.MotorTorqueFromRpmCurve.Evaluate(EngineRPM * 0.001f);
        float ratio = AllGearsRatio[CurrentGear + 1];
        float torque = ChangeGearTimer > 0 ? 0 : CurrentAcceleration * curve * MaxMotorTorque * ratio;
        float matched = ratio == 0 ? 0 : EngineRPM / ratio;
        foreach (var wheel in DriveWheels)
        {
            if (!wheel.Exists()) continue;
            float share = torque * WheelSpeedFactor(matched, wheel.RPM);
            if (!wheel.IsGrounded) share *= 0.05f;
            wheel.SetMotorTorque(share, false);
        }
    }

    /// <summary>1 up to the engine-matched wheel speed, 0 at twice it, toward -1 beyond; 1 at rest or against the drive.</summary>
    internal static float WheelSpeedFactor(float matchedRpm, float wheelRpm)
    {
        if (wheelRpm == 0 || matchedRpm * wheelRpm < 0) return 1;
        return GameMath.Clamp(2 * MathF.Abs(matchedRpm) / MathF.Abs(wheelRpm), 0f, 2f) - 1;
    }

    private void AutomaticShift()
    {
        bool grounded = false, slipping = false;
        float rpmSum = 0;
        foreach (var wheel in DriveWheels)
        {
            if (!wheel.Exists()) continue;
            grounded |= wheel.IsGrounded;
            slipping |= wheel.CurrentForwardSlip > Gearbox.MaxForwardSlipToBlockChangeGear;
            rpmSum += wheel.RPM;
        }
        if (grounded && !slipping && EngineRPM > Engine.RPMToNextGear && CurrentGear >= 0 && CurrentGear < ForwardGears) NextGear();
        else if (EngineRPM < Engine.RPMToPrevGear && CurrentGear >= 1)
        {
            if (CurrentGear == 1 && EngineRPM + 10 > Engine.MinRPM)
            {
                if (VehicleDirection == 0 && IsNearlyZero(CurrentAcceleration)) CurrentGear = 0;
                return;
            }
            PrevGear();
        }
        Settle(rpmSum >= 0 ? 1 : -1);
    }

    /// <summary>Neutral, first and reverse follow the pedals once the car is slow enough.</summary>
    private void Settle(int wheelDirection)
    {
        bool noThrottle = IsNearlyZero(CurrentAcceleration);
        if (CurrentGear == 0)
        {
            if (CurrentBrake > 0) CurrentGear = -1;
            else if (CurrentAcceleration > 0) CurrentGear = 1;
        }
        else if (CurrentGear > 0)
        {
            if (VehicleDirection == 0 && noThrottle) CurrentGear = 0;
        }
        else if (wheelDirection > 0)
        {
            if (noThrottle) CurrentGear = 0;
        }
        else if (VehicleDirection == 0 && noThrottle) CurrentGear = 0;
    }
}
