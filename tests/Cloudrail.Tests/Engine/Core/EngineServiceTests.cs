/*
 * Checks how an EngineContext hands out services. Service makes one through the type's static
 * Create on the first request and returns that same instance afterwards, separately for each
 * engine. Disposing the engine disposes the services in reverse order of making.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class EngineServiceTests
{
    private sealed class Tally : IEngineService<Tally>, IDisposable
    {
        public required EngineContext Engine { get; init; }
        public List<string>? Gone;
        public string Name = "";

        public static Tally Create(EngineContext engine) => new() { Engine = engine };

        public void Dispose() => Gone?.Add(Name);
    }

    private sealed class Later : IEngineService<Later>, IDisposable
    {
        public List<string>? Gone;

        public static Later Create(EngineContext engine) => new();

        public void Dispose() => Gone?.Add("later");
    }

    [Fact]
    public void EachEngineMakesItsOwnOnceForItself()
    {
        using var one = new EngineContext();
        using var two = new EngineContext();

        var first = one.Service<Tally>();
        Assert.Same(first, one.Service<Tally>());
        Assert.Same(one, first.Engine);
        Assert.NotSame(first, two.Service<Tally>());
        Assert.Same(two, two.Service<Tally>().Engine);
    }

    [Fact]
    public void DisposingTheEngineDisposesItsServicesOnceLastMadeFirst()
    {
        var gone = new List<string>();
        using var other = new EngineContext();
        // This Tally reports to the same list but belongs to an engine that is still alive at the
        // assertion, so an extra empty name there would mean that disposal had crossed engines.
        other.Service<Tally>().Gone = gone;
        var engine = new EngineContext();
        var tally = engine.Service<Tally>();
        tally.Gone = gone;
        tally.Name = "tally";
        engine.Service<Later>().Gone = gone;

        engine.Dispose();
        // The second call must add nothing, or the list would hold more than two names.
        engine.Dispose();

        Assert.Equal(["later", "tally"], gone);
    }
}
