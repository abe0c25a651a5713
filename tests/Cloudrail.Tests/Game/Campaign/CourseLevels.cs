using System.Numerics;
using Cloudrail.Content.Campaign;
using Cloudrail.Engine;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Game.Daily;
using Cloudrail.Tests.Content.Screens;

namespace Cloudrail.Tests.Game.Campaign;

/// <summary>Campaign courses opened as the level select would, offline, and finished by hand.</summary>
internal static class CourseLevels
{
    /// <summary>A book of 21 short courses on the two runs by turns, each with a par time of one second and three coins to take, for finishing fast.</summary>
    public static readonly IReadOnlyList<Course> Short =
        [.. Enumerable.Range(0, 21).Select(level => new Course(level, level % 2 == 0 ? SceneNames.Parkour1 : SceneNames.Parkour2, 11 * (level + 1), 300, 100 * level, 1f, 3))];

    /// <summary>Level <paramref name="level"/>'s course of the game's book, or of <paramref name="book"/> when given.</summary>
    public static MenuRig Open(int level, int seed = 0, string? settingsFile = null, IReadOnlyList<Course>? book = null, Action? store = null)
    {
        var course = (book ?? CampaignCourses.All)[level];
        return new MenuRig(course.Scene, () =>
        {
            if (book is not null) CourseBook.Current.Courses = book;
            CourseRun.Begin(course);
            PrefsStore.SetString(LevelManager.SCENELOAD, course.Scene);
            store?.Invoke();
        }, settingsFile: settingsFile, platform: new PlatformOptions(Offline: true, Today: DailyLevels.ChristmasEve), seed: seed);
    }

    public static CourseFinish Finish(this MenuRig rig) => rig.Component<CourseFinish>();

    /// <summary>Puts the car just past the course's length, on the road's height: the next step crosses the line.</summary>
    public static void CrossLine(this MenuRig rig, int coins = 0)
    {
        RunCoins.Current.Taken = coins;
        var course = rig.Finish().Course!;
        rig.Teleport(new Vector3(0, LevelGeneratorHeight, course.Length - LevelGenerator.DistanceOffset + 1));
        rig.Frames(2);
    }

    private const float LevelGeneratorHeight = 100.6f;
}
