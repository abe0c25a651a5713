using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Hardening.Crash;

internal sealed partial class StoreAudit
{
    private static readonly (string Task, int Target, int Delta)[] Tasks = TaskRules.All;

    private static readonly int[] Prices = [0, 50, 100, 200, 300, 400, 500, 500, 500, 500, 500, 500];

    private readonly record struct TaskState(int Value, int Target, int Reward, int Completions);

    /// <summary>
    /// The store's counts, when its numbers hold together: every task's target and reward agree on
    /// how often it was completed, every car costs its price, the chosen car is owned, and the
    /// balance is the coins the campaign allowed for plus the coins the coin task counted plus every
    /// reward paid, less what the owned cars cost. The writes of one event follow one another, each
    /// saved at once, so a kill may leave an event half done, and the next game goes on from there:
    /// a coin paid but not yet counted, a reward paid before its target was raised, or the coin
    /// task's target raised before its count went back to 0. Such a state is a whole save too; the
    /// coins it leaves over are answered, for the campaign to allow for from then on.
    /// </summary>
    private PrefsCounts? CheckPrefs(Preferences prefs, int allowedCoins)
    {
        var tasks = new TaskState[Tasks.Length];
        for (int t = 0; t < Tasks.Length; t++)
            if (ReadTask(prefs, t) is { } task) tasks[t] = task;
            else return null;
        if (ReadCars(prefs) is not var (spent, owned)) return null;
        if (prefs.GetInt(CoinsManager.DOUBLECOINS) == 1)
        {
            Faults.Add("coin doubling is on, which no play turns on");
            return null;
        }
        var coins = tasks[1];
        int counted = TargetsBefore(1, coins.Completions) + coins.Value;
        long rewards = tasks.Sum(task => 3L * task.Completions * (task.Completions + 1) / 2);
        long gap = prefs.GetInt(CoinsManager.COINS) - (allowedCoins + counted + rewards - spent);
        var completions = tasks.Select(task => task.Completions).ToArray();
        if (WhatIsHalfDone(gap, tasks) is { } halfDone) return new PrefsCounts(counted, completions, owned, (int)gap, halfDone);
        Faults.Add($"the coins do not add up: the balance is {prefs.GetInt(CoinsManager.COINS)}, {gap} away from {allowedCoins} allowed for + {counted} counted + {rewards} in rewards - {spent} spent; "
            + string.Join(", ", tasks.Select((task, t) => $"{Tasks[t].Task} {task.Value}/{task.Target} reward {task.Reward}")));
        return null;
    }

    /// <summary>"" for a store with no event half done, else which one; null when the gap fits no state a save can hold.</summary>
    private static string? WhatIsHalfDone(long gap, TaskState[] tasks)
    {
        var coins = tasks[1];
        if (gap == 0) return "";
        if (gap == 1) return "a coin paid, not yet counted";
        if (gap == 1 + coins.Reward && coins.Value == coins.Target - 1) return "a coin and the coin task's reward paid, the target not yet raised";
        for (int t = 0; t < tasks.Length; t++)
            if (t != 1 && gap == tasks[t].Reward) return $"the reward of {Tasks[t].Task} paid, its target not yet raised";
        if (coins.Completions > 0 && coins.Value == coins.Target - Tasks[1].Delta - 1 && gap == -coins.Value) return "the coin task's target raised, its count not yet back to 0";
        return null;
    }

    private TaskState? ReadTask(Preferences prefs, int t)
    {
        var (name, first, delta) = Tasks[t];
        string[] keys = [name + TasksManager.VALUE, name + TasksManager.MAXVALUE, name + TasksManager.DELTA, name + TasksManager.REWARD];
        int present = keys.Count(prefs.HasKey);
        // A task is written whole and saved once: all four keys or none (before the first start).
        if (present == 0) return new TaskState(0, first, 3, 0);
        int value = prefs.GetInt(keys[0]), target = prefs.GetInt(keys[1]), reward = prefs.GetInt(keys[3]);
        int completions = (reward - 3) / 3;
        if (present == 4 && prefs.GetInt(keys[2]) == delta && reward >= 3 && reward % 3 == 0 && target == first + completions * delta && value >= 0 && value < target)
            return new TaskState(value, target, reward, completions);
        Faults.Add($"{name} does not hold together: value {value}, target {target}, growth {prefs.GetInt(keys[2])}, reward {reward} ({present} of its 4 keys)");
        return null;
    }

    private (int Spent, int Owned)? ReadCars(Preferences prefs)
    {
        int spent = 0, owned = 0;
        for (int i = 0; i < ShopManager.ITEMS.Count; i++)
        {
            string item = ShopManager.ITEMS[i];
            bool stored = prefs.HasKey(ShopManager.ITEM + item);
            int state = prefs.GetInt(ShopManager.ITEM + item), price = prefs.GetInt(ShopManager.ITEMPRICE + item, -1);
            if (stored && (state is not (0 or 1) || price != Prices[i]) || !stored && prefs.HasKey(ShopManager.ITEMPRICE + item))
            {
                Faults.Add($"the car {item} is stored as state {state} at price {price}");
                return null;
            }
            if (stored ? state == 1 : i == 0) owned++;
            if (state == 1) spent += price;
        }
        int chosen = prefs.GetInt(ShopManager.CURRENTITEM);
        if (chosen < 0 || chosen >= ShopManager.ITEMS.Count || (chosen > 0 && prefs.GetInt(ShopManager.ITEM + ShopManager.ITEMS[chosen]) != 1))
        {
            Faults.Add($"the chosen car {chosen} is not owned");
            return null;
        }
        return (spent, owned);
    }

    /// <summary>What the task's completed targets add up to.</summary>
    private static int TargetsBefore(int t, int completions) => completions * Tasks[t].Target + Tasks[t].Delta * completions * (completions - 1) / 2;

    /// <summary>What the preferences count; <see cref="Gap"/> coins are over, left by the event <see cref="HalfDone"/> ("" for none).</summary>
    private sealed record PrefsCounts(int CoinTask, int[] Completions, int CarsOwned, int Gap, string HalfDone);
}
