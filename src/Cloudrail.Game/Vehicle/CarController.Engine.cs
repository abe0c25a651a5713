using Cloudrail.Engine;

namespace Cloudrail.Game.Vehicle;

public partial class CarController
{
    /// <summary>Engine speed, rpm; 0 at creation.</summary>
    public float EngineRPM { get; internal set; }

    /// <summary>Load indicator: clamp(target - rpm, -300, 300) / 300 × throttle.</summary>
    public float EngineLoad { get; private set; }

    /// <summary>Raised on a backfire.</summary>
    public GameEvent BackFireAction = new();

    /// <summary>Each drive wheel's share of the engine torque, N·m.</summary>
    public float MaxMotorTorque { get; private set; }

    /// <summary>Time left of the rev limiter's cut, seconds.</summary>
    public float CutOffTimer { get; internal set; }

    /// <summary>The rev limiter is cutting.</summary>
    public bool InCutOff { get; internal set; }

    public float MaxRPM => Engine.MaxRPM;

    public float MinRPM => Engine.MinRPM;

    private void SetUpEngine()
    {
        MaxMotorTorque = DriveWheels.Length == 0 ? 0 : Engine.MaxMotorTorque / DriveWheels.Length;
        foreach (var emitter in Engine.BackFireParticles)
        {
            if (emitter is null) continue;
            BackFireAction += () =>
            {
                if (emitter.Exists()) emitter.Emit(2);
            };
        }
    }

    /// <summary>Backfires with the engine's own probability.</summary>
    public void PlayBackfireWithProbability() => PlayBackfireWithProbability(Engine.ProbabilityBackfire);

    /// <summary>Draws 0..1 (both included) and backfires when the draw is at most the probability; 0 never backfires.</summary>
    public void PlayBackfireWithProbability(float probability)
    {
        if (probability <= 0) return;
        if (CosmeticRandom.Value <= probability) BackFireAction.Raise();
    }

    /// <summary>Pedals, rev limiter, then the engine speed closes on what the wheels and throttle ask.</summary>
    internal void EngineStep(float step)
    {
        ReadPedals();
        if (InCutOff)
        {
            if (CutOffTimer > 0)
            {
                CutOffTimer -= step;
                EngineRPM = GameMath.Lerp(EngineRPM, Engine.TargetCutOffRPM, Engine.RPMEngineToRPMWheelsFast * step);
            }
            else
            {
                InCutOff = false;
                EngineRPM = Engine.TargetCutOffRPM;
            }
        }
        float wheelRpm = DriveWheelRpm();
        EngineLoad = 0;
        if (!InCutOff) FollowTarget(EngineTarget(wheelRpm), step);
        if (EngineRPM >= Engine.CutOffRPM)
        {
            PlayBackfireWithProbability();
            InCutOff = true;
            CutOffTimer = Engine.CutOffTime;
        }
    }

    private void ReadPedals()
    {
        var control = CarControl;
        if (control is null)
        {
            CurrentAcceleration = 0;
            CurrentBrake = 0;
        }
        else if (Gearbox.AutomaticGearBox && CurrentGear < 0)
        {
            CurrentAcceleration = control.BrakeReverse;
            CurrentBrake = control.Acceleration;
        }
        else
        {
            CurrentAcceleration = control.Acceleration;
            CurrentBrake = control.BrakeReverse;
        }
    }

    /// <summary>Mean spin of the enabled drive wheels; idle speed when none is enabled.</summary>
    private float DriveWheelRpm()
    {
        float sum = 0;
        int count = 0;
        foreach (var wheel in DriveWheels)
        {
            if (!wheel.Exists() || !wheel.Enabled) continue;
            sum += wheel.RPM;
            count++;
        }
        return count == 0 ? Engine.MinRPM : sum / count;
    }

    /// <summary>Revs freely with the throttle when the wheels do not hold the engine, else follows them through the gear.</summary>
    private float EngineTarget(float wheelRpm)
    {
        float target = wheelRpm * CurrentGear <= 0 && !InHandBrake
            ? Engine.MaxRPM * CurrentAcceleration
            : MathF.Abs(wheelRpm) * MathF.Abs(AllGearsRatio[CurrentGear + 1]);
        return GameMath.Clamp(target, Engine.MinRPM, Engine.MaxRPM);
    }

    private void FollowTarget(float target, float step)
    {
        float rate = MathF.Abs(CurrentAcceleration) > 0.1f && target > EngineRPM
            ? Engine.RPMEngineToRPMWheelsFast
            : Engine.RPMEngineToRPMWheelsSlow;
        EngineLoad = GameMath.Clamp(target - EngineRPM, -300f, 300f) / 300f * CurrentAcceleration;
        EngineRPM = GameMath.Lerp(EngineRPM, target, rate * step);
    }
}
