/*
 * Checks that the level select shows saved progress, opens the right course from each kind of
 * device and celebrates a full set of stars. Open writes the language and a test's progress into
 * the store before the scene is built, and the tests then read the cards back. Level numbers in
 * code start at 0 while the texts count from 1, which explains most of the expected values.
 */
using Cloudrail.Content.Screens;
using Cloudrail.Engine;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Tests.Content.Screens;

public sealed class LevelSelectProgressTests
{
    private static string Card(int level) => $"Level ({level})";

    /// <summary>Levels 1 to 4 finished with 3, 2, 1 and 0 stars (the last opened, not finished), the rest locked.</summary>
    private static void MixedProgress()
    {
        // The index is the level. There are three best times for four saved levels, so the fourth
        // is open but has no time to show.
        int[] stars = [3, 2, 1, 0];
        float[] best = [31.25f, 47.5f, 75.03f];
        for (int level = 0; level < stars.Length; level++) LevelManager.SaveLevel(0, level, stars[level]);
        // Best times are stored as whole milliseconds: 47.5 s becomes 47500 and is shown as
        // "0:47.50".
        for (int level = 0; level < best.Length; level++) SettingsStore.SetInt(CourseProgress.BestKey(level), (int)(best[level] * 1000));
    }

    /// <summary>
    /// The language is set before the test's own store action runs, so that action could still
    /// override it.
    /// </summary>
    private static MenuRig Open(Action store, string language = TextTranslations.EN) =>
        new(SceneNames.MenuLevels, () =>
        {
            LanguageManager.SetLanguage(language);
            store();
        });

    [Fact]
    public void Each_card_shows_its_stars_and_best_time_from_the_store_and_a_locked_one_what_unlocks_it()
    {
        using var menu = Open(MixedProgress);
        var dark = menu.Component<LevelsController>().blackStar;

        // 75.03 s passes a minute and has to be split, giving "1:15.03".
        string[] times = ["0:31.25", "0:47.50", "1:15.03"];
        for (int level = 0; level < 3; level++)
        {
            Assert.True(menu.Child(Card(level), "Best").ActiveSelf);
            Assert.Equal(times[level], menu.ChildText(Card(level), "Best"));
        }
        Assert.False(menu.Child(Card(3), "Best").ActiveSelf);
        // Card 1 was saved with two stars, so only the third compares equal to the dark sprite.
        Assert.Equal([false, false, true], Enumerable.Range(1, 3).Select(star => menu.ChildSprite(Card(1), $"Stars/Star {star}") == dark));
        Assert.True(menu.Child(Card(4), "Lock").ActiveSelf);
        Assert.False(menu.Child(Card(4), "Best").ActiveSelf);
        // Card 4 is the fifth level, so the number of the level before it, counted from 1, is the
        // same as the card's index.
        Assert.Equal("Finish level 4", menu.ChildText(Card(4), "Lock/UnlockText"));
        Assert.Equal("Finish level 20", menu.ChildText(Card(20), "Lock/UnlockText"));
        // Six stars are far from a full set, so the celebration must stay away.
        Assert.Null(GameObject.Find(AllStarsScreen.Name));
    }

    [Theory]
    [InlineData(TextTranslations.DE, "Level 4 schaffen")]
    [InlineData(TextTranslations.RU, "Пройдите уровень 4")]
    public void A_locked_card_says_what_unlocks_it_in_the_players_language(string language, string line)
    {
        using var menu = Open(MixedProgress, language);
        Assert.Equal(line, menu.ChildText(Card(4), "Lock/UnlockText"));
    }

    [Fact]
    public void A_card_opens_its_own_course_by_mouse_touch_and_gamepad()
    {
        // Opening a course leaves the menu, so each device gets a rig of its own with the same
        // progress.
        using (var menu = Open(MixedProgress))
        {
            menu.Click(Card(1));
            menu.Frames(3);
            Assert.Equal(SceneNames.Parkour2, menu.Scene);
            Assert.Equal((1, SceneNames.Parkour2), (CourseRun.Current!.Course!.Level, LevelManager.GetSceneToLoad()));
        }
        using (var menu = Open(MixedProgress))
        {
            menu.Touch(Card(2));
            menu.Frames();
            Assert.Equal(2, CourseRun.Current!.Course!.Level);
        }
        using (var menu = Open(MixedProgress))
        {
            // Focus starts on the last open card, index 3; two steps left land on index 1, the
            // course that is checked below.
            Assert.Equal(Card(3), menu.Focus);
            menu.Tap(menu.Pad.Dpad.Left);
            menu.Tap(menu.Pad.Dpad.Left);
            menu.Tap(menu.Pad.ButtonSouth);
            menu.Frames();
            Assert.Equal(1, CourseRun.Current!.Course!.Level);
        }
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Every_star_brings_a_screen_that_says_so_and_its_button_puts_it_away(int lastLevelStars, bool shown)
    {
        using var menu = Open(() =>
        {
            // Twenty levels with three stars make 60, so the last level decides: 3 more reach 63
            // and bring the screen, 2 stop at 62 and do not.
            for (int level = 0; level < 21; level++) LevelManager.SaveLevel(0, level, level == 20 ? lastLevelStars : 3);
        });

        Assert.Equal(shown, GameObject.Find(AllStarsScreen.Name) is not null);
        if (!shown) return;
        Assert.Equal("All 63 stars!", menu.Text("AllStarsTitle"));
        Assert.Equal(AllStarsScreen.CloseName, menu.Focus);
        // The close button must keep the focus when an arrow is pressed, or the player could walk
        // onto the cards underneath.
        menu.Tap(Key.LeftArrow);
        Assert.Equal(AllStarsScreen.CloseName, menu.Focus);
        menu.Tap(Key.Enter);
        Assert.Null(GameObject.Find(AllStarsScreen.Name));
        Assert.Equal(SceneNames.MenuLevels, menu.Scene);
        // Once the screen is gone the focus lands on the last level's card, in the same scene.
        Assert.Equal(Card(20), menu.Focus);
    }
}
