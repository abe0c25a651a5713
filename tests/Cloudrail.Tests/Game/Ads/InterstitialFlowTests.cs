/*
 * Plays whole visits to the loader scene in a headless game and checks when an interstitial ad
 * appears, how it closes and when the level opens. LevelManager.LoadLevel starts a visit, AdFlow
 * runs the frames, and the tests then read three records: the scenes loaded, the ad handlers' log
 * lines and the card on screen. A level opens once an ad has failed or closed, or after a time-out
 * that counts only while no ad is showing. Time passes only through frames of 0.02 s, so waits are
 * exact frame counts.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Tests.Game.Ads;

public class InterstitialFlowTests
{
    private const string Failed = "HandleFailedToReceiveAd event received with message: ";
    private const string Loaded = "HandleAdLoaded event received";
    private const string Opened = "HandleAdOpened event received";
    private const string Closed = "HandleAdClosed event received";

    /// <summary>
    /// The first value names the case, and "--offline" also switches the platform offline; the
    /// other cases work through the settings, which are applied after AdFlow's own defaults.
    /// </summary>
    public static TheoryData<string, Action<SettingsFile>?, string> NoAdCases => new()
    {
        { "--offline", null, "the ad service cannot be reached: the game runs offline (--offline)" },
        { "setting", s => s.SetBool(SettingsKeys.AdsOffline, true), "the ad service cannot be reached: ads are set to offline (\"AdsOffline\" in the settings file)" },
        { "bad unit", s => s.SetString(SettingsKeys.InterAndroidPub, "ca-app-pub-123/\n45"), "the ad unit identifier is not of the form ca-app-pub-<16 digits>/<10 digits>" },
    };

    [Theory]
    [MemberData(nameof(NoAdCases))]
    public void Without_an_ad_the_failure_is_logged_and_the_level_opens_on_the_next_frame(string why, Action<SettingsFile>? settings, string message)
    {
        using var flow = new AdFlow(offline: why == "--offline", settings);

        LevelManager.LoadLevel(AdFlow.Level);
        // One frame brings up "Loader" and the next the level, so a failed ad costs the player no
        // waiting.
        flow.Frames(2);

        Assert.Equal([AdFlow.Menu, "Loader", AdFlow.Level], flow.Loads);
        Assert.Equal([Failed + message], flow.AdLines);
        Assert.Null(flow.Card);
    }

    [Fact]
    public void A_new_player_sees_no_ad_on_their_first_runs_and_then_at_most_one_every_few_minutes()
    {
        using var flow = new AdFlow(settings: s =>
        {
            s.SetInt(SettingsKeys.AdFreeRuns, 3);
            s.SetFloat(SettingsKeys.AdMinutesBetween, 0.5f);
        });

        // VisitLoader goes back to the menu first when needed, so the calls can follow one
        // another; each refused visit uses up one of the three free runs.
        Assert.Equal([false, false, false], [flow.VisitLoader(), flow.VisitLoader(), flow.VisitLoader()]);
        Assert.Equal(AdFlow.Level, flow.Scene);
        Assert.StartsWith(Failed + "no fill: no ad in a player's first 3 runs", flow.AdLines[^1]);

        Assert.True(flow.VisitLoader());
        flow.Seconds(1.2f);
        flow.Card!.Close();
        flow.Frames(2);
        // Little more than a second has passed since the card came up, well short of the 30 s that
        // 0.5 min asks for.
        Assert.False(flow.VisitLoader());
        Assert.StartsWith(Failed + "no fill: the last ad showed less than 0.5 min ago", flow.AdLines[^1]);

        flow.Seconds(30f);
        Assert.True(flow.VisitLoader());
        // Six visits, six requests: those turned down are counted as well as the two that showed
        // an ad.
        Assert.Equal(6, flow.Context.Settings.GetInt(SettingsKeys.AdRequests, 0));
    }

    [Fact]
    public void The_loaders_time_out_waits_while_the_ad_is_on_screen()
    {
        using var flow = new AdFlow();
        Assert.True(flow.VisitLoader());

        // Reads the default time-out from a new loader, so the wait stays longer than it if the
        // default changes.
        flow.Seconds(new SceneLoader().TimeOutSeconds + 5f);
        Assert.Equal("Loader", flow.Scene);
        Assert.NotNull(flow.Card);

        flow.Card!.Close();
        flow.Frames(2);
        Assert.Equal(AdFlow.Level, flow.Scene);
    }

    public static TheoryData<string> CloseWays => ["escape", "enter", "gamepad B", "click"];

    [Theory]
    [MemberData(nameof(CloseWays))]
    public void The_house_ad_covers_the_loader_and_closing_it_after_a_second_opens_the_level(string way)
    {
        using var flow = new AdFlow();
        var pad = flow.Context.Input.AddGamepad();
        LevelManager.LoadLevel(AdFlow.Level);
        flow.Frames(2);
        var card = flow.Card;
        Assert.NotNull(card);
        Assert.Equal("Loader", flow.Scene);

        // 0.8 s plus the two frames of the press and one more is 0.86 s, still under the second
        // the card must stay up.
        flow.Seconds(0.8f);
        Close(flow, card, way, pad);
        flow.Frames(1);
        Assert.False(card.CanClose);
        Assert.False(card.CloseButton!.GameObject.ActiveInHierarchy);
        Assert.Equal("Loader", flow.Scene);

        // Brings the total to about 1.06 s. The card is still there, so the early attempt was
        // dropped and not kept for later.
        flow.Seconds(0.2f);
        Assert.True(card.CloseButton.GameObject.ActiveInHierarchy);
        Close(flow, card, way, pad);
        flow.Frames(1);

        Assert.Equal(AdFlow.Level, flow.Scene);
        Assert.Null(flow.Card);
        Assert.Equal([Loaded, Opened, Closed], flow.AdLines);
        Assert.Equal([AdFlow.Menu, "Loader", AdFlow.Level], flow.Loads);
    }

    /// <summary>
    /// Does one closing gesture, each taking two frames. The click aims at the centre of the
    /// button's rectangle, so it can also be tried while the button is still inactive.
    /// </summary>
    private static void Close(AdFlow flow, HouseAdOverlay card, string way, Gamepad pad)
    {
        var keyboard = flow.Context.Input.Keyboard;
        switch (way)
        {
            case "escape": flow.Press(keyboard[Key.Escape]); break;
            case "enter": flow.Press(keyboard[Key.Enter]); break;
            case "gamepad B": flow.Press(pad.ButtonEast); break;
            default: flow.Click((RectTransform)card.CloseButton!.Transform); break;
        }
    }

    [Fact]
    public void The_store_button_of_a_sister_game_opens_its_page_and_leaves_the_card_up()
    {
        using var flow = new AdFlow();
        LevelManager.LoadLevel(AdFlow.Level);
        flow.Frames(2);
        var store = (RectTransform)flow.Card!.StoreButton!.Transform;
        flow.Click(store);
        flow.Frames(1);
        // The store button obeys the same first second as the close button: an early click opens
        // no page.
        Assert.Empty(flow.Context.Platform.OpenedLinks);

        flow.Seconds(1f);
        flow.Click(store);
        flow.Frames(1);

        Assert.Equal([StoreLinks.DetailsPage + "games.cloudrail.skyharbour"], flow.Context.Platform.OpenedLinks);
        Assert.Equal("HandleAdLeavingApplication event received", flow.AdLines[^1]);
        Assert.Equal("Loader", flow.Scene);
        Assert.NotNull(flow.Card);
    }

    [Fact]
    public void Each_visit_shows_the_next_card_and_a_restart_does_not_pass_through_the_loader()
    {
        using var flow = new AdFlow();
        var titles = new List<string>();
        for (int visit = 0; visit < 2; visit++)
        {
            LevelManager.LoadLevel(AdFlow.Level);
            flow.Frames(2);
            titles.Add(flow.Card!.Title!.Value);
            flow.Seconds(1f);
            flow.Press(flow.Context.Input.Keyboard[Key.Escape]);
            flow.Frames(1);
        }
        int lines = flow.AdLines.Count;

        // Without a name the current level starts again. It loads directly, so the scene list ends
        // with the level twice, with no new ad lines and no card.
        LevelManager.LoadLevel();
        flow.Frames(3);

        Assert.Equal(["Sky Harbour", "Kestrel"], titles);
        Assert.Equal([AdFlow.Menu, "Loader", AdFlow.Level, "Loader", AdFlow.Level, AdFlow.Level], flow.Loads);
        Assert.Equal(lines, flow.AdLines.Count);
        Assert.Null(flow.Card);
    }

    [Fact]
    public void Answers_from_the_worker_thread_reach_the_scene_only_at_the_next_frame_on_the_main_thread()
    {
        using var flow = new AdFlow();
        int mainThread = Environment.CurrentManagedThreadId;
        int raisedOn = 0;
        using var raised = new ManualResetEventSlim();
        // Runs on the thread that raises the event. The thread number is stored before Set, so the
        // test reads the finished value after Wait.
        AdMobManager.interstitial!.OnAdLoaded += (_, _) =>
        {
            raisedOn = Environment.CurrentManagedThreadId;
            raised.Set();
        };

        LevelManager.LoadLevel(AdFlow.Level);
        flow.Frames(1);
        Assert.True(raised.Wait(TimeSpan.FromSeconds(10)));

        Assert.NotEqual(mainThread, raisedOn);
        // The answer has arrived but sits in the main thread's queue; until a frame empties it,
        // nothing is logged and no card appears.
        Assert.Equal(1, flow.Context.MainThread.Count);
        Assert.Empty(flow.AdLines);
        Assert.Null(flow.Card);

        flow.Frames(1);
        // The card already exists here, but its Opened line is not yet written.
        Assert.Equal([Loaded], flow.AdLines);
        Assert.NotNull(flow.Card);
    }

    [Fact]
    public void When_nothing_closes_within_ten_seconds_the_loader_opens_the_level_once()
    {
        // An ad that loaded but never came on screen: the time-out counts only while none shows.
        const bool cardShows = false;
        // Without the card a plain object is registered under the overlay's resource name, so the
        // ad loads but nothing comes on screen.
        using var flow = new AdFlow(withCard: cardShows);
        LevelManager.LoadLevel(AdFlow.Level);
        flow.Frames(2);
        Assert.Null(flow.Card);

        // 9.9 s and then 10.1 s put the 10 s limit between two checks.
        flow.Seconds(9.9f);
        Assert.Equal("Loader", flow.Scene);
        flow.Seconds(0.2f);
        Assert.Equal(AdFlow.Level, flow.Scene);
        Assert.Contains("No ad closed or failed within 10 s; opening the level.", flow.Context.Log.Entries.Select(e => e.Message));

        // A late answer neither covers the level nor opens it again.
        AdMobManager.HandleOnAdLoaded(null, EventArgs.Empty);
        AdMobManager.HandleOnAdClosed(null, EventArgs.Empty);
        flow.Seconds(1f);
        Assert.Null(flow.Card);
        Assert.Equal([AdFlow.Menu, "Loader", AdFlow.Level], flow.Loads);
        string[] shown = cardShows ? [Loaded, Opened] : [Loaded];
        // One Loaded comes from the visit itself; the Loaded and Closed after it come from the two
        // direct handler calls.
        Assert.Equal([.. shown, Loaded, Closed], flow.AdLines);
    }

    [Fact]
    public void A_card_closed_after_the_time_out_leaves_the_next_visit_a_fresh_card()
    {
        using var flow = new AdFlow();
        LevelManager.LoadLevel(AdFlow.Level);
        flow.Frames(2);
        // Longer than the time-out, but the card is on screen, so the loader waits and the level
        // opens only after Close.
        flow.Seconds(10.1f);
        flow.Card!.Close();
        flow.Frames(2);
        Assert.Equal(AdFlow.Level, flow.Scene);

        LevelManager.LoadLevel(AdFlow.Level);
        flow.Frames(2);

        // The second card in the rotation, so the closed one is not shown again. Its Opened line
        // is not yet due, which is why the log ends with Loaded.
        Assert.Equal("Kestrel", flow.Card!.Title!.Value);
        Assert.Equal([Loaded, Opened, Closed, Loaded], flow.AdLines);
    }
}
