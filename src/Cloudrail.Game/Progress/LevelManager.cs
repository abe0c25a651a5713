using System.Globalization;
using Cloudrail.Engine;
using Cloudrail.Game.Core;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Progress;

/// <summary>
/// The level table, each level's progress (locked, or unlocked with 0 to 3 stars) and the level
/// scene about to open, which is reached through the "Loader" scene.
/// </summary>
public sealed class LevelManager : Manager<LevelManager>
{
    /// <summary>Key prefix of a level's progress: "LEVEL-" group "-" level.</summary>
    public const string LEVEL = "LEVEL-";

    /// <summary>Between group and level in a progress key.</summary>
    public const string SEPARATOR = "-";

    /// <summary>Store key of the current level group.</summary>
    public const string CURRENTLEVELGROUP = "CURRENTLEVELGROUP";

    /// <summary>Store key of the level scene to open after "Loader".</summary>
    public const string SCENELOAD = "SCENELOAD";

    /// <summary>Progress of a level that is locked.</summary>
    public const int Locked = -1;

    /// <summary>What <see cref="GetLevelProgress"/> answers for a level with no stored progress.</summary>
    public const int Absent = -2;

    /// <summary>Number of levels per group, indexed by group.</summary>
    public static readonly IReadOnlyList<int> levels = [21, 19];

    /// <inheritdoc/>
    protected override string StartLine => "!!!!!!";

    /// <inheritdoc/>
    protected override void Initialize() => InitializeManager();

    /// <summary>Writes the first-launch progress.</summary>
    public static void InitializeManager() => FirstLaunch();

    /// <summary>Every level without stored progress gets it: the first of each group unlocked, the rest locked; each write saved.</summary>
    public static void FirstLaunch()
    {
        for (int group = 0; group < levels.Count; group++)
            for (int level = 0; level < levels[group]; level++)
            {
                string key = Key(group, level);
                if (PrefsStore.HasKey(key)) continue;
                PrefsStore.SetInt(key, level == 0 ? 0 : Locked);
                PrefsStore.Save();
            }
    }

    /// <summary>Stores a level's progress: -1 locked, 0 to 3 unlocked with that many stars; saves.</summary>
    public static void SaveLevel(int levelGroup, int level, int progress)
    {
        PrefsStore.SetInt(Key(levelGroup, level), progress);
        PrefsStore.Save();
    }

    /// <summary>The level's stored progress; -2 when it has none.</summary>
    public static int GetLevelProgress(int levelGroup, int level)
    {
        string key = Key(levelGroup, level);
        return PrefsStore.HasKey(key) ? PrefsStore.GetInt(key) : Absent;
    }

    /// <summary>Unlocks the level without stars.</summary>
    public static void UnlockLevel(int levelGroup, int level) => SaveLevel(levelGroup, level, 0);

    /// <summary>True when the level has stored progress of 0 or more.</summary>
    public static bool IsLevelUnlocked(int levelGroup, int level) => GetLevelProgress(levelGroup, level) >= 0;

    /// <summary>The group's number of levels; -1 for a group outside the table.</summary>
    public static int GetLevelCount(int levelGroup) =>
        levelGroup >= 0 && levelGroup < levels.Count ? levels[levelGroup] : -1;

    /// <summary>Stores the current level group; saves.</summary>
    public static void SetCurrentLevelGroup(int levelGroup)
    {
        PrefsStore.SetInt(CURRENTLEVELGROUP, levelGroup);
        PrefsStore.Save();
    }

    /// <summary>The current level group; 0 when none is stored.</summary>
    public static int GetCurrentLevelGroup() => PrefsStore.GetInt(CURRENTLEVELGROUP);

    /// <summary>Remembers the level scene (saved with the next save of any key) and opens "Loader", which opens it.</summary>
    public static void LoadLevel(string levelName)
    {
        PrefsStore.SetString(SCENELOAD, levelName);
        SceneManager.LoadScene(SceneNames.Loader);
    }

    /// <summary>The scene opened instead when no level scene is remembered, or the remembered one is not in the game.</summary>
    public const string FallbackScene = SceneNames.MenuMain;

    /// <summary>
    /// Opens the remembered level scene. With none remembered, or a name no scene of the game has
    /// (a store from another version), one error line and the main menu instead, so the player is
    /// never left on a dead screen.
    /// </summary>
    public static void LoadLevel()
    {
        string scene = GetSceneToLoad();
        if (SceneManager.IsInBuild(scene))
        {
            SceneManager.LoadScene(scene);
            return;
        }
        string why = scene.Length == 0 ? $"nothing is stored under \"{SCENELOAD}\"" : $"the game has no scene \"{scene}\"";
        Log.Error($"No level scene to open: {why}; opening \"{FallbackScene}\" instead.");
        SceneManager.LoadScene(FallbackScene);
    }

    /// <summary>The remembered level scene; "" when none is.</summary>
    public static string GetSceneToLoad() => PrefsStore.GetString(SCENELOAD);

    private static string Key(int levelGroup, int level) =>
        LEVEL + levelGroup.ToString(CultureInfo.InvariantCulture) + SEPARATOR + level.ToString(CultureInfo.InvariantCulture);
}
