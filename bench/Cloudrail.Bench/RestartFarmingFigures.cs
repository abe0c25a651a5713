using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;
using Cloudrail.Game.Pilot;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Bench;

/// <summary>
/// `-- report restarts`: coins a minute from a fresh store, earned by real driving on the autopilot
/// (a fall restarts from the dialog) and by every way of starting "Parkour 1" over and over: the
/// instant restart tapped at the start, the instant restart as soon as the run has left its first
/// chunk, and a fall off the side of the start straight restarted from the dialog at once. Every
/// level start pays toward "Fall N times", so none of them may out-earn the driving.
/// </summary>
internal static class RestartFarmingFigures
{
    private const int FramesPerMinute = 3600;

    public static void Register() => Reports.RegisterTable("restarts", () => Measure(minutes: 3));

    public static IEnumerable<Figure> Measure(int minutes)
    {
        int frames = minutes * FramesPerMinute;
        double driving = CoinsPerMinute(frames, Drive);
        string group = $"coins a minute from a fresh store, \"Parkour 1\" headless, {minutes} min of game time each";
        return
        [
            Figure.Info(group, "real driving on the autopilot", Figure.Show(driving, "", "F1")),
            Figure.AtMost(group, "instant restart tapped at the start", CoinsPerMinute(frames, TapAtStart), driving, "", "F1"),
            Figure.AtMost(group, "instant restart once past the first chunk", CoinsPerMinute(frames, RestartPastFirstChunk), driving, "", "F1"),
            Figure.AtMost(group, "off the side at the start, restart from the dialog", CoinsPerMinute(frames, FallAtStart), driving, "", "F1"),
        ];
    }

    private static double CoinsPerMinute(int frames, Action<LevelDrive, int> pattern)
    {
        using var drive = new LevelDrive(new HeadlessBackend());
        drive.Context.Input.Keyboard.Present = true;
        for (int frame = 0; frame < frames; frame++) pattern(drive, frame);
        return CoinsManager.GetCoins() * (double)FramesPerMinute / frames;
    }

    private static void Drive(LevelDrive drive, int frame) => drive.Frame();

    private static void TapAtStart(LevelDrive drive, int frame)
    {
        drive.Context.Input.Keyboard[Key.Backspace].Write(frame % 2 == 0 ? 1f : 0f);
        drive.Frame();
    }

    private static void RestartPastFirstChunk(LevelDrive drive, int frame)
    {
        bool past = drive.Generator.HasLeftFirstChunk;
        drive.Context.Input.Keyboard[Key.Backspace].Write(past ? 1f : 0f);
        drive.Frame();
        if (past) drive.Context.Input.Keyboard[Key.Backspace].Write(0f);
    }

    private static readonly OffTheSide Swerve = new();

    private static void FallAtStart(LevelDrive drive, int frame)
    {
        // The level's autopilot is switched off, so the swerve drives.
        if (EngineObject.FindFirstObjectByType<Autopilot>() is { Enabled: true } pilot) pilot.Enabled = false;
        if (GameController.Instance?.PlayerCar is { } car && car.Exists()) car.CarControl = Swerve;
        drive.Host.RunFrame();
        if (drive.Generator is { isDialogOpen: true } run) run.RestartScene();
    }

    /// <summary>Full throttle and full lock: the quickest way off the road.</summary>
    private sealed class OffTheSide : ICarControl
    {
        public float Acceleration => 1f;
        public float BrakeReverse => 0f;
        public float Horizontal => 1f;
        public bool HandBrake => false;
    }
}
