using System.Numerics;
using Cloudrail.Content;
using Cloudrail.Content.Chunks;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Control;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;
using Cloudrail.Raylib;

namespace Cloudrail.Bench;

/// <summary>
/// `report feel-shots [--out DIR]`: the chase view every 0.2 s through a keyboard tap of A at
/// 100 km/h on the first straight of "Parkour 1", and through the training zone's big jump taken
/// nose-heavy, once levelled with the pedals and once left alone. Needs a display (xvfb-run).
/// </summary>
internal static class FeelShots
{
    private const float FrameTime = 1f / 60f, Kmh100 = 100 / 3.6f;

    /// <summary>Frames between two shots: 0.2 s.</summary>
    private const int Every = 12;

    public static void Register() => Reports.Register("feel-shots", Run);

    private static int Run(string[] args)
    {
        if (!RaylibBackend.TryFindDisplay(out string message)) { Console.Error.WriteLine(message); return 1; }
        string folder = BenchArgs.String(args, "--out") ?? "feel-shots";
        Directory.CreateDirectory(folder);
        Tap(folder, "tap-0.10s", 6);
        Tap(folder, "tap-0.25s", 15);
        Jump(folder, "jump-levelled", level: true);
        Jump(folder, "jump-loose", level: false);
        Console.WriteLine($"feel shots written to {Path.GetFullPath(folder)}");
        return 0;
    }

    /// <summary>Up to 100 km/h on W, then A held for some frames; shots from 0.2 s before the press to 2 s after.</summary>
    private static void Tap(string folder, string name, int heldFrames)
    {
        using var game = new Game(SceneNames.Parkour1);
        var car = game.Car;
        while (car.CurrentSpeed < Kmh100) game.Frame(w: true);
        for (int frame = -Every; frame <= 120; frame++)
        {
            game.Frame(w: car.CurrentSpeed < Kmh100, a: frame >= 0 && frame < heldFrames);
            if (frame % Every == 0) game.Shoot(Path.Combine(folder, $"{name}-{(frame + Every) / Every:D2}.png"));
        }
    }

    /// <summary>The big jump at 26 m/s with a nose-down kick as the wheels leave; shots from 0.2 s before the take-off to 1 s after the landing.</summary>
    private static void Jump(string folder, string name, bool level)
    {
        using var game = new Game(SceneNames.TrainZone1);
        var car = game.Car;
        var field = new Vector3(0, 100, -70);
        car.Rigidbody!.Teleport(field + new Vector3(-35, 0.05f, 112), Quaternion.Identity);
        game.Frame();
        car.Rigidbody.Velocity = new Vector3(0, 0, 26);
        foreach (var wheel in car.Wheels) wheel.RPM = 26 / wheel.Radius * 60 / (2 * MathF.PI);
        EngineObject.FindFirstObjectByType<CameraController>()!.OnResetCar();
        int shot = 0, sinceTakeOff = -1, sinceLanding = -1;
        for (int frame = 0; frame < 400 && sinceLanding < 60; frame++)
        {
            bool airborne = car.Wheels.All(w => !w.IsGrounded) && car.Transform.Position.Z > field.Z + 140;
            if (sinceTakeOff < 0 && airborne)
            {
                sinceTakeOff = 0;
                car.Rigidbody.AngularVelocity += car.Transform.Right * (50 * MathF.PI / 180);
            }
            if (sinceTakeOff >= 0 && sinceLanding < 0 && !airborne && sinceTakeOff > 10) sinceLanding = 0;
            float pedal = level && sinceTakeOff >= 0 && sinceLanding < 0 ? LevelPedal(car) : 0;
            game.Frame(w: sinceTakeOff < 0 ? car.CurrentSpeed < 26 : pedal > 0.3f, s: pedal < -0.3f);
            if (sinceTakeOff >= 0) sinceTakeOff++;
            if (sinceLanding >= 0) sinceLanding++;
            bool near = car.Transform.Position.Z > field.Z + 140 - 26 * 0.2f;
            if (near && frame % Every == 0) game.Shoot(Path.Combine(folder, $"{name}-{++shot:D2}.png"));
        }
    }

    /// <summary>Brake to lift a dropping nose, throttle to lower a rising one, aiming at the landing ramp's slope (a keyboard's on or off).</summary>
    private static float LevelPedal(CarController car)
    {
        float pitch = MathF.Asin(Math.Clamp(-car.Transform.Forward.Y, -1, 1)) * 180 / MathF.PI;
        float rate = Vector3.Dot(car.Rigidbody!.AngularVelocity, car.Transform.Right) * 180 / MathF.PI;
        return (5 - pitch) * 0.15f - rate * 0.03f;
    }

    /// <summary>The whole game in a window at a fixed frame time, its keyboard pressed by the shots.</summary>
    private sealed class Game : IDisposable
    {
        private readonly string folder = Directory.CreateTempSubdirectory("cloudrail-feel-shots").FullName;
        private readonly RaylibBackend backend = new(new WindowOptions { Width = 1280, Height = 720, TargetFps = 0, VSync = false });
        private readonly EngineContext context;
        private readonly GameHost host;

        public Game(string scene)
        {
            context = new EngineContext(seed: 1, new JsonFilePrefsStorage(Path.Combine(folder, "prefs.json")), settingsFile: Path.Combine(folder, "settings.json"));
            GameContent.Register(context);
            host = new GameHost(context, backend, FrameTime);
            context.Prefs.SetString(LevelManager.SCENELOAD, scene);
            context.Scenes.RequestLoad(scene);
            context.Input.Keyboard.Present = true;
            host.Run(90);
        }

        public CarController Car => GameController.Instance!.PlayerCar!;

        public void Frame(bool w = false, bool a = false, bool s = false)
        {
            var keys = context.Input.Keyboard;
            keys[Key.W].Write(w ? 1 : 0);
            keys[Key.A].Write(a ? 1 : 0);
            keys[Key.S].Write(s ? 1 : 0);
            host.RunFrame();
        }

        /// <summary>The next frame is saved to the path.</summary>
        public void Shoot(string path) => backend.RequestScreenshot(path);

        public void Dispose()
        {
            host.RunFrame();
            host.Dispose();
            context.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
