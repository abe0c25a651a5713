/*
 * Checks how failed saves are reported, at three levels: preferences in a running game, a ghost
 * file written through DataFolder, and the exit code of a real game process. The first test
 * switches a fake store between full and working, the second blocks a folder with a file and then
 * clears it, and the third fills a tiny file system. The first two fail several times in a row
 * before a save succeeds, because a report must appear once per series of failures and clear after
 * a success.
 */
using Cloudrail.Content;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Ui;

/// <summary>Saves that fail (a full disk): said once, on screen with the path until one works again.</summary>
public sealed class SaveFailureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so tests do not share this folder.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A store whose disk is full while <see cref="Full"/> is true.</summary>
    private sealed class FullDisk : IPrefsStorage
    {
        public bool Full = true;
        public string Location => "/media/full/prefs.json";
        public bool ReadOnly => false;
        public IReadOnlyList<KeyValuePair<string, PrefValue>> Load(GameLog log) => [];
        /// <summary>
        /// With room on the disk it returns without keeping the values, which is enough for the
        /// caller to count the save as a success.
        /// </summary>
        public void Save(IReadOnlyList<KeyValuePair<string, PrefValue>> values, GameLog log)
        {
            if (Full) throw new IOException("No space left on device");
        }
    }

    [Fact]
    public void A_failing_save_shows_its_path_on_screen_once_until_a_save_works_again()
    {
        var disk = new FullDisk();
        using var context = new EngineContext(prefsStorage: disk);
        GameContent.Register(context);
        using var host = new GameHost(context, new HeadlessBackend(), 0.02f);
        context.Scenes.RequestLoad(SceneNames.MenuMain);
        host.RunFrame();
        // Five changes with a frame after each let the failure repeat, yet the log must hold a
        // single entry for it.
        for (int i = 0; i < 5; i++)
        {
            CoinsManager.AddCoins(1);
            host.RunFrame();
        }

        var notice = EngineObject.FindFirstObjectByType<SaveNotice>()!;
        Assert.True(notice.panel!.ActiveSelf);
        Assert.Equal("Progress cannot be saved: /media/full/prefs.json", notice.label!.Value);
        Assert.Single(context.Log.Entries, e => e.Message.StartsWith("Cannot save preferences", StringComparison.Ordinal));

        // The notice is looked up again after the scene change, and it must be showing though no
        // coin was added since: the problem outlives the scene that reported it.
        context.Scenes.RequestLoad(SceneNames.Garage);
        host.RunFrame();
        host.RunFrame();
        Assert.True(EngineObject.FindFirstObjectByType<SaveNotice>()!.panel!.ActiveSelf);

        disk.Full = false;
        CoinsManager.AddCoins(1);
        host.RunFrame();
        Assert.False(EngineObject.FindFirstObjectByType<SaveNotice>()!.panel!.ActiveSelf);
        Assert.True(context.Log.Contains("Preferences saved to /media/full/prefs.json again."));
    }

    [Fact]
    public void A_ghost_that_cannot_be_saved_is_said_once_and_again_only_after_a_save_worked()
    {
        // A file where the folder should be: every save of a file in it fails.
        File.WriteAllText(folder.File("data"), "");
        var log = new GameLog();
        var watch = new SaveWatch();
        var files = new DataFolder(folder.File("data"), log) { Watch = watch };

        for (int i = 0; i < 6; i++) Assert.False(files.Save(GhostFile.FileName, "ghost", [1, 2, 3]));

        // Six failed saves leave one log entry.
        Assert.Single(log.Entries);
        Assert.Equal(System.IO.Path.Combine(folder.File("data"), GhostFile.FileName), watch.Problem!.Value.Path);
        // Replacing the file with a real folder lets the same save succeed, which clears the
        // problem and adds the second log entry.
        File.Delete(folder.File("data"));
        Directory.CreateDirectory(folder.File("data"));
        Assert.True(files.Save(GhostFile.FileName, "ghost", [1, 2, 3]));
        Assert.Null(watch.Problem);
        Assert.Equal(2, log.Entries.Count);
    }

    [SkippableFact]
    public void A_run_whose_last_save_failed_exits_with_1()
    {
        // Two pages: the first save's files fill them, so the saves at the exit find no room.
        const string script = """
            head -c 7000 /dev/zero > "$1/filler"
            "$2" "$3" --headless --frames 3 --scene MenuMain --prefs "$1/prefs.json"
            """;
        // In the script $1 is the folder, $2 the dotnet host and $3 the game. The file system
        // hands out whole pages: with pages of 4096 bytes, 8k is two, and the 7000-byte filler
        // takes up both.
        var run = ChildProcess.RunOnTmpfs("size=8k", folder.Path, script, ChildProcess.DotnetHost, ChildProcess.GamePath);

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("error: The last save to ", run.Error);
    }
}
