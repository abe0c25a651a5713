using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Cars;

/// <summary>
/// One car's tuning table: body, chassis, engine, gearbox, tyres and steering in plain numbers.
/// The catalog derives its cars from a baseline with a few changes each.
/// </summary>
public sealed record CarTuning
{
    /// <summary>Template name; no car's name may contain another's (instances are matched by it).</summary>
    public required string Name { get; init; }

    /// <summary>Body colour, "#RRGGBB".</summary>
    public string BodyColour { get; init; } = "#D8432E";

    /// <summary>kg.</summary>
    public float Mass { get; init; } = 1200;

    /// <summary>Centre of mass above the ground at rest, metres.</summary>
    public float CenterOfMassHeight { get; init; } = 0.48f;

    /// <summary>Centre of mass ahead of the middle of the wheelbase, metres.</summary>
    public float CenterOfMassForward { get; init; } = 0.12f;

    /// <summary>Body length, width and height, metres.</summary>
    public Vector3 BodySize { get; init; } = new(1.76f, 1.42f, 4.1f);

    public float Wheelbase { get; init; } = 2.55f;

    public float Track { get; init; } = 1.52f;

    public float WheelRadius { get; init; } = 0.32f;

    public DriveLayout Drive { get; init; } = DriveLayout.Front;

    /// <summary>Engine torque at the curve's peak, N·m.</summary>
    public float EngineTorque { get; init; } = 210;

    /// <summary>Torque factor by thousands of rpm, as points.</summary>
    public (float Krpm, float Factor)[] TorqueCurve { get; init; } =
        [(0, 0.55f), (1, 0.68f), (2.5f, 0.9f), (4, 1f), (5.5f, 0.97f), (6.5f, 0.86f), (7, 0.75f)];

    public float[] GearRatios { get; init; } = [3.3f, 2.05f, 1.45f, 1.1f, 0.88f];

    public float FinalDrive { get; init; } = 3.9f;

    public float ReverseRatio { get; init; } = 3.2f;

    public bool AutomaticGearbox { get; init; } = true;

    /// <summary>Air drag, N per (m/s)².</summary>
    public float Drag { get; init; } = 0.46f;

    /// <summary>Peak tyre grip along and across.</summary>
    public float Grip { get; init; } = 1.07f;

    public float FrontSpringRate { get; init; } = 42000;

    public float RearSpringRate { get; init; } = 36000;

    public float FrontBrakeTorque { get; init; } = 2200;

    public float RearBrakeTorque { get; init; } = 1400;

    public float MaxSteerAngle { get; init; } = 32;

    /// <summary>Steering range factor by speed (m/s), as points.</summary>
    public (float Speed, float Factor)[] SteerLimit { get; init; } =
        [(0, 1f), (8, 0.75f), (16, 0.5f), (25, 0.34f), (40, 0.22f), (60, 0.16f)];

    /// <summary>The engine's voice: cylinders, roughness and exhaust.</summary>
    public EngineTimbre EngineTimbre { get; init; } = EngineTimbre.Default;
}
