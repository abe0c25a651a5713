using System.Globalization;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Campaign;

/// <summary>
/// What a finish leaves behind: the level's stars (only ever more), the next level unlocked on the
/// first finish, and the best time, kept in the settings file beside the daily route's best.
/// </summary>
public static class CourseProgress
{
    /// <summary>The campaign's levels are group 0's.</summary>
    public const int Group = 0;

    /// <summary>What a finish earned and what stood before it.</summary>
    /// <param name="Stars">Stars this finish earned.</param>
    /// <param name="BestBefore">The best time before this finish, seconds; null on a first finish.</param>
    public readonly record struct Outcome(int Stars, float Seconds, int Coins, float? BestBefore)
    {
        public bool IsBest => BestBefore is not { } best || Seconds < best;
    }

    /// <summary>Keeps a finish of a course and tells what it earned.</summary>
    public static Outcome Finish(Course course, float seconds, int coins)
    {
        var outcome = new Outcome(course.StarsFor(seconds, coins), seconds, coins, BestSeconds(course.Level));
        if (outcome.Stars > LevelManager.GetLevelProgress(Group, course.Level)) LevelManager.SaveLevel(Group, course.Level, outcome.Stars);
        int next = course.Level + 1;
        if (next < LevelManager.GetLevelCount(Group) && !LevelManager.IsLevelUnlocked(Group, next)) LevelManager.UnlockLevel(Group, next);
        if (outcome.IsBest)
        {
            SettingsStore.SetInt(BestKey(course.Level), (int)MathF.Round(seconds * 1000f));
            SettingsStore.Save();
        }
        return outcome;
    }

    /// <summary>A level's best finishing time, seconds; null before its first finish.</summary>
    public static float? BestSeconds(int level) => SettingsStore.GetInt(BestKey(level), 0) is > 0 and var ms ? ms / 1000f : null;

    /// <summary>The settings name of a level's best time in milliseconds.</summary>
    public static string BestKey(int level) => SettingsKeys.LevelBest + (level + 1).ToString("00", CultureInfo.InvariantCulture);
}
