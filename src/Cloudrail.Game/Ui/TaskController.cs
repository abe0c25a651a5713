using System.Globalization;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Ui;

/// <summary>
/// The task list's five cards, filled once as the screen opens: each task's progress as
/// value/target, its sentence and its reward. Card order differs from task order.
/// </summary>
public sealed class TaskController : Behaviour
{
    /// <summary>The cards: rings ("TASK3"), hammers ("TASK5"), level starts ("TASK4"), metres ("TASK1"), coins ("TASK2").</summary>
    public GameObject[] taskCards = [];

    /// <summary>Fills the cards.</summary>
    protected override void Start() => LoadTasks();

    /// <summary>Fills each card with its task, in task order.</summary>
    public void LoadTasks()
    {
        LoadTask(TasksManager.TASKRUN, taskCards[3]);
        LoadTask(TasksManager.TASKCOLLECTCOINS, taskCards[4]);
        LoadTask(TasksManager.TASKCIRCLE, taskCards[0]);
        LoadTask(TasksManager.TASKPLAY, taskCards[2]);
        LoadTask(TasksManager.TASKHAMMER, taskCards[1]);
    }

    /// <summary>Fills the parts the card holds; a missing part is skipped.</summary>
    public void LoadTask(string task, GameObject taskCard)
    {
        if (SceneObjects.ChildText(taskCard, "ImageBlock/ImageText") is { } progress)
            progress.Value = Decimal(TasksManager.GetTaskValue(task)) + "/" + Decimal(TasksManager.GetTaskMaxValue(task));
        if (SceneObjects.ChildText(taskCard, "Title") is { } title)
            title.Value = TasksManager.GetTaskText(task);
        if (SceneObjects.ChildText(taskCard, "RewardBlock/RewardPrice") is { } reward)
            reward.Value = Decimal(TasksManager.GetTaskReward(task));
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
