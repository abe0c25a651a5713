/*
 * Finishes short campaign courses and checks the stars and unlocks that are stored, what the
 * finish dialog shows and where its buttons lead. Each test opens a rig through Open, lets a
 * number of frames pass, and calls CrossLine, which sets the coins and puts the car past the line.
 * Fifty frames make one second, and a course of the short book has a par of one second and three
 * coins, so the frame count decides whether par is met. Stars, times and unlocks are then read
 * back from the level progress and from the dialog.
 */
using Cloudrail.Content.Levels;
using Cloudrail.Engine;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;
using Cloudrail.Tests.Game.Daily;
using Cloudrail.Tests.Engine;
using Cloudrail.Tests.Content.Screens;

namespace Cloudrail.Tests.Game.Campaign;

public sealed class CourseFinishTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so cases share no settings file,
    /// while two rigs opened within one test do.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The store action runs in the rig's setup, after the course has begun, so a test can put
    /// progress or a language in place before it drives.
    /// </summary>
    private MenuRig Open(int level = 0, Action? store = null) =>
        CourseLevels.Open(level, settingsFile: folder.File(DataPaths.SettingsFileName), book: CourseLevels.Short, store: store);

    /// <summary>
    /// Twenty frames are about 0.4 s and under par, 80 are about 1.6 s and over it. So 20 frames
    /// with three coins earn three stars and with two coins two, while 80 frames earn one even with
    /// nine coins. The lower rows start from a stored value: 3 stays 3 after a one-star finish, 1
    /// rises to 2, and -1 rises to 1.
    /// </summary>
    [Theory]
    // stored before, frames driven, coins, stars stored after
    [InlineData(0, 20, 3, 3)]
    [InlineData(0, 20, 2, 2)]
    [InlineData(0, 80, 9, 1)]
    [InlineData(3, 80, 0, 3)]
    [InlineData(1, 20, 0, 2)]
    [InlineData(-1, 80, 0, 1)]
    public void A_finish_keeps_the_stars_it_earned_only_when_they_are_more(int before, int frames, int coins, int after)
    {
        using var rig = Open(store: () => LevelManager.SaveLevel(0, 0, before));
        rig.Frames(frames);
        rig.CrossLine(coins);

        Assert.Equal(after, LevelManager.GetLevelProgress(0, 0));
        Assert.True(rig.Generator().isFinished);
    }

    /// <summary>
    /// A level that holds -1 is still locked and becomes 0 when the one before it is finished. A
    /// level that already holds 2 stars must keep them.
    /// </summary>
    [Theory]
    // the level finished, what the next level held before, what it holds after
    [InlineData(0, -1, 0)]
    [InlineData(0, 2, 2)]
    [InlineData(1, -1, 0)]
    public void The_first_finish_unlocks_exactly_the_next_level(int level, int nextBefore, int nextAfter)
    {
        using var rig = Open(level, () => LevelManager.SaveLevel(0, level + 1, nextBefore));
        rig.CrossLine();

        Assert.Equal(nextAfter, LevelManager.GetLevelProgress(0, level + 1));
        // The levels after the next one, up to index 20, must still be locked.
        for (int other = level + 2; other < 21; other++) Assert.Equal(-1, LevelManager.GetLevelProgress(0, other));
    }

    [Fact]
    public void The_last_level_unlocks_nothing_beyond_the_campaign_and_its_dialog_has_no_next_level()
    {
        // Index 20 is the last of the 21 courses. Crossing at once is under par but without coins,
        // hence the two stars below.
        using var rig = Open(20);
        rig.CrossLine();

        Assert.Equal(2, LevelManager.GetLevelProgress(0, 20));
        Assert.Equal(LevelManager.Absent, LevelManager.GetLevelProgress(0, 21));
        Assert.Null(GameObject.Find(FinishDialogUi.NextName));
        // Without a next level there is no button for it, so the focus starts on the one that
        // drives the course again.
        Assert.Equal(FinishDialogUi.AgainName, rig.Focus);
    }

    [Fact]
    public void The_finish_dialog_shows_the_time_the_coins_two_stars_and_what_the_third_needs_and_holds_the_level_still()
    {
        using var rig = Open();
        Assert.Null(GameObject.Find(FinishDialogUi.CanvasName));
        rig.Frames(20);
        rig.CrossLine(coins: 2);
        var dialog = rig.Component<FinishDialog>();

        Assert.Equal("Level 1 complete!", dialog.title!.Value);
        Assert.Equal(CourseTime.Format(rig.Finish().Seconds), dialog.time!.Value);
        // The 20 frames driven make 0.4 s, and the two frames that CrossLine runs can add at most
        // 0.04 s.
        Assert.InRange(rig.Finish().Seconds, 0.4f, 0.5f);
        Assert.Equal("0:01.00", dialog.par!.Value);
        Assert.Equal("2 / 3", dialog.coins!.Value);
        Assert.Equal("Next star: under the par time with 3 coins", dialog.nextStar!.Value);
        // Two coins of three under par earn two stars, so the third one keeps the dark sprite.
        Assert.Equal([dialog.earnedStar, dialog.earnedStar, dialog.darkStar], dialog.stars.Select(s => s.Sprite));
        Assert.True(dialog.newBest!.ActiveSelf);
        Assert.Null(GameObject.Find(CampaignParts.ClockBadgeName));
        Assert.Equal(FinishDialogUi.NextName, rig.Focus);
        rig.Tap(Key.RightArrow);
        Assert.Equal(FinishDialogUi.AgainName, rig.Focus);
        rig.Tap(rig.Pad.Dpad.Right);
        Assert.Equal(FinishDialogUi.LevelsName, rig.Focus);
        // The run counts as any run does; no fall opens the other dialog after it.
        Assert.True(rig.Generator().isDialogOpen);
        Assert.Equal(rig.Generator().dist, GameManager.getDistance());
        Assert.True(Time.Paused);
        float z = rig.Car().Transform.Position.Z;
        rig.Frames(30);
        // Exact equality is meant here: the level is paused, so 30 more frames may not move the
        // car at all.
        Assert.Equal(z, rig.Car().Transform.Position.Z);
        Assert.Equal(RunDialog.RestingPosition, rig.Object(LevelGenerator.DialogBoxName).Transform.LocalPosition);
    }

    /// <summary>
    /// Eighty frames are over par, so one star is earned and the hint names only the par time, not
    /// the coins as it does after a two-star finish.
    /// </summary>
    [Theory]
    [InlineData(TextTranslations.DE, "Level 1 geschafft!", "Nächster Stern: unter der Richtzeit ins Ziel")]
    [InlineData(TextTranslations.RU, "Уровень 1 пройден!", "Следующая звезда: уложитесь в контрольное время")]
    public void The_dialog_speaks_the_players_language(string language, string title, string next)
    {
        using var rig = Open(store: () => LanguageManager.SetLanguage(language));
        rig.Frames(80);
        rig.CrossLine();

        Assert.Equal(title, rig.Component<FinishDialog>().title!.Value);
        Assert.Equal(next, rig.Component<FinishDialog>().nextStar!.Value);
    }

    [Theory]
    // frames to the line in the first and the second run, whether the second is the new best
    [InlineData(40, 20, true)]
    [InlineData(20, 40, false)]
    public void Only_a_faster_finish_is_the_best_time(int first, int second, bool faster)
    {
        float firstTime;
        // The first rig is disposed before the second opens, so the best time can reach the second
        // run only through what was stored.
        using (var rig = Open())
        {
            rig.Frames(first);
            rig.CrossLine();
            firstTime = rig.Finish().Seconds;
        }
        using var again = Open();
        again.Frames(second);
        again.CrossLine();
        var dialog = again.Component<FinishDialog>();

        float best = Math.Min(firstTime, again.Finish().Seconds);
        Assert.Equal(best, CourseProgress.BestSeconds(0)!.Value, 0.001f);
        Assert.Equal(CourseTime.Format(best), dialog.best!.Value);
        // The best time is shown after both runs, but the mark for a new best only when the second
        // run was the faster one.
        Assert.Equal(faster, dialog.newBest!.ActiveSelf);
    }

    [Fact]
    public void A_car_put_back_on_the_start_line_starts_the_clock_again_and_a_held_enter_presses_nothing_at_the_finish()
    {
        using var rig = Open();
        rig.Frames(40);
        // Forty frames at 50 a second are 0.8 s, which shows that the clock was running before the
        // car is put back.
        Assert.Equal("0:00.8", rig.Text(CampaignParts.ClockName));
        rig.Tap(Key.Backspace);
        Assert.InRange(rig.Finish().Seconds, 0f, 0.05f);
        Assert.Equal("0:00.0", rig.Text(CampaignParts.ClockName));

        // Enter goes down before the line is crossed and stays down while the dialog opens. If
        // that press counted, it would choose the focused button and leave the course.
        rig.Devices.Keyboard[Key.Enter].Write(1f);
        rig.CrossLine();
        rig.Frames(20);
        Assert.False(rig.Component<FinishDialog>().canvas!.FocusNavigation);
        rig.Devices.Keyboard[Key.Enter].Write(0f);
        // Turns the guard's quiet time into frames at 50 a second. The cast cuts off a fraction,
        // so one more frame is added to get past the end of it.
        rig.Frames((int)(HeldSubmitGuard.QuietSeconds * 50) + 1);
        Assert.Equal(FinishDialogUi.NextName, rig.Focus);
        // The scene is still the first course, so neither the held key nor its release pressed the
        // next button.
        Assert.Equal(SceneNames.Parkour1, rig.Scene);
    }

    /// <summary>
    /// A fall leaves no outcome: the level keeps 0 stars, the next one stays at -1, and the usual
    /// run dialog comes to height 0 in place of the finish dialog.
    /// </summary>
    [Fact]
    public void A_fall_before_the_line_ends_the_run_as_on_any_track()
    {
        using var rig = Open();
        rig.Frames(20);
        rig.EndRunAt(100f);

        Assert.False(rig.Generator().isFinished);
        Assert.Null(rig.Finish().Outcome);
        Assert.Equal(0, LevelManager.GetLevelProgress(0, 0));
        Assert.Equal(-1, LevelManager.GetLevelProgress(0, 1));
        Assert.Equal(0, rig.Object(LevelGenerator.DialogBoxName).Transform.LocalPosition.Y);
        Assert.Null(GameObject.Find(FinishDialogUi.CanvasName));
    }

    [Fact]
    public void Next_opens_the_next_course_through_the_loader_again_the_same_and_levels_ends_the_campaign_run()
    {
        using var rig = Open();
        rig.EnsureScene(SceneNames.MenuLevels);
        rig.CrossLine();
        rig.Click(FinishDialogUi.NextName);
        rig.Frames(3);
        Assert.Equal(SceneNames.Parkour2, rig.Scene);
        // The short book takes the two scenes by turns, so level index 1 must come with the second
        // scene.
        Assert.Equal(1, CourseRun.Current!.Course!.Level);
        Assert.False(Time.Paused);

        rig.CrossLine();
        rig.Click(FinishDialogUi.AgainName);
        rig.Frames(2);
        Assert.Equal((SceneNames.Parkour2, 1), (rig.Scene, CourseRun.Current!.Course!.Level));
        // Scene and level are the same as before, so the empty outcome is what shows that a new
        // run has begun.
        Assert.Null(rig.Finish().Outcome);

        rig.CrossLine();
        rig.Click(FinishDialogUi.LevelsName);
        rig.Frames(2);
        Assert.Equal(SceneNames.MenuLevels, rig.Scene);
        // No course run may outlive the return to the menu.
        Assert.Null(EngineObject.FindFirstObjectByType<CourseRun>());
    }
}
