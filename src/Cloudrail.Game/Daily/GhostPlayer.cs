using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Daily;

/// <summary>
/// On the daily route, replays the day's best run as a ghost car: one recorded frame per physics
/// step from the start, drawn between the last two like the real car, gone after its last frame.
/// </summary>
public sealed class GhostPlayer : Behaviour
{
    /// <summary>The level's cars, in garage order: the ghost takes the looks of the one it drove.</summary>
    public LevelGenerator? generator;

    /// <summary>The ghost's see-through glowing material.</summary>
    public Material? material;

    /// <summary>Nearer the camera than this the ghost is not drawn, metres.</summary>
    public const float HiddenWithin = 3f;

    /// <summary>From this far from the camera the ghost shows in full, metres.</summary>
    public const float FullFrom = 12f;

    private GhostLook? look;
    private Material? faded;
    private Color colour, glow;
    private int steps;
    private GhostPose previous, current;
    private float rolledBefore, rolled;

    /// <summary>The day's best run being replayed; null when there is none.</summary>
    public GhostTrack? Track { get; private set; }

    /// <summary>Where the ghost is, or was last: after its run ended it stays where it fell.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>The ghost car while it is on the track.</summary>
    public GhostLook? Look => look;

    /// <summary>Reads the day's ghost and builds its car, before the first step.</summary>
    protected override void Start()
    {
        if (DailyRun.Current is not { } run || material is null) return;
        var stored = GhostFile.Load();
        if (stored is null || stored.Date != run.Date || stored.Count == 0 || SourceCar(stored.CarIndex) is not { } car) return;
        Track = stored;
        stored.Read(0, out current);
        previous = current;
        // A copy of its own, to fade without touching any other scene's ghost.
        faded = material.Clone();
        (colour, glow) = (faded.Color, faded.EmissionColor);
        look = GhostLook.Build(car, faded);
        look.Pose(previous, current, 1f, 0f);
        Position = current.Position;
    }

    /// <summary>Every physics step: on to the next frame; after the last one the ghost goes.</summary>
    protected override void FixedUpdate()
    {
        if (look is null) return;
        if (++steps >= Track!.Count)
        {
            Destroy(look.GameObject);
            look = null;
            return;
        }
        previous = current;
        rolledBefore = rolled;
        Track.Read(steps, out current);
        rolled += Vector3.Dot(current.Position - previous.Position, Vector3.Transform(Vector3.UnitZ, current.Rotation));
    }

    /// <summary>The car went back to the start line: the ghost starts its run again beside it.</summary>
    public void StartOver()
    {
        if (look is null) return;
        steps = 0;
        rolled = rolledBefore = 0f;
        Track!.Read(0, out current);
        previous = current;
    }

    /// <summary>Draws the ghost where the steps leave it, blended as the real car is.</summary>
    protected override void LateUpdate()
    {
        if (look is null) return;
        float t = EngineContext.Current.Clock.InterpolationFactor;
        look.Pose(previous, current, t, float.Lerp(rolledBefore, rolled, t));
        Position = look.Transform.Position;
        Fade();
    }

    // Near the camera a see-through car would fill the screen with its glow, so it fades out there.
    private void Fade()
    {
        if (Camera.Main is not { } camera || faded is null) return;
        float near = Vector3.Distance(camera.Transform.Position, Position);
        float shown = Math.Clamp((near - HiddenWithin) / (FullFrom - HiddenWithin), 0f, 1f);
        faded.Color = colour with { A = colour.A * shown };
        faded.EmissionColor = Color.Lerp(Color.Black, glow, shown);
        look!.GameObject.SetActive(shown > 0f);
    }

    private VehicleBase? SourceCar(int index)
    {
        var cars = generator?.cars ?? [];
        var car = index < cars.Length ? cars[index] : cars.FirstOrDefault();
        return car.Exists() ? car.GetComponent<VehicleBase>() : GameController.Instance?.PlayerCar;
    }
}
