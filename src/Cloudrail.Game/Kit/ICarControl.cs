namespace Cloudrail.Game.Kit;

/// <summary>What a car reads from its driver every physics step.</summary>
public interface ICarControl
{
    /// <summary>Throttle, 0..1.</summary>
    float Acceleration { get; }

    /// <summary>Brake pedal, 0..1 (the reverse throttle of an automatic box in reverse).</summary>
    float BrakeReverse { get; }

    /// <summary>Steering, -1 full left to +1 full right.</summary>
    float Horizontal { get; }

    /// <summary>Hand brake held.</summary>
    bool HandBrake { get; }
}
