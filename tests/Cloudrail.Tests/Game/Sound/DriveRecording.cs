using System.Numerics;
using Cloudrail.Content;
using Cloudrail.Content.ProvingGround;
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Names;
using Cloudrail.Game.Sound;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Sound;

/// <summary>
/// A scripted drive on the proving ground at 60 frames a second, recorded to a WAV file through
/// the game's own recorder: full throttle from the start over a line of coins, up through the
/// gears and over the table-top, then a hand-brake turn. Keeps what the car did in every frame.
/// </summary>
public sealed class DriveRecording : IDisposable
{
    public const float FrameTime = 1f / 60f;
    public const int Frames = 620;
    public const int ThrottleFrom = 30;
    public const int SlideFrom = 480;
    public const int SlideFrames = 50;

    /// <summary>Where the coins stand along the start lane, metres ahead of the start.</summary>
    public static readonly float[] CoinsAt = [12f, 20f, 28f, 36f];

    private readonly TempFolder folder = new();

    public DriveRecording() : this(muted: false) { }

    internal DriveRecording(bool muted, int frames = Frames)
    {
        string path = folder.File("drive.wav");
        var context = new EngineContext();
        GameContent.Register(context);
        // Muted as a player mutes: the stored choice, which the scene's sound switch applies as it wakes.
        context.Settings.SetBool(SettingsKeys.SoundMuted, muted);
        using (var recorder = WavRecorder.Create(path))
        using (var host = new GameHost(context, new HeadlessBackend(), FrameTime))
        {
            context.Audio.AddOutput(recorder);
            context.Scenes.RequestLoad(ProvingGroundScene.Name);
            host.RunFrame();
            PlaceCoins();
            Record(GameController.Instance!.PlayerCar!);
            Drive(context, host, frames);
            recorder.Finish();
        }
        context.Dispose();
        Sound = WavFile.Read(path);
    }

    public WavFile Sound { get; }

    /// <summary>What the car did, at the end of each frame from frame 0.</summary>
    public List<CarMoment> Track { get; } = [];

    public int Cylinders { get; private set; }

    public float TimeOf(int frame) => (frame + 1) * FrameTime;

    private static void PlaceCoins()
    {
        foreach (float z in CoinsAt)
        {
            var coin = new GameObject("Coin");
            coin.Transform.Position = new Vector3(0, 0.95f, z);
            var trigger = coin.AddComponent<SphereCollider>();
            trigger.Radius = 1f;
            trigger.IsTrigger = true;
            TrackSounds.AddCoinChime(coin);
        }
    }

    private void Drive(EngineContext context, GameHost host, int frames)
    {
        var keys = context.Input.Keyboard;
        keys.Present = true;
        for (int frame = 1; frame < frames; frame++)
        {
            if (frame == ThrottleFrom) keys[Key.W].Write(1f);
            if (frame == SlideFrom)
            {
                keys[Key.Space].Write(1f);
                keys[Key.A].Write(1f);
            }
            if (frame == SlideFrom + SlideFrames)
            {
                keys[Key.Space].Write(0f);
                keys[Key.A].Write(0f);
                keys[Key.W].Write(0f);
            }
            host.RunFrame();
            Record(GameController.Instance!.PlayerCar!);
        }
    }

    private bool backfired;

    private void Record(CarController car)
    {
        if (Track.Count == 0) car.BackFireAction += () => backfired = true;
        Cylinders = car.GetComponent<EngineSound>()!.Timbre.Cylinders;
        int chimed = EngineObject.FindObjectsByType<PickupSound>().Count(p => p.Played);
        float slip = car.DriveWheels.Max(w => MathF.Abs(w.CurrentForwardSlip));
        Track.Add(new CarMoment(car.EngineRPM, car.CurrentGear, car.CurrentSpeed, car.VelocityAngle, slip, chimed, backfired, !car.VehicleIsGrounded));
        backfired = false;
    }

    public void Dispose() => folder.Dispose();
}

/// <summary>
/// The car at the end of one frame: engine, gear, speed, slide angle (degrees), worst drive-wheel
/// slip, coins chimed so far, whether it backfired in the frame and whether it was in the air.
/// </summary>
public readonly record struct CarMoment(float Rpm, int Gear, float Speed, float SlideAngle, float Slip, int Chimed, bool Backfired, bool Airborne)
{
    /// <summary>Moving and clearly sliding: sideways, or the drive wheels spinning.</summary>
    public bool Sliding => Speed > 2f && (Sideways > 12f || Slip > 0.4f);

    /// <summary>Moving with every tyre gripping, forward or backward.</summary>
    public bool Gripping => Speed > 2f && Sideways < 3f && Slip < 0.15f;

    /// <summary>Angle between the car's length and its path, forward or backward, degrees 0..90.</summary>
    private float Sideways => MathF.Min(MathF.Abs(SlideAngle), 180f - MathF.Abs(SlideAngle));
}
