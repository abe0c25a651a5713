using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Sound;

namespace Cloudrail.Content.Cars;

/// <summary>
/// One car's tuning table: body, chassis, engine, gearbox, tyres and steering in plain numbers.
/// </summary>
internal sealed record CarTuning
{
    /// <summary>Template name; no car's name may contain another's (instances are matched by it).</summary>
    public required string Name { get; init; }

    /// <summary>Body colour, "#RRGGBB".</summary>
    public string BodyColour { get; init; } = "#D8432E";

    /// <summary>Outline, cabin, second colours and extras of the body.</summary>
    public CarBody Body { get; init; } = new();

    /// <summary>Tyre width, metres: wide enough that the tyres stand out of the body, where the chase camera sees them.</summary>
    public float TyreWidth { get; init; } = 0.3f;

    /// <summary>Suspension travel from full compression to full extension, metres.</summary>
    public float SuspensionTravel { get; init; } = 0.2f;

    /// <summary>kg.</summary>
    public float Mass { get; init; } = 1200;

    /// <summary>Centre of mass above the ground at rest, metres.</summary>
    public float CenterOfMassHeight { get; init; } = 0.48f;

    /// <summary>Centre of mass ahead of the middle of the wheelbase, metres; far forward on a front-driven car, so the driven nose grips at a full-throttle start.</summary>
    public float CenterOfMassForward { get; init; } = 0.4f;

    /// <summary>Body width, height and length, metres.</summary>
    public Vector3 BodySize => new(Body.Width, Body.Extras.HasFlag(BodyExtras.CargoBox) ? MathF.Max(Body.RoofHeight, Body.TailHeight + Body.CargoHeight) : Body.RoofHeight, Body.Length);

    public float Wheelbase { get; init; } = 2.55f;

    /// <summary>Distance between the tyres' middles across an axle, metres; as wide as the body, so half of each tyre stands outside it.</summary>
    public float Track { get; init; } = 1.66f;

    public float WheelRadius { get; init; } = 0.32f;

    public DriveLayout Drive { get; init; } = DriveLayout.Front;

    /// <summary>Engine torque at the curve's peak, N·m.</summary>
    public float EngineTorque { get; init; } = 240;

    /// <summary>Engine speed at which the rev limiter cuts, rpm; the automatic box shifts up 800 rpm below it.</summary>
    public float CutOffRpm { get; init; } = 6800;

    /// <summary>
    /// Torque factor by thousands of rpm, as points. It falls to nothing just below the limiter
    /// (<see cref="CutOffRpm"/>): the drive still pulls during a cut, so the curve is what holds every
    /// gear at its rev-limited speed.
    /// </summary>
    public (float Krpm, float Factor)[] TorqueCurve { get; init; } =
        [(0, 0.65f), (1.5f, 0.82f), (3, 0.9f), (4.5f, 1f), (5.8f, 1f), (6.3f, 0.85f), (6.75f, 0)];

    /// <summary>Forward ratios, first gear first; first is as short as the tyres allow a full-throttle start without wheelspin.</summary>
    public float[] GearRatios { get; init; } = [2.95f, 2.25f, 1.72f, 1.25f, 0.95f];

    public float FinalDrive { get; init; } = 3.9f;

    /// <summary>Short: with the torque gone at the limiter, reverse tops out under 40 km/h.</summary>
    public float ReverseRatio { get; init; } = 5.3f;

    public bool AutomaticGearbox { get; init; } = true;

    /// <summary>Air drag, N per (m/s)².</summary>
    public float Drag { get; init; } = 0.71f;

    /// <summary>
    /// How hard the car slows when the throttle is lifted at 100 km/h on the flat, m/s²: air drag,
    /// rolling resistance and the driveline's drag together (the driveline takes what the other two
    /// leave). About 2 takes 100 km/h down to 80 in 3 s.
    /// </summary>
    public float LiftOffDeceleration { get; init; } = 2.1f;

    /// <summary>Peak tyre grip across the tyre.</summary>
    public float Grip { get; init; } = 1.07f;

    /// <summary>Peak grip across the rear tyres as a share of <see cref="Grip"/>: above 1 keeps a rear-driven tail behind the nose under power.</summary>
    public float RearGripShare { get; init; } = 1;

    /// <summary>Peak grip along the tyre, driving and braking, as a share of <see cref="Grip"/>.</summary>
    public float LongitudinalGripShare { get; init; } = 1.35f;

    public float FrontSpringRate { get; init; } = 42000;

    public float RearSpringRate { get; init; } = 36000;

    public float FrontBrakeTorque { get; init; } = 2200;

    public float RearBrakeTorque { get; init; } = 1400;

    public float MaxSteerAngle { get; init; } = 32;

    /// <summary>
    /// Steering lock by speed for a car of 2.55 m wheelbase, (m/s, degrees): the lock narrows with
    /// speed so that full lock stays near the grip's limit, and a tap at speed stays a small
    /// correction. A car's own wheelbase scales it, so every car turns alike at the same speed.
    /// </summary>
    public (float Speed, float Degrees)[] LockBySpeed { get; init; } =
        [(0, 32f), (8, 22f), (16, 11f), (20, 7.5f), (24, 5.5f), (28, 2.6f), (40, 1.45f), (60, 0.9f), (80, 0.6f)];

    /// <summary>The engine's voice: cylinders, roughness and exhaust.</summary>
    public EngineTimbre EngineTimbre { get; init; } = EngineTimbre.Default;
}
