using Cloudrail.Hardening.Crash;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Hardening;

/// <summary>
/// The game's executable killed with SIGKILL at random moments of real play, fifteen times on one
/// data folder, audited after each kill with the game's own loaders. tools/crash.sh kills it 200 times.
/// </summary>
public sealed class CrashSafetyTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Killing_the_game_in_play_never_leaves_a_damaged_mixed_or_rolled_back_store_settings_file_or_ghost()
    {
        var result = CrashCampaign.Run(kills: 15, seed: 2027, folder.Path);

        Assert.True(result.Faults.Count == 0, string.Join("\n", result.Faults));
        Assert.Equal(15, result.Kills);
        // Nearly every kill cut a play short rather than finding it over.
        Assert.True(result.Kills - result.EndedBeforeTheKill >= 12, $"only {result.Kills - result.EndedBeforeTheKill} kills came mid-play");
    }
}
