using System.Diagnostics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public sealed class PrefsCrashTests : IDisposable
{
    private const int Keys = 20;
    private const int Kills = 25;
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void KillingTheGameDuringSavesNeverLeavesADamagedOrMixedStore()
    {
        string file = folder.File("prefs.json");
        var random = new Random(20261222); // a failure replays with the same kill moments
        int lastGeneration = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            int delayMs = random.Next(1, 40);
            RunProbeAndKill(file, delayMs);

            var log = new GameLog();
            var prefs = new Preferences(new JsonFilePrefsStorage(file), log);
            int generation = prefs.GetInt("K0");
            Assert.True(log.Entries.Count == 0, $"kill {kill} after {delayMs} ms: {string.Join(" | ", log.Entries)}");
            for (int i = 1; i < Keys; i++)
                Assert.True(prefs.GetInt($"K{i}") == generation, $"kill {kill} after {delayMs} ms: K{i} is {prefs.GetInt($"K{i}")}, K0 is {generation}");
            // Each run saved at least once before it was killed, and no save is ever rolled back.
            Assert.True(generation > lastGeneration, $"kill {kill}: generation {generation} after {lastGeneration}");
            lastGeneration = generation;
        }
    }

    private static void RunProbeAndKill(string file, int delayMs)
    {
        using var probe = Process.Start(ChildProcess.Start(ChildProcess.DotnetHost, ChildProcess.ProbePath, file, Keys.ToString()))!;
        try
        {
            // The first line comes after the first completed save; a probe that fails ends its output.
            string? firstLine = probe.StandardOutput.ReadLine();
            if (firstLine?.StartsWith("saving") != true)
                Assert.Fail($"the probe did not start saving: {firstLine} {probe.StandardError.ReadToEnd()}");
            Thread.Sleep(delayMs);
        }
        finally
        {
            probe.Kill();
            probe.WaitForExit();
        }
    }
}
