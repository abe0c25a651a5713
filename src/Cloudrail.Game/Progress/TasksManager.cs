using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Core;
using Cloudrail.Game.I18n;

namespace Cloudrail.Game.Progress;

/// <summary>
/// The five endless tasks in the preferences store: each counts one kind of event toward a
/// target; reaching it pays the reward, shows the level's task notice, raises target and reward
/// and starts the count again from zero.
/// </summary>
public sealed class TasksManager : Manager<TasksManager>
{
    /// <summary>Metres driven, summed over runs.</summary>
    public const string TASKRUN = "TASK1";

    /// <summary>Coins picked up.</summary>
    public const string TASKCOLLECTCOINS = "TASK2";

    /// <summary>Fire rings passed.</summary>
    public const string TASKCIRCLE = "TASK3";

    /// <summary>Level starts.</summary>
    public const string TASKPLAY = "TASK4";

    /// <summary>Hammers bumped.</summary>
    public const string TASKHAMMER = "TASK5";

    /// <summary>Key suffix of the progress toward the current target.</summary>
    public const string VALUE = "VALUE";

    /// <summary>Key suffix of the current target.</summary>
    public const string MAXVALUE = "MAXVALUE";

    /// <summary>Key suffix of how much the target grows after each completion.</summary>
    public const string DELTA = "DELTA";

    /// <summary>Key suffix of the coins the next completion pays.</summary>
    public const string REWARD = "REWARD";

    /// <summary>How much the reward grows after each completion, in coins.</summary>
    public const int RewardStep = 3;

    /// <summary>Name of the level's task notice.</summary>
    public const string NoticeName = "DialogBoxTasks";

    /// <summary>Name of the notice's label that names the task.</summary>
    public const string NoticeTitleName = "DialogBoxTasksTitle";

    /// <summary>Name of the notice's label that shows the reward.</summary>
    public const string NoticeRewardName = "DialogBoxTasksReward";

    /// <summary>Where the notice shows itself, relative to its parent; the notice hides itself from there.</summary>
    public static readonly Vector3 NoticeShownPosition = new(0, 460, 0);

    private static readonly (string Task, IReadOnlyDictionary<string, string> Text)[] Texts =
    [
        (TASKRUN, TextTranslations.task1),
        (TASKCOLLECTCOINS, TextTranslations.task2),
        (TASKCIRCLE, TextTranslations.task3),
        (TASKPLAY, TextTranslations.task4),
        (TASKHAMMER, TextTranslations.task5),
    ];

    /// <inheritdoc/>
    protected override void Initialize() => InitializeManager();

    /// <summary>Writes the first-launch numbers.</summary>
    public static void InitializeManager() => FirstLaunch();

    /// <summary>Each task's first numbers (progress, target, growth, reward) where the task has none yet.</summary>
    public static void FirstLaunch()
    {
        SetTask(TASKRUN, 0, 100, 300, 3);
        SetTask(TASKCOLLECTCOINS, 0, 10, 5, 3);
        SetTask(TASKCIRCLE, 0, 3, 1, 3);
        SetTask(TASKPLAY, 0, 3, 1, 3);
        SetTask(TASKHAMMER, 0, 3, 1, 3);
    }

    /// <summary>Writes a task's four numbers and saves, unless the task already has its progress stored.</summary>
    public static void SetTask(string task, int value, int maxValue, int delta, int reward)
    {
        if (PrefsStore.HasKey(Key(task, VALUE))) return;
        Log.Info("INIT TASKS");
        PrefsStore.SetInt(Key(task, VALUE), value);
        PrefsStore.SetInt(Key(task, MAXVALUE), maxValue);
        PrefsStore.SetInt(Key(task, DELTA), delta);
        PrefsStore.SetInt(Key(task, REWARD), reward);
        PrefsStore.Save();
    }

    /// <summary>
    /// Counts toward the task; reaching the target pays, raises it and starts again from 0 (what
    /// lies beyond the target is dropped, and one call completes at most once). True when this call completed it.
    /// </summary>
    public static bool UpdateTask(string task, int value)
    {
        int sum = value + GetTaskValue(task);
        bool completed = sum >= GetTaskMaxValue(task);
        if (completed)
        {
            MakeTaskReward(task);
            UpdateMaxValue(task);
            sum = 0;
        }
        PrefsStore.SetInt(Key(task, VALUE), sum);
        PrefsStore.Save();
        return completed;
    }

    /// <summary>Pays the task's reward and, in a level scene, shows the notice naming the target just reached.</summary>
    public static void MakeTaskReward(string task)
    {
        CoinsManager.AddCoins(GetTaskReward(task));
        var notice = GameObject.Find(NoticeName);
        if (notice is null) return;
        SetNoticeLabel(NoticeTitleName, GetTaskText(task));
        SetNoticeLabel(NoticeRewardName, "+" + GetTaskReward(task).ToString(CultureInfo.InvariantCulture));
        notice.Transform.LocalPosition = NoticeShownPosition;
    }

    /// <summary>Raises the target by the task's growth and the reward by 3 coins, and saves.</summary>
    public static void UpdateMaxValue(string task)
    {
        PrefsStore.SetInt(Key(task, MAXVALUE), GetTaskMaxValue(task) + GetTaskDelta(task));
        PrefsStore.SetInt(Key(task, REWARD), GetTaskReward(task) + RewardStep);
        PrefsStore.Save();
    }

    // Each task's keys made once: pickups count toward tasks in the middle of a run, and tests run engines side by side.
    private static readonly ConcurrentDictionary<(string Task, string Field), string> Keys = new();

    private static string Key(string task, string field) => Keys.GetOrAdd((task, field), static key => key.Task + key.Field);

    /// <summary>Progress toward the current target; 0 when absent.</summary>
    public static int GetTaskValue(string task) => PrefsStore.GetInt(Key(task, VALUE));

    /// <summary>The current target; 0 when absent.</summary>
    public static int GetTaskMaxValue(string task) => PrefsStore.GetInt(Key(task, MAXVALUE));

    /// <summary>Growth of the target per completion; 0 when absent.</summary>
    public static int GetTaskDelta(string task) => PrefsStore.GetInt(Key(task, DELTA));

    /// <summary>Coins the next completion pays; 0 when absent.</summary>
    public static int GetTaskReward(string task) => PrefsStore.GetInt(Key(task, REWARD));

    /// <summary>The task's sentence in the current language with its current target; "" for anything but the five tasks.</summary>
    public static string GetTaskText(string task)
    {
        foreach (var (name, text) in Texts)
            if (name == task) return LanguageManager.GetString(text, GetTaskMaxValue(task));
        return "";
    }

    // A notice without one of its labels is a fault of the scene: say so, and show the rest.
    private static void SetNoticeLabel(string name, string text)
    {
        var label = GameObject.Find(name)?.GetComponent<Text>();
        if (label is not null) label.Value = text;
        else Log.Error($"The task notice has no \"{name}\" label.");
    }
}
