/*
 * Checks the rules of Preferences apart from the file format, by giving it storage held in memory.
 * Reads and writes work on values in memory, and Save passes them to the storage when something
 * has changed. Building a second Preferences over the same storage plays the part of a restart.
 * The last test goes through the static PrefsStore and Platform, which need a current
 * EngineContext first.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class PreferencesTests
{
    /// <summary>
    /// Numbers and text convert implicitly to PrefValue, so tests can write Pair("COINS", 12) or
    /// Pair("LANGUAGE", "EN").
    /// </summary>
    private static KeyValuePair<string, PrefValue> Pair(string key, PrefValue value) => new(key, value);

    [Fact]
    public void AbsentKeysReadAsDefaultsAndTypesDoNotMix()
    {
        var prefs = new Preferences(new MemoryPrefsStorage(Pair("COINS", 12), Pair("LANGUAGE", "EN")), new GameLog());
        Assert.Equal(0, prefs.GetInt("DISTANCE"));
        Assert.Equal(3, prefs.GetInt("CameraIndex", 3));
        Assert.Equal("", prefs.GetString("SCENELOAD"));
        Assert.False(prefs.HasKey("coins")); // keys are case-sensitive
        Assert.Equal(12, prefs.GetInt("COINS", 5));
        Assert.Equal("", prefs.GetString("COINS"));
        // Text read as a number yields the caller's default, here 7, just as an absent key would;
        // nothing is converted.
        Assert.Equal(7, prefs.GetInt("LANGUAGE", 7));
        Assert.True(prefs.HasKey("LANGUAGE"));
    }

    [Fact]
    public void WritesAreVisibleAtOnceAndReachStorageOnlyOnSave()
    {
        var storage = new MemoryPrefsStorage(Pair("COINS", 1));
        var prefs = new Preferences(storage, new GameLog());
        prefs.SetInt("COINS", 2);
        prefs.SetString("SCENELOAD", "Parkour 1");
        Assert.Equal(2, prefs.GetInt("COINS"));
        Assert.Equal("Parkour 1", prefs.GetString("SCENELOAD"));
        // Both writes are already readable, but the storage still holds the 1 it started with.
        Assert.Equal([Pair("COINS", 1)], storage.Saved);

        Assert.True(prefs.Save());
        prefs.SetInt("CameraIndex", 2); // never saved: lost on restart
        var restarted = new Preferences(storage, new GameLog());
        Assert.Equal([Pair("COINS", 2), Pair("SCENELOAD", "Parkour 1")], restarted.Entries);
    }

    [Fact]
    public void OnlyASaveAfterAChangeReachesTheStorage()
    {
        var storage = new CountingStorage();
        var prefs = new Preferences(storage, new GameLog());
        prefs.SetInt("COINS", 1);
        Assert.True(prefs.Save());
        Assert.True(prefs.Save());
        prefs.SetInt("COINS", 1);
        Assert.True(prefs.Save());
        // Three saves reach the storage once: the second follows no change, and the third follows
        // a write of the value already held.
        Assert.Equal(1, storage.Saves);

        // The text "1" differs from the number 1, so a change of type alone makes the next save
        // write.
        prefs.SetString("COINS", "1");
        Assert.True(prefs.Save());
        Assert.True(prefs.DeleteKey("COINS"));
        Assert.True(prefs.Save());
        Assert.False(prefs.DeleteKey("COINS"));
        Assert.True(prefs.Save());
        // The first write, the change of type and the successful delete make three. Deleting an
        // absent key returns false and adds none.
        Assert.Equal(3, storage.Saves);
    }

    /// <summary>
    /// Starts empty and counts the calls to Save, so skipped saves show up.
    /// </summary>
    private sealed class CountingStorage : IPrefsStorage
    {
        public int Saves { get; private set; }
        public string Location => "counting";
        public bool ReadOnly => false;
        public IReadOnlyList<KeyValuePair<string, PrefValue>> Load(GameLog log) => [];
        public void Save(IReadOnlyList<KeyValuePair<string, PrefValue>> values, GameLog log) => Saves++;
    }

    [Fact]
    public void EntriesKeepFirstWriteOrderThroughOverwritesAndDeletes()
    {
        var prefs = new Preferences(new MemoryPrefsStorage(), new GameLog());
        prefs.SetInt("A", 1);
        prefs.SetString("B", "x");
        prefs.SetInt("C", 3);
        // The overwrite changes both value and type, yet "A" keeps its place ahead of "C".
        prefs.SetString("A", "now text");
        Assert.True(prefs.DeleteKey("B"));
        Assert.False(prefs.DeleteKey("B"));
        Assert.Equal([Pair("A", "now text"), Pair("C", 3)], prefs.Entries);
    }

    [Fact]
    public void StaticFacadesReachTheCurrentEngine()
    {
        var storage = new MemoryPrefsStorage(Pair("COINS", 40));
        using var context = new EngineContext(prefsStorage: storage, platform: new PlatformOptions(IsMobile: true));
        // The static calls below act on the current context, so this has to come first.
        context.MakeCurrent();
        PrefsStore.SetInt("COINS", PrefsStore.GetInt("COINS") + 2);
        PrefsStore.Save();
        Platform.SleepTimeout = SleepTimeout.NeverSleep;
        Assert.Equal([Pair("COINS", 42)], storage.Saved);
        Assert.True(Platform.IsMobilePlatform);
        // The facade's setting lands in this context's platform, where NeverSleep reads as -1.
        Assert.Equal(-1, context.Platform.SleepTimeout);
        Assert.Equal("games.cloudrail", Platform.ApplicationIdentifier);
    }
}
