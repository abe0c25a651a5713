using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Level;
using Cloudrail.Game.Pilot;
using Cloudrail.Game.Progress;

namespace Cloudrail.Bench;

/// <summary>Who drives a measured run: the throttle held and the wheel straight, or the autopilot at a skill.</summary>
internal sealed record DifficultyDriver(string Name, float? Skill)
{
    public static readonly DifficultyDriver[] All = [new("throttle only", null), new("autopilot, skill 1", 1f), new("autopilot, skill 0.3", 0.3f)];
}

/// <summary>How one run ended: its distance, the seconds it took to reach 100 m (NaN if never), and what ended it.</summary>
internal sealed record DifficultyOutcome(int Distance, double SecondsTo100, string End);

/// <summary>
/// One run of a sky scene headless at 50 steps a second on a seed, to its fall or a time limit:
/// the distance, and what ended it (the template under the car, a hammer it met just before, a
/// car that stood still).
/// </summary>
internal static class DifficultyRun
{
    public const float MaxSeconds = 240f, StoodSeconds = 15f;
    private const float Step = 0.02f, HammerMemory = 3f;

    public static DifficultyOutcome Drive(string scene, DifficultyDriver driver, int seed)
    {
        using var context = new EngineContext(seed);
        context.MakeCurrent();
        GameContent.Register(context);
        context.Prefs.SetString(LevelManager.SCENELOAD, scene);
        using var host = new GameHost(context, new HeadlessBackend(), Step);
        context.Scenes.RequestLoad(scene);
        host.RunFrame();
        if (driver.Skill is { } skill) Autopilot.Drive(skill, seed);
        var throttle = new HeldThrottle();
        var generator = EngineObject.FindFirstObjectByType<LevelGenerator>()!;
        var hammers = new HammerHits();
        double to100 = double.NaN, lastHit = double.NegativeInfinity;
        float bestZ = float.MinValue, bestAt = 0f;
        for (int frame = 0; frame * Step < MaxSeconds; frame++)
        {
            var car = GameController.Instance!.PlayerCar!;
            if (driver.Skill is null) car.CarControl = throttle;
            host.RunFrame();
            float now = frame * Step, z = car.Transform.Position.Z;
            if (hammers.Any(generator)) lastHit = now;
            if (double.IsNaN(to100) && generator.dist >= 100) to100 = now;
            if (generator.isDialogOpen) return new(generator.dist, to100, Where(generator, z) + (now - lastHit < HammerMemory ? ", after a hammer" : ""));
            if (z > bestZ + 2f) (bestZ, bestAt) = (z, now);
            else if (now - bestAt > StoodSeconds) return new(generator.dist, to100, "stood on " + Where(generator, z));
        }
        return new(generator.dist, to100, "still driving after 4 min");
    }

    // The template of the chunk under a z.
    private static string Where(LevelGenerator generator, float z)
    {
        foreach (var chunk in generator.gameChunks)
            if (chunk.Exists() && z >= chunk.Transform.Position.Z - 1f && z < chunk.end!.Position.Z)
                return chunk.Name.Replace("(Clone)", "").Replace("Chunk ", "");
        return "the edge";
    }

    private sealed class HeldThrottle : ICarControl
    {
        public float Acceleration => 1f;
        public float BrakeReverse => 0f;
        public float Horizontal => 0f;
        public bool HandBrake => false;
    }

    // Notices the first bump of any hammer on the live chunks.
    private sealed class HammerHits
    {
        private readonly Dictionary<Chunk, List<Hammer>> seen = [];
        private int counted;

        public bool Any(LevelGenerator generator)
        {
            int total = 0;
            foreach (var chunk in generator.gameChunks)
            {
                if (!chunk.Exists()) continue;
                if (!seen.TryGetValue(chunk, out var hammers)) seen[chunk] = hammers = chunk.GetComponentsInChildren<Hammer>();
                foreach (var hammer in hammers) total += hammer.count;
            }
            bool more = total > counted;
            counted = total;
            return more;
        }
    }
}
