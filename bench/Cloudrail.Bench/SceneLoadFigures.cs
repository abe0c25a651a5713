using Cloudrail.Content;
using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>Each scene of the build list loaded headless: the load, the build and its first frame, the median of a few rounds.</summary>
internal static class SceneLoadFigures
{
    private const string Group = "scene load, headless: load, build and first frame, median";

    public static IEnumerable<Figure> Measure(int rounds, double goalMs)
    {
        using var context = new EngineContext(seed: 1);
        GameContent.Register(context);
        using var host = new GameHost(context, new HeadlessBackend(), 1f / 60f);
        var names = context.Scenes.BuildList.Select(s => s.Name).ToList();
        var times = names.ToDictionary(n => n, _ => new List<double>());
        // One unmeasured load each first: the first build of a scene pays for compiling its code.
        for (int round = -1; round < rounds; round++)
            foreach (var name in names)
            {
                context.Scenes.RequestLoad(name);
                var (ms, _) = Measurement.Run(host.RunFrame);
                if (round >= 0) times[name].Add(ms);
            }
        return names.Select(n => Figure.AtMost(Group, $"\"{n}\"", Measurement.Median(times[n], rounds), goalMs, "ms", "F1"));
    }
}
