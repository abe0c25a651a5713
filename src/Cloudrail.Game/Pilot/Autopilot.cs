using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Level;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Pilot;

/// <summary>
/// The game's own driver: a control source like the player's input that drives the player's car
/// from what a player sees, the road ahead by rays (its edges, its bends, gaps and where they land)
/// and the hazards by their timing. It steers for the middle of the road, brakes for bends, waits
/// for a hammer and takes a jump at the speed the jump needs. <see cref="Skill"/> makes it careful
/// (1) or sloppy (0.3): later answers, unsteady hands, misread speeds and timing.
/// </summary>
public sealed partial class Autopilot : Behaviour, ICarControl
{
    /// <summary>0..1: 1 a careful driver, 0.3 a sloppy one. Read when the autopilot starts.</summary>
    public float Skill = 1f;

    /// <summary>Seeds the autopilot's own errors; the same seed and skill drive the same way.</summary>
    public int Seed;

    /// <summary>Fastest the autopilot drives on open road, m/s (5..80).</summary>
    public float CruiseSpeed = 32f;

    [NotCopied] private readonly RoadAhead road = new();
    [NotCopied] private readonly HazardWatch hazards = new();
    [NotCopied] private DriverSkill? skill;
    [NotCopied] private LevelGenerator? generator;
    [NotCopied] private int step;
    [NotCopied] private CarController? driven;
    [NotCopied] private ICarControl? handedBack;

    public float Acceleration { get; private set; }
    public float BrakeReverse { get; private set; }
    public float Horizontal { get; private set; }
    public bool HandBrake { get; private set; }

    /// <summary>The skill in use, once started.</summary>
    internal DriverSkill DriverSkill => skill ??= new DriverSkill(Skill, Seed);

    /// <summary>Puts an autopilot into the running scene; it drives whatever car the player drives.</summary>
    public static Autopilot Drive(float skill, int seed)
    {
        var autopilot = new GameObject("Autopilot").AddComponent<Autopilot>();
        autopilot.Skill = skill;
        autopilot.Seed = seed;
        return autopilot;
    }

    /// <summary>Drives the player's car in every level scene loaded from now on; each level gets the next seed.</summary>
    /// <param name="cruiseSpeed">Fastest on open road, m/s; null keeps the autopilot's own.</param>
    public static void DriveEveryLevel(SceneDirector scenes, float skill, int seed, float? cruiseSpeed = null)
    {
        int levels = 0;
        scenes.Loaded += _ =>
        {
            if (FindFirstObjectByType<GameController>() is null) return;
            var autopilot = Drive(skill, seed + levels++);
            if (cruiseSpeed is { } cruise) autopilot.CruiseSpeed = cruise;
        };
    }

    /// <summary>Every fixed step: takes the player's car, looks ahead, plans and sets the controls for the next step.</summary>
    protected override void FixedUpdate()
    {
        if (GameController.Instance?.PlayerCar is not { } car || !car.Exists()) return;
        Take(car);
        if (!generator.Exists()) generator = FindFirstObjectByType<LevelGenerator>();
        hazards.Update(generator);
        var position = car.Transform.Position;
        road.Update(position, RoadLayers(car), step);
        DriverSkill.Step(Time.DeltaTime);
        Drive(car);
        step++;
    }

    /// <summary>Switched off, the autopilot hands the car back to whoever drove it before.</summary>
    protected override void OnDisable()
    {
        if (driven.Exists() && driven.CarControl == this) driven.CarControl = handedBack;
        driven = null;
    }

    private void Take(CarController car)
    {
        if (car != driven)
        {
            driven = car;
            handedBack = car.CarControl == this ? null : car.CarControl;
        }
        car.CarControl = this;
    }

    // The road is whatever the wheels stand on, except cars and hazards.
    private int RoadLayers(CarController car) => car.GroundMask.Value & ~(1 << car.GameObject.Layer) & ~hazards.Layers;
}
