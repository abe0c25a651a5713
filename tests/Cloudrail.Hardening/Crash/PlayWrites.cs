using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Hardening.Crash;

/// <summary>How many writes of each kind a play made, counted from the store's values frame by frame.</summary>
internal sealed class PlayWrites
{
    private int lastRunFrame = -1;

    public int Purchases { get; private set; }
    public int CarChoices { get; private set; }
    public int CoinPickups { get; private set; }
    public int TaskCompletions { get; private set; }
    public int LevelStarts { get; private set; }
    public int RunEnds { get; private set; }
    public int SettingsSaves { get; set; }
    public int GhostSaves { get; set; }

    /// <summary>Takes in one key whose value changed during a frame.</summary>
    public void Count(int frame, string key, PrefValue before, PrefValue after)
    {
        if (key.StartsWith(ShopManager.ITEM) && !key.StartsWith(ShopManager.ITEMPRICE) && after.Number == 1 && before.Number != 1) Purchases++;
        else if (key == ShopManager.CURRENTITEM) CarChoices++;
        else if (key == TasksManager.TASKCOLLECTCOINS + TasksManager.VALUE) CoinPickups++;
        else if (key == TasksManager.TASKPLAY + TasksManager.VALUE) LevelStarts++;
        if (key.EndsWith(TasksManager.REWARD)) TaskCompletions++;
        // A run's end writes one or two of the distance task's keys in one frame.
        if (key.StartsWith(TasksManager.TASKRUN) && frame != lastRunFrame)
        {
            RunEnds++;
            lastRunFrame = frame;
        }
    }

    public override string ToString() =>
        $"{Purchases} purchases, {CarChoices} car choices, {CoinPickups} coin pickups, {TaskCompletions} task completions, " +
        $"{LevelStarts} level starts, {RunEnds} run ends, {SettingsSaves} settings saves, {GhostSaves} ghost saves";
}
