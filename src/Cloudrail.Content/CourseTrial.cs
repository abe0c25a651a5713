using Cloudrail.Engine;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.Control;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Level;
using Cloudrail.Game.Pilot;
using Cloudrail.Game.Progress;

namespace Cloudrail.Content;

/// <summary>
/// One drive of a course headless at 50 steps a second, to its finish, its fall or a time limit:
/// by the throttle held with the wheel straight, or by the game's autopilot at a skill. The par
/// times and coin targets are set from it, and the bench and the tests drive with it.
/// </summary>
public static class CourseTrial
{
    /// <summary>How a drive ended: over the line or not, its time (to the finish or the end), the coins taken and the distance reached.</summary>
    public readonly record struct Result(bool Finished, float Seconds, int Coins, int Distance);

    public const float Step = 0.02f;

    /// <summary>A course's par time is the careful autopilot's time times this, and its coin target this share of its coins.</summary>
    public const float ParShare = 1.15f, CoinShare = 0.7f;

    /// <summary>The par time (rounded up to a tenth) and coin target (at least one) a careful finish sets.</summary>
    public static (float Par, int Coins) Targets(Result careful) =>
        (MathF.Ceiling(careful.Seconds * ParShare * 10f) / 10f, Math.Max(1, (int)(careful.Coins * CoinShare)));

    /// <summary>A drive that lasts this long without an end is stopped, seconds.</summary>
    public const float MaxSeconds = 600f;

    /// <summary>A car that gains no ground for this long is stuck, seconds.</summary>
    public const float StuckSeconds = 20f;

    /// <param name="skill">The autopilot's skill (0..1); null holds the throttle.</param>
    public static Result Drive(Course course, float? skill, int seed = 0)
    {
        using var context = new EngineContext(seed);
        context.MakeCurrent();
        GameContent.Register(context);
        context.Prefs.SetString(LevelManager.SCENELOAD, course.Scene);
        CourseRun.Begin(course);
        using var host = new GameHost(context, new HeadlessBackend(), Step);
        context.Scenes.RequestLoad(course.Scene);
        host.RunFrame();
        var generator = EngineObject.FindFirstObjectByType<LevelGenerator>()!;
        var finish = EngineObject.FindFirstObjectByType<CourseFinish>()!;
        if (skill is { } careful) Autopilot.Drive(careful, seed);
        var throttle = skill is null ? new HeldThrottle() : null;
        int best = int.MinValue, bestFrame = 0;
        for (int frame = 0; frame * Step < MaxSeconds && !generator.isDialogOpen && (frame - bestFrame) * Step < StuckSeconds; frame++)
        {
            if (throttle is not null && GameController.Instance?.PlayerCar is { } car) car.CarControl = throttle;
            host.RunFrame();
            if (generator.dist > best + 2) (best, bestFrame) = (generator.dist, frame);
        }
        return new Result(finish.Outcome is not null, finish.Seconds, RunCoins.Current.Taken, generator.dist);
    }

    private sealed class HeldThrottle : ICarControl
    {
        public float Acceleration => 1f;
        public float BrakeReverse => 0f;
        public float Horizontal => 0f;
        public bool HandBrake => false;
    }
}
