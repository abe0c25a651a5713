namespace Cloudrail.Hardening.Crash;

/// <summary>
/// The progress a data folder holds, in counts that never go down in play: coins the coin task counted, each
/// task's completions, cars owned, the best distance, and the day's best and ghost.
/// </summary>
internal sealed record StoreProgress(int CoinTask, int[] Completions, int CarsOwned, int Distance, string BestDay, int DayBest, DateOnly? GhostDay, int GhostDistance)
{
    /// <summary>Why this is behind <paramref name="before"/>, or null when nothing was lost.</summary>
    public string? LostSince(StoreProgress before)
    {
        if (CoinTask < before.CoinTask) return $"the coins counted by the coin task went from {before.CoinTask} to {CoinTask}";
        for (int t = 0; t < Completions.Length; t++)
            if (Completions[t] < before.Completions[t]) return $"completions of {TaskRules.All[t].Task} went from {before.Completions[t]} to {Completions[t]}";
        if (CarsOwned < before.CarsOwned) return $"cars owned went from {before.CarsOwned} to {CarsOwned}";
        if (Distance < before.Distance) return $"the best distance went from {before.Distance} to {Distance}";
        if (BestDay == before.BestDay && DayBest < before.DayBest) return $"the best of {BestDay} went from {before.DayBest} to {DayBest}";
        if (GhostDay is { } day && day == before.GhostDay && GhostDistance < before.GhostDistance)
            return $"the ghost of {day} went from a run of {before.GhostDistance} m to {GhostDistance} m";
        return null;
    }
}
