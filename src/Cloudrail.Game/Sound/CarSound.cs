using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Sound;

/// <summary>
/// The sounds of the car on its object: the engine note follows the engine's speed and load, gear
/// changes and backfires play as the car raises them, the tyres squeal while they slide, and the
/// body thumps on a hard landing. Only listens to the car and reads its state; a car without a
/// driver is parked, engine off.
/// </summary>
public sealed partial class CarSound : Behaviour
{
    /// <summary>The engine note the car drives.</summary>
    public EngineSound? Engine;

    /// <summary>Plays the squeal loop; its volume and pitch follow the slide.</summary>
    public AudioSource? Tyres;

    /// <summary>Plays the one-shots: gear changes, backfires, landings.</summary>
    public AudioSource? Body;

    public SoundClip? GearShiftClip;
    public SoundClip? BackfireClip;
    public SoundClip? LandingClip;

    /// <summary>Loudness of a gear change, 0..1.</summary>
    public float GearShiftVolume = 0.55f;

    private CarController? car;

    protected override void Awake() => car = GetComponent<CarController>();

    protected override void OnEnable()
    {
        if (car is null) return;
        car.OnChangeGearAction += OnGearChanged;
        car.BackFireAction += OnBackfire;
    }

    protected override void OnDisable()
    {
        if (car is null) return;
        car.OnChangeGearAction -= OnGearChanged;
        car.BackFireAction -= OnBackfire;
    }

    /// <summary>Runs every fixed step, after the car's own step of the previous one.</summary>
    protected override void FixedUpdate()
    {
        if (!car.Exists()) return;
        FollowEngine(car);
        FollowTyres(car);
        ListenForLanding(car, Time.FixedDeltaTime);
    }

    private void FollowEngine(CarController driven)
    {
        if (!Engine.Exists()) return;
        Engine.Rpm = driven.EngineRPM;
        Engine.Load = GameMath.Clamp01(driven.EngineLoad);
        Engine.Running = driven.CarControl is not null;
    }

    private void OnGearChanged(int gear)
    {
        if (Body.Exists() && GearShiftClip is not null && car.Exists() && car.CarControl is not null) Body.PlayOneShot(GearShiftClip, GearShiftVolume);
    }

    private void OnBackfire()
    {
        if (Body.Exists() && BackfireClip is not null) Body.PlayOneShot(BackfireClip);
    }
}
