/*
 * Pins the complete set of keys and values that the managers write into an empty store. Expected
 * builds that set from small tables. One test compares it with what the storage has saved, and the
 * other loads the scene again and requires the entries to stay identical. Log messages serve as
 * counters of how often the set-up ran.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Game.Progress;

/// <summary>What the managers leave in the store at first launch, and that a later start leaves it be.</summary>
public class FirstLaunchTests
{
    /// <summary>
    /// Gives 89 entries: 5 single keys, 40 levels, 12 items with 2 keys each and 5 tasks with 4
    /// keys each. A new level, item or task changes this total, which the test states separately.
    /// </summary>
    private static Dictionary<string, PrefValue> Expected()
    {
        var keys = new Dictionary<string, PrefValue>
        {
            ["COINS"] = 0,
            ["DOUBLECOINS"] = 0,
            ["DISTANCE"] = 0,
            ["LANGUAGE"] = "EN",
            ["CURRENTITEM"] = 0,
        };
        int[] levelCounts = [21, 19];
        // The first level of each group starts at 0, which is open, and the others at -1, which is
        // locked. Numbering starts at zero, so group 0 runs from LEVEL-0-0 to LEVEL-0-20.
        for (int group = 0; group < levelCounts.Length; group++)
            for (int level = 0; level < levelCounts[group]; level++)
                keys[$"LEVEL-{group}-{level}"] = level == 0 ? 0 : -1;
        (string Item, int Owned, int Price)[] items =
        [
            ("DEFAULT", 1, 0), ("CAR1", 0, 50), ("CAR2", 0, 100), ("CAR3", 0, 200), ("CAR4", 0, 300), ("CAR5", 0, 400),
            ("CAR6", 0, 500), ("CAR7", 0, 500), ("CAR8", 0, 500), ("CAR9", 0, 500), ("CAR10", 0, 500), ("CAR11", 0, 500),
        ];
        foreach (var (item, owned, price) in items)
        {
            keys["ITEM" + item] = owned;
            keys["ITEMPRICE" + item] = price;
        }
        (string Task, int Target, int Delta)[] tasks = [("TASK1", 100, 300), ("TASK2", 10, 5), ("TASK3", 3, 1), ("TASK4", 3, 1), ("TASK5", 3, 1)];
        foreach (var (task, target, delta) in tasks)
        {
            keys[task + "VALUE"] = 0;
            keys[task + "MAXVALUE"] = target;
            keys[task + "DELTA"] = delta;
            keys[task + "REWARD"] = 3;
        }
        return keys;
    }

    [Fact]
    public void A_fresh_store_holds_exactly_the_first_launch_keys_and_has_saved_them()
    {
        var storage = new MemoryPrefsStorage();
        using var engine = StoreScene.WithManagers(prefs: storage);

        var expected = Expected();
        // Guards the table itself: a name entered twice would silently overwrite its first entry
        // and lower the count.
        Assert.Equal(89, expected.Count);
        // Compares the saved copy and not the live store, so a value that was set but never saved
        // fails here.
        Assert.Equal(expected, storage.Saved.ToDictionary());
        foreach (var absent in new[] { "CURRENTLEVELGROUP", "SCENELOAD", "CameraIndex", "FIRST" })
            Assert.False(PrefsStore.HasKey(absent));
        Assert.Equal(5, engine.Context.Log.Entries.Count(e => e.Message == "INIT TASKS"));
    }

    [Fact]
    public void A_second_start_changes_nothing_and_sets_up_no_task()
    {
        using var engine = StoreScene.WithManagers();
        // ToList takes a snapshot. Without the copy, the store could end up being compared with
        // itself.
        var before = engine.Context.Prefs.Entries.ToList();

        engine.Context.Scenes.RequestLoad("Test");
        engine.Frames(1);

        Assert.Equal(before, engine.Context.Prefs.Entries);
        // The five task messages all come from the first start. The other message has risen to
        // two, which proves that the second start did run and chose to write nothing.
        Assert.Equal(5, engine.Context.Log.Entries.Count(e => e.Message == "INIT TASKS"));
        Assert.Equal(2, engine.Context.Log.Entries.Count(e => e.Message == "!!!!!!"));
    }
}
