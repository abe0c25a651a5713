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

/// <summary>How one run ended: its distance, the seconds it took to reach 100 m (NaN if never), what ended it and how many spawned chunks the car got to the end of.</summary>
internal sealed record DifficultyOutcome(int Distance, double SecondsTo100, string End, int Crossed);

/// <summary>
/// One run of a sky scene headless at 50 steps a second on a seed, to its fall or a time limit:
/// the distance, and what ended it (the template under the car, a hammer it met just before, a
/// car that stood still).
/// </summary>
internal static class DifficultyRun
{
    public const float MaxSeconds = 240f, StoodSeconds = 15f;
    private const float Step = 0.02f, HammerMemory = 3f;

    /// <param name="only">The one template the run is made of after its start chunk, or null for the scene's own draw.</param>
    /// <param name="copies">With <paramref name="only"/>: the run ends once the car has got to the end of this many copies.</param>
    public static DifficultyOutcome Drive(string scene, DifficultyDriver driver, int seed, string? only = null, int copies = 0)
    {
        using var context = new EngineContext(seed);
        context.MakeCurrent();
        GameContent.Register(context);
        context.Prefs.SetString(LevelManager.SCENELOAD, scene);
        using var host = new GameHost(context, new HeadlessBackend(), Step);
        context.Scenes.RequestLoad(scene);
        host.RunFrame();
        if (driver.Skill is { } skill) Autopilot.Drive(skill, seed);
        var generator = EngineObject.FindFirstObjectByType<LevelGenerator>()!;
        if (only is not null) generator.chunks = [Array.Find(generator.chunks, c => c.Name == only)!];
        return new Run(generator, driver, copies).Until(host);
    }

    /// <summary>The names of a sky scene's chunk templates.</summary>
    public static string[] Templates(string scene)
    {
        using var context = new EngineContext(0);
        context.MakeCurrent();
        GameContent.Register(context);
        context.Prefs.SetString(LevelManager.SCENELOAD, scene);
        using var host = new GameHost(context, new HeadlessBackend(), Step);
        context.Scenes.RequestLoad(scene);
        host.RunFrame();
        return [.. EngineObject.FindFirstObjectByType<LevelGenerator>()!.chunks.Select(c => c.Name)];
    }

    /// <summary>A run watched frame by frame to its end.</summary>
    private sealed class Run(LevelGenerator generator, DifficultyDriver driver, int copies)
    {
        private readonly HeldThrottle throttle = new();
        private readonly HammerHits hammers = new();
        private readonly List<float> ends = [];
        private double to100 = double.NaN, lastHit = double.NegativeInfinity;
        private float bestZ = float.MinValue, bestAt;
        private int crossed;

        public DifficultyOutcome Until(GameHost host)
        {
            for (int frame = 0; frame * Step < MaxSeconds; frame++)
            {
                var car = GameController.Instance!.PlayerCar!;
                if (driver.Skill is null) car.CarControl = throttle;
                host.RunFrame();
                if (Ended(frame * Step, car.Transform.Position.Z) is { } end) return Outcome(end);
            }
            return Outcome("still driving after 4 min");
        }

        private string? Ended(float now, float z)
        {
            if (hammers.Any(generator)) lastHit = now;
            if (double.IsNaN(to100) && generator.dist >= 100) to100 = now;
            while (ends.Count < generator.SpawnedTemplates.Count) ends.Add(generator.gameChunks[^1].end!.Position.Z);
            while (crossed < ends.Count && z > ends[crossed]) crossed++;
            if (generator.isDialogOpen) return Where(generator, z) + (now - lastHit < HammerMemory ? ", after a hammer" : "");
            if (copies > 0 && crossed >= copies) return "crossed";
            if (z > bestZ + 2f) (bestZ, bestAt) = (z, now);
            else if (now - bestAt > StoodSeconds) return "stood on " + Where(generator, z);
            return null;
        }

        private DifficultyOutcome Outcome(string end) => new(generator.dist, to100, end, crossed);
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
