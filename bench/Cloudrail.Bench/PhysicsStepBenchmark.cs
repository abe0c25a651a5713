/*
 * Times one step of each world under BenchmarkDotNet, with Bare as the baseline that Layer is
 * divided by. Setup builds both scenes and runs them forward together, and the measured calls then
 * carry on from that state, since no call resets the worlds.
 */
using BenchmarkDotNet.Attributes;
using Cloudrail.Engine;
using Jitter2;

namespace Cloudrail.Bench;

/// <summary>One fixed physics step: a bare Jitter world (baseline) against our layer on the same scene.</summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private EngineContext context = null!;
    private World bare = null!;

    [GlobalSetup]
    public void Setup()
    {
        context = new EngineContext();
        context.MakeCurrent();
        PhysicsBenchScene.BuildLayer();
        bare = PhysicsBenchScene.BuildBare();
        // Steps both worlds equally, 30 simulated seconds, so they enter measurement at the same
        // simulated time.
        for (int i = 0; i < 1500; i++)
        {
            Layer();
            Bare();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        bare.Dispose();
        context.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void Bare() => bare.Step(PhysicsBenchScene.Step, multiThread: false);

    [Benchmark]
    public void Layer()
    {
        context.MakeCurrent();
        context.Physics.Step(PhysicsBenchScene.Step);
        context.Physics.DeliverContacts();
    }
}
