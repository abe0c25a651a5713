/*
 * Checks level progress, which is one number per level in the store: -2 for a level that does not
 * exist, -1 for locked, 0 for open without stars and above that the stars earned. The managers'
 * start fills in missing level keys, so most tests begin with StoreScene.WithManagers. The loading
 * tests follow the remembered scene name: LoadLevel with a name stores it and opens the loader,
 * and LoadLevel without one opens what is stored or falls back to the main menu.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using static Cloudrail.Game.Progress.LevelManager;

namespace Cloudrail.Tests.Game.Progress;

public class LevelManagerTests
{
    /// <summary>
    /// The rows sit on the edges: level 18 is the last of group 1's 19 levels, while 21 and 19 are
    /// one past the end of their groups, and group 2 does not exist.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(1, 0, 0, true)]
    [InlineData(0, 1, -1, false)]
    [InlineData(1, 18, -1, false)]
    [InlineData(0, 21, -2, false)]
    [InlineData(1, 19, -2, false)]
    [InlineData(2, 0, -2, false)]
    public void A_fresh_store_has_the_first_level_of_each_group_open(int group, int level, int progress, bool unlocked)
    {
        using var engine = StoreScene.WithManagers();
        Assert.Equal(progress, GetLevelProgress(group, level));
        Assert.Equal(unlocked, IsLevelUnlocked(group, level));
        Assert.True(engine.Context.Log.Contains("!!!!!!"));
    }

    /// <summary>
    /// An unknown group gives -1 and not 0. No engine is created, because the counts do not depend
    /// on the store.
    /// </summary>
    [Theory]
    [InlineData(0, 21)]
    [InlineData(1, 19)]
    [InlineData(2, -1)]
    [InlineData(-1, -1)]
    public void Each_group_has_its_count_of_levels(int group, int count)
    {
        Assert.Equal(count, GetLevelCount(group));
    }

    [Fact]
    public void Progress_unlocks_earns_stars_and_locks_again()
    {
        using var engine = StoreScene.WithManagers();
        UnlockLevel(0, 5);
        Assert.True(IsLevelUnlocked(0, 5));
        Assert.Equal(0, GetLevelProgress(0, 5));

        SaveLevel(0, 5, 3);
        Assert.Equal(3, GetLevelProgress(0, 5));

        // SaveLevel stores the number it is given even when it is lower than the present one, so
        // -1 locks a level that had three stars.
        SaveLevel(0, 5, -1);
        Assert.False(IsLevelUnlocked(0, 5));
    }

    [Fact]
    public void A_removed_level_key_comes_back_locked_at_the_next_start()
    {
        using var engine = StoreScene.WithManagers();
        UnlockLevel(0, 7);
        UnlockLevel(0, 8);
        // Level 8 stays in place behind the gap. The next start must therefore check key by key:
        // level 7 returns as locked and level 8 keeps its open state.
        PrefsStore.DeleteKey("LEVEL-0-7");

        engine.Context.Scenes.RequestLoad("Test");
        engine.Frames(1);

        Assert.Equal(-1, GetLevelProgress(0, 7));
        Assert.Equal(0, GetLevelProgress(0, 8));
    }

    [Fact]
    public void A_level_opens_through_the_loader_and_a_restart_opens_it_again()
    {
        var storage = new MemoryPrefsStorage();
        using var engine = StoreScene.WithManagers(prefs: storage);
        // Empty scenes are enough here, since only the name of the active scene is checked.
        engine.Context.Scenes.Add(new SceneDefinition(SceneNames.Loader, () => { }));
        engine.Context.Scenes.Add(new SceneDefinition("Parkour 2", () => { }));

        LoadLevel("Parkour 2");
        engine.Frames(1);
        Assert.Equal(SceneNames.Loader, SceneManager.GetActiveScene().Name);
        // The name is remembered in the live store but not saved, so at this point it would not
        // outlast the running game.
        Assert.Null(storage.Saved(SCENELOAD));

        // Without a name the remembered scene is opened directly, not through the loader, and the
        // name stays stored for another restart.
        LoadLevel();
        engine.Frames(1);
        Assert.Equal("Parkour 2", SceneManager.GetActiveScene().Name);
        Assert.Equal("Parkour 2", GetSceneToLoad());
    }

    /// <summary>
    /// The first row stores no name at all. The second stores one for which no scene is registered.
    /// Each has its own wording in the log.
    /// </summary>
    [Theory]
    [InlineData(null, "nothing is stored under \"SCENELOAD\"")]
    [InlineData("Parkour 9", "the game has no scene \"Parkour 9\"")]
    public void Opening_a_remembered_level_that_is_not_there_says_so_once_and_opens_the_main_menu(string? remembered, string why)
    {
        using var engine = StoreScene.WithManagers();
        engine.Context.Scenes.Add(new SceneDefinition("MenuMain", () => { }));
        if (remembered is not null) PrefsStore.SetString(SCENELOAD, remembered);
        // Errors are counted beforehand so that the test measures only what LoadLevel adds, which
        // must be exactly one.
        int errors = engine.Context.Log.Entries.Count(e => e.Level == LogLevel.Error);

        LoadLevel();
        engine.Frames(1);

        Assert.Equal("MenuMain", SceneManager.GetActiveScene().Name);
        Assert.Equal(errors + 1, engine.Context.Log.Entries.Count(e => e.Level == LogLevel.Error));
        Assert.True(engine.Context.Log.Contains($"No level scene to open: {why}; opening \"MenuMain\" instead."));
    }

    [Fact]
    public void The_current_group_is_stored_only_when_set()
    {
        using var engine = StoreScene.WithManagers();
        // Reading falls back to group 0 without writing the key, as the next line confirms.
        Assert.Equal(0, GetCurrentLevelGroup());
        Assert.False(PrefsStore.HasKey(CURRENTLEVELGROUP));
        SetCurrentLevelGroup(1);
        Assert.Equal(1, GetCurrentLevelGroup());
    }
}
