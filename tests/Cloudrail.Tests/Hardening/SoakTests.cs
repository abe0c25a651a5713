namespace Cloudrail.Tests.Hardening;

/// <summary>
/// Two minutes of game time of the sky levels with the centre-line driver, falls and restarts,
/// in a process of its own so that its memory is only the game's. The half-hour soak is tools/soak.sh.
/// </summary>
public sealed class SoakTests
{
    private static string HardeningPath => Path.Combine(AppContext.BaseDirectory, "Cloudrail.Hardening.dll");

    [Fact]
    public void Driving_falling_and_restarting_keeps_memory_flat_the_chunks_few_the_bodies_finite_and_the_store_adding_up()
    {
        var start = ChildProcess.Start(ChildProcess.DotnetHost, HardeningPath, "soak", "2");
        // Each method compiled once: two minutes are too short for the runtime's own warm-up, which
        // would otherwise show in the working set (the half-hour soak runs the runtime as shipped).
        start.Environment["DOTNET_TieredCompilation"] = "0";
        var run = ChildProcess.Run(start, timeoutMs: 180_000);

        Assert.True(run.ExitCode == 0, run.ToString());
        // The short soak still crosses both levels and both ways of starting over.
        Assert.Matches(@"runs ended by a fall [2-9]", run.Output);
    }
}
