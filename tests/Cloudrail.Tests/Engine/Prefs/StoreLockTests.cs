using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

/// <summary>Two games on one data folder: the second says so once and runs on without touching the store.</summary>
public sealed class StoreLockTests : IDisposable
{
    private const string Stored = """{"COINS": 12}""";
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASecondGameOnALockedStoreRunsOnWithoutSaving()
    {
        string prefs = folder.File("prefs.json");
        File.WriteAllText(prefs, Stored);
        File.WriteAllText(folder.File("settings.json"), "{\"mute\": tru");

        ChildProcess.Result run;
        using (var held = StoreLock.TryTake(folder.Path, out string problem))
        {
            Assert.True(held is not null, problem);
            run = ChildProcess.RunGame("--headless", "--frames", "5", "--scene", "Demo", "--prefs", prefs);
        }

        Assert.True(run.ExitCode == 0, run.ToString());
        // The ad managers read their identifiers at start, so the damaged settings are reported too, and left alone.
        var errors = run.Error.TrimEnd().Split('\n');
        Assert.Equal(2, errors.Length);
        Assert.Equal($"error: The data folder {folder.Path} cannot be locked (another game holds it); this game runs on without saving.", errors[0]);
        Assert.StartsWith($"error: The settings file {folder.File("settings.json")} is damaged", errors[1]);
        Assert.EndsWith("another game holds this data folder, so it is left in place.", errors[1]);
        Assert.Equal(Stored, File.ReadAllText(prefs));
        Assert.Equal(["cloudrail.lock", "cloudrail.log", "prefs.json", "settings.json"], folder.Names());

        // Once the store is free the next game saves, and sets the damaged settings aside.
        var free = ChildProcess.RunGame("--headless", "--frames", "5", "--scene", "Demo", "--prefs", prefs);
        Assert.True(free.ExitCode == 0, free.ToString());
        Assert.Contains("\"DISTANCE\": 0", File.ReadAllText(prefs));
        Assert.True(File.Exists(prefs + ".bak"));
        Assert.Contains(folder.Names(), name => name.StartsWith("settings.json.damaged-"));
    }
}
