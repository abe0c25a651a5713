using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Hardening.Soak;

/// <summary>
/// What a fresh store must hold after the counted events, worked out on paper: each task counts
/// toward its target, a completion pays the reward, raises the target by its growth and the reward
/// by 3 and starts the count again from 0 (one event completes at most once); the balance is the
/// coins picked up plus every reward paid, and the best distance is the longest run.
/// </summary>
internal sealed class TaskLedger
{
    private readonly Dictionary<string, Task> tasks = TaskRules.All.ToDictionary(rule => rule.Task, rule => new Task(rule.Target, rule.Delta));

    private int coins;
    private int distance;

    /// <summary>The ledger of a fresh store after these events.</summary>
    public static TaskLedger Of(PickupTally tally)
    {
        var ledger = new TaskLedger();
        for (int i = 0; i < tally.Coins; i++)
        {
            ledger.coins++;
            ledger.Count(TasksManager.TASKCOLLECTCOINS, 1);
        }
        for (int i = 0; i < tally.Rings; i++) ledger.Count(TasksManager.TASKCIRCLE, 1);
        for (int i = 0; i < tally.Hammers; i++) ledger.Count(TasksManager.TASKHAMMER, 1);
        for (int i = 0; i < tally.LevelStarts; i++) ledger.Count(TasksManager.TASKPLAY, 1);
        foreach (int run in tally.Runs)
        {
            ledger.Count(TasksManager.TASKRUN, run);
            ledger.distance = Math.Max(ledger.distance, run);
        }
        return ledger;
    }

    /// <summary>Every key the ledger knows with the value it must have.</summary>
    public IEnumerable<(string Key, int Value)> Expected()
    {
        yield return (CoinsManager.COINS, coins);
        yield return (GameManager.DISTANCE, distance);
        foreach (var (name, task) in tasks)
        {
            yield return (name + TasksManager.VALUE, task.Value);
            yield return (name + TasksManager.MAXVALUE, task.Target);
            yield return (name + TasksManager.REWARD, task.Reward);
        }
    }

    /// <summary>One line per key whose stored value differs from the ledger's; empty when the store adds up.</summary>
    public List<string> Differences(Preferences prefs)
    {
        var differences = new List<string>();
        foreach (var (key, value) in Expected())
            if (prefs.GetInt(key, int.MinValue) != value) differences.Add($"{key} is {prefs.GetInt(key, int.MinValue)}, the events give {value}");
        return differences;
    }

    private void Count(string name, int value)
    {
        var task = tasks[name];
        task.Value += value;
        if (task.Value >= task.Target)
        {
            coins += task.Reward;
            task.Target += task.Delta;
            task.Reward += TasksManager.RewardStep;
            task.Value = 0;
        }
    }

    private sealed class Task(int target, int delta)
    {
        public int Value;
        public int Target = target;
        public int Reward = 3;
        public readonly int Delta = delta;
    }
}
