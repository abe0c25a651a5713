/*
 * Checks that a date alone decides the track of the daily route, and follows the route from the
 * menu card through a restart and back to the menu. Route opens a level, lets one of the scripted
 * players drive, then lays chunks until a fixed number can be compared. The card's texts are
 * checked in several languages, with and without a best for the day.
 */
using Cloudrail.Content.Screens;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;
using Cloudrail.Tests.Content.Screens;

namespace Cloudrail.Tests.Game.Daily;

public sealed class DailyRouteTests
{
    private const int Chunks = 10;

    // Throttle and a swerve against reversing, the hand brake, a new car and the next car.
    private static readonly Action<MenuRig>[] Players =
    [
        rig =>
        {
            // The keys are written once and not released, so they stay down for the frames that
            // follow.
            rig.Devices.Keyboard[Key.W].Write(1f);
            rig.Devices.Keyboard[Key.A].Write(1f);
            rig.Frames(80);
        },
        rig =>
        {
            rig.Devices.Keyboard[Key.S].Write(1f);
            rig.Devices.Keyboard[Key.Space].Write(1f);
            rig.Frames(30);
            rig.Tap(Key.F2);
            rig.Tap(Key.N);
            rig.Frames(40);
        },
    ];

    private static int[] Route(DateOnly? day, int seed, int player)
    {
        using var rig = DailyLevels.Open(day, seed);
        Players[player](rig);
        // Spawned lays whatever chunks are still lacking, so a player who barely moved gives a
        // list as long as one who drove far.
        return rig.Spawned(Chunks);
    }

    [Fact]
    public void The_same_day_lays_the_same_chunks_whatever_the_seed_and_whatever_the_player_does()
    {
        // Seed and player both change between the two calls, which leaves the date as the one
        // thing they share.
        var first = Route(DailyLevels.ChristmasEve, seed: 1, player: 0);
        var second = Route(DailyLevels.ChristmasEve, seed: 977, player: 1);

        Assert.Equal(first, second);
        // Off the route the same two seeds lay different tracks: the day's seed is what holds it.
        Assert.NotEqual(Route(null, seed: 1, player: 0), Route(null, seed: 977, player: 1));
    }

    [Fact]
    public void Every_day_brings_a_track_of_its_own()
    {
        // The first and last entries are the same calendar day a year apart, so the year has to
        // count as well.
        DateOnly[] days = [new(2026, 12, 24), new(2026, 12, 25), new(2026, 12, 26), new(2027, 1, 1), new(2027, 12, 24)];
        // Joined into strings because Distinct compares arrays by reference, which would make
        // equal routes look different.
        var routes = days.Select(day => string.Join(",", Route(day, seed: 0, player: 0))).ToList();

        Assert.Equal(days.Length, routes.Distinct().Count());
        Assert.Equal(days.Length, days.Select(DailyRoute.SeedFor).Distinct().Count());
    }

    [Fact]
    public void The_card_opens_the_route_through_the_loader_a_restart_keeps_it_and_the_menu_ends_it()
    {
        using var rig = new MenuRig(SceneNames.MenuMain, platform: new PlatformOptions(Offline: true, Today: DailyLevels.ChristmasEve), seed: 5);

        rig.Click(MenuMainScene.DailyCardName);
        rig.Frames(3);
        Assert.Equal(SceneNames.Parkour1, rig.Scene);
        Assert.Equal(DailyLevels.ChristmasEve, DailyRun.Current!.Date);
        Assert.Equal(DailyRoute.SeedFor(DailyLevels.ChristmasEve), rig.Context.Seed);
        // Taken before the restart, as the track that the restarted level has to lay again.
        var route = rig.Spawned(4);

        // Backspace restarts the level. The scene name stays the same, so the run's date and the
        // chunks are what show that the route was kept.
        rig.Tap(Key.Backspace);
        Assert.Equal(SceneNames.Parkour1, rig.Scene);
        Assert.NotNull(DailyRun.Current);
        Assert.Equal(route, rig.Spawned(4));

        rig.Component<MenuMainButtons>().BackButton();
        rig.Frames(2);
        Assert.Null(DailyRun.Current);
        // The same scene loaded without the card must come up as a plain level, with no run left
        // over from before.
        LevelManager.LoadLevel(SceneNames.Parkour1);
        rig.Frames(3);
        Assert.Equal(SceneNames.Parkour1, rig.Scene);
        Assert.Null(DailyRun.Current);
    }

    /// <summary>
    /// A best of 0 counts as no best yet, so the card shows its invitation instead of "0 m".
    /// </summary>
    [Theory]
    [InlineData(TextTranslations.EN, 0, "Daily route", "A new track every day")]
    [InlineData(TextTranslations.EN, 812, "Daily route", "Best today: 812 m")]
    [InlineData(TextTranslations.RU, 812, "Маршрут дня", "Рекорд дня: 812 м")]
    [InlineData(TextTranslations.DE, 0, "Tagesroute", "Jeden Tag eine neue Strecke")]
    public void The_card_shows_the_day_and_its_best_in_the_players_language(string language, int best, string title, string line)
    {
        using var rig = new MenuRig(SceneNames.MenuMain, () =>
        {
            LanguageManager.SetLanguage(language);
            DailyBest.Offer(DailyLevels.ChristmasEve, best);
            // Yesterday's best is not today's.
            DailyBest.Offer(DailyLevels.ChristmasEve.AddDays(-1), 5000);
            // Today's best is offered on both sides of yesterday's larger 5000, so the card must
            // show 812 although another day's number came in between.
            DailyBest.Offer(DailyLevels.ChristmasEve, best);
        }, platform: new PlatformOptions(Today: DailyLevels.ChristmasEve));

        Assert.Equal(title, rig.Text("DailyRouteTitle"));
        Assert.Equal("2026-12-24", rig.Text("DailyRouteDate"));
        Assert.Equal(line, rig.Text("DailyRouteBest"));
    }
}
