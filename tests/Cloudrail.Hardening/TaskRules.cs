using Cloudrail.Game.Progress;

namespace Cloudrail.Hardening;

/// <summary>The five tasks as a fresh store starts them, worked out on paper: each one's first target and its growth per completion; every reward starts at 3 and grows by 3.</summary>
internal static class TaskRules
{
    public static readonly (string Task, int Target, int Delta)[] All =
    [
        (TasksManager.TASKRUN, 100, 300),
        (TasksManager.TASKCOLLECTCOINS, 10, 5),
        (TasksManager.TASKCIRCLE, 3, 1),
        (TasksManager.TASKPLAY, 3, 1),
        (TasksManager.TASKHAMMER, 3, 1),
    ];
}
