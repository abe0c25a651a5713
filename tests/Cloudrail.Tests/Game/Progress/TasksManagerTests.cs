/*
 * Checks the five repeating tasks: counting towards a target, paying the reward, raising the next
 * target and showing the notice. UpdateTask is the single entry point and returns true only when
 * the count completes the task. The reward is then paid through CoinsManager, and the notice, if
 * the scene has one, is filled in and moved to its shown position. Tests tell whether it appeared
 * by comparing its place with the resting place.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Progress;
using static Cloudrail.Game.Progress.TasksManager;

namespace Cloudrail.Tests.Game.Progress;

public class TasksManagerTests
{
    /// <summary>
    /// Differs from NoticeShownPosition, so a notice still found here was not shown.
    /// </summary>
    private static readonly Vector3 Resting = new(0, 660, 0);

    /// <summary>A level's task notice at its resting place, with both labels.</summary>
    private static void Notice() => StoreScene.TaskNotice(Resting);

    private static Vector3 NoticePlace() => GameObject.Find(NoticeName)!.Transform.LocalPosition;

    /// <summary>
    /// Pays the coin and counts it as two separate calls, since UpdateTask adds no coins for the
    /// pickup itself.
    /// </summary>
    private static void PickUpCoin()
    {
        CoinsManager.AddCoins(1);
        UpdateTask(TASKCOLLECTCOINS, 1);
    }

    [Fact]
    public void A_250_metre_run_completes_the_run_task_once_and_starts_again_from_zero()
    {
        using var engine = StoreScene.WithManagers();

        // The target is 100, so 250 completes the task and the surplus of 150 is dropped. The next
        // target is 100 plus the delta of 300, and the next reward is 6, while the coins paid are
        // still the old reward of 3.
        Assert.True(UpdateTask(TASKRUN, 250));

        Assert.Equal(0, GetTaskValue(TASKRUN));
        Assert.Equal(400, GetTaskMaxValue(TASKRUN));
        Assert.Equal(6, GetTaskReward(TASKRUN));
        Assert.Equal(300, GetTaskDelta(TASKRUN));
        Assert.Equal(3, CoinsManager.GetCoins());
    }

    [Fact]
    public void A_far_overshoot_still_completes_only_once()
    {
        using var engine = StoreScene.WithManagers();
        // 5000 would also cover the next target of 400, but one call completes at most one round
        // and carries nothing over.
        Assert.True(UpdateTask(TASKRUN, 5000));
        Assert.Equal((0, 400, 6), (GetTaskValue(TASKRUN), GetTaskMaxValue(TASKRUN), GetTaskReward(TASKRUN)));
    }

    [Fact]
    public void Below_the_target_a_count_only_adds()
    {
        using var engine = StoreScene.WithManagers(Notice);
        Assert.False(UpdateTask(TASKRUN, 60));
        // 60 and 39 make 99, one short of the target, so nothing is paid and the notice stays put.
        Assert.False(UpdateTask(TASKRUN, 39));
        Assert.Equal(99, GetTaskValue(TASKRUN));
        Assert.Equal(0, CoinsManager.GetCoins());
        Assert.Equal(Resting, NoticePlace());
    }

    /// <summary>
    /// The gain is the coin itself plus the reward of 3. Doubling applies to both, giving 2 and 6,
    /// although the notice still names the plain reward.
    /// </summary>
    [Theory]
    [InlineData(0, 1 + 3)]
    [InlineData(1, 2 + 6)]
    public void The_tenth_coin_pays_the_reward_and_shows_the_notice(int doubling, int gained)
    {
        using var engine = StoreScene.WithManagers(Notice);
        PrefsStore.SetInt(CoinsManager.DOUBLECOINS, doubling);
        for (int i = 0; i < 9; i++) PickUpCoin();
        // Measured after nine coins, so the difference below belongs to the tenth pickup alone.
        int before = CoinsManager.GetCoins();
        Assert.Equal(Resting, NoticePlace());

        PickUpCoin();

        Assert.Equal(gained, CoinsManager.GetCoins() - before);
        Assert.Equal("Collect 10 coins", StoreScene.LabelText(NoticeTitleName));
        Assert.Equal("+3", StoreScene.LabelText(NoticeRewardName));
        Assert.Equal(NoticeShownPosition, NoticePlace());
        // The old target of 10 plus the delta of 5.
        Assert.Equal(15, GetTaskMaxValue(TASKCOLLECTCOINS));
    }

    [Fact]
    public void Without_a_notice_the_reward_is_still_paid()
    {
        using var engine = StoreScene.WithManagers();
        // The log must not grow: a scene without a notice is a normal case and not an error.
        int lines = engine.Context.Log.Entries.Count;
        Assert.False(UpdateTask(TASKPLAY, 1));
        Assert.False(UpdateTask(TASKPLAY, 1));
        Assert.True(UpdateTask(TASKPLAY, 1));
        Assert.Equal(3, CoinsManager.GetCoins());
        Assert.Equal(lines, engine.Context.Log.Entries.Count);
    }

    [Fact]
    public void The_notice_names_the_target_just_reached_and_the_list_the_next_one()
    {
        using var engine = StoreScene.WithManagers(Notice);
        for (int i = 0; i < 3; i++) UpdateTask(TASKCIRCLE, 1);

        // The title is the text for the target of 3 that was reached. GetTaskText, asked
        // afterwards, already uses the raised target of 4.
        Assert.Equal("Jump through the ring of fire 3 times", StoreScene.LabelText(NoticeTitleName));
        Assert.Equal("Jump through the ring of fire 4 times", GetTaskText(TASKCIRCLE));
    }

    [Fact]
    public void Two_tasks_a_second_apart_leave_the_second_on_the_notice()
    {
        using var engine = StoreScene.WithManagers(Notice);
        LanguageManager.SetLanguage(TextTranslations.RU);
        UpdateTask(TASKRUN, 100);
        engine.Frames(50);
        UpdateTask(TASKHAMMER, 1);
        UpdateTask(TASKHAMMER, 1);
        // The two hammer hits below the target have not touched the notice, which still shows the
        // run task.
        Assert.Equal("Проехать 100 метров", StoreScene.LabelText(NoticeTitleName));

        UpdateTask(TASKHAMMER, 1);

        // The third hit completes the second task and overwrites the title while the notice is
        // still in its shown place. Both rewards are paid, 3 and 3.
        Assert.Equal("Врезаться в молоток 3 раз", StoreScene.LabelText(NoticeTitleName));
        Assert.Equal("+3", StoreScene.LabelText(NoticeRewardName));
        Assert.Equal(NoticeShownPosition, NoticePlace());
        Assert.Equal(6, CoinsManager.GetCoins());
    }

    [Fact]
    public void A_notice_without_its_labels_is_named_in_the_log_and_still_shown()
    {
        // The notice object has no children, so both labels are missing. Each is reported by name,
        // and neither the move nor the payment is held up.
        using var engine = StoreScene.WithManagers(() => _ = new GameObject(NoticeName));
        UpdateTask(TASKRUN, 100);
        Assert.True(engine.Context.Log.Contains("The task notice has no \"DialogBoxTasksTitle\" label."));
        Assert.True(engine.Context.Log.Contains("The task notice has no \"DialogBoxTasksReward\" label."));
        Assert.Equal(NoticeShownPosition, NoticePlace());
        Assert.Equal(3, CoinsManager.GetCoins());
    }

    [Fact]
    public void Anything_but_the_five_tasks_reads_as_nothing()
    {
        using var engine = StoreScene.WithManagers();
        // Unknown names give empty text or zero instead of failing. Names are case-sensitive, so
        // "task1" is as unknown as "TASK6".
        Assert.Equal("", GetTaskText("TASK6"));
        Assert.Equal(0, GetTaskMaxValue("TASK6"));
        Assert.Equal(0, GetTaskReward("task1"));
    }
}
