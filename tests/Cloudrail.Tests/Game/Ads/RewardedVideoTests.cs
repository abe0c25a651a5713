/*
 * Checks what a reward request does when no video is ready and when one plays. AdFlow supplies a
 * running game at its menu, ReelManager.ShowReward makes the request, and the log, the open video
 * and the stored prefs show the outcome.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.Names;

namespace Cloudrail.Tests.Game.Ads;

public class RewardedVideoTests
{
    private const string NotReady = "Rewarded video is not ready at the moment! Please try again later!";

    /// <summary>
    /// The first row has no settings action because its label alone makes the test pass the offline
    /// flag to AdFlow.
    /// </summary>
    public static TheoryData<string, Action<SettingsFile>?> NeverReady => new()
    {
        { "--offline", null },
        { "setting", s => s.SetBool(SettingsKeys.AdsOffline, true) },
        { "bad game id", s => s.SetString(SettingsKeys.GameId, "12345678") },
    };

    [Theory]
    [MemberData(nameof(NeverReady))]
    public void Asking_for_a_video_that_is_not_ready_only_says_so(string why, Action<SettingsFile>? settings)
    {
        using var flow = new AdFlow(offline: why == "--offline", settings);
        var before = Snapshot(flow);
        // Messages logged before the request are skipped, so exactly one new line is allowed.
        int lines = flow.Context.Log.Entries.Count;

        ReelManager.ShowReward(1);
        flow.Frames(3);

        Assert.Equal([NotReady], flow.Context.Log.Entries.Skip(lines).Select(e => e.Message));
        Assert.Null(flow.Video);
        Assert.Equal(before, Snapshot(flow));
        Assert.Equal(AdFlow.Menu, flow.Scene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_watched_to_its_end_or_closed_early_logs_finished_grants_nothing_and_is_ready_again(bool closeEarly)
    {
        using var flow = new AdFlow();
        var before = Snapshot(flow);

        ReelManager.ShowReward(1);
        var video = flow.Video;
        Assert.NotNull(video);
        Assert.False(VideoAds.IsReady(ReelManager.RewardId));
        // Escape leaves PlayedFor short of the duration; the other case runs 0.1 s past it.
        if (closeEarly) flow.Press(flow.Context.Input.Keyboard[Key.Escape]);
        else flow.Seconds(video.DurationSeconds + 0.1f);
        flow.Frames(1);

        Assert.Null(flow.Video);
        Assert.Equal(closeEarly, video.PlayedFor < video.DurationSeconds);
        Assert.Single(flow.Context.Log.Entries, e => e.Message == "!!!!!!FINISHED");
        Assert.Equal(before, Snapshot(flow));
        Assert.True(VideoAds.IsReady(ReelManager.RewardId));
        Assert.Equal(AdFlow.Menu, flow.Scene);
    }

    /// <summary>
    /// Copies the entries, so a later change to the prefs cannot alter the earlier snapshot.
    /// </summary>
    private static List<KeyValuePair<string, PrefValue>> Snapshot(AdFlow flow) => [.. flow.Context.Prefs.Entries];
}
