/*
 * Checks that the tasks screen fills its cards with progress, sentence and reward from the stored
 * tasks. Cards fixes which task belongs to which position, and the Card helper reads the three
 * texts of one position back from the screen. The tests prepare the store or the scene in a
 * callback before the screen starts, because the cards are read after it has filled them.
 */
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Tests.Content.Screens;

public class TaskListTests
{
    /// <summary>The task each card shows, in card order, and its sentence's table.</summary>
    private static readonly (string Task, IReadOnlyDictionary<string, string> Sentence)[] Cards =
    [
        (TasksManager.TASKCIRCLE, TextTranslations.task3),
        (TasksManager.TASKHAMMER, TextTranslations.task5),
        (TasksManager.TASKPLAY, TextTranslations.task4),
        (TasksManager.TASKRUN, TextTranslations.task1),
        (TasksManager.TASKCOLLECTCOINS, TextTranslations.task2),
    ];

    /// <summary>
    /// Goes through the controller's own card list to find the object's name, then reads the texts
    /// by path below it, so the index follows the controller's order and starts at 0.
    /// </summary>
    private static (string Progress, string Title, string Reward) Card(MenuRig tasks, int index)
    {
        string card = tasks.Component<TaskController>().taskCards[index].Name;
        return (tasks.ChildText(card, "ImageBlock/ImageText"), tasks.ChildText(card, "Title"), tasks.ChildText(card, "RewardBlock/RewardPrice"));
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void A_fresh_store_lists_every_task_at_zero_in_card_order(string language)
    {
        using var tasks = new MenuRig(SceneNames.Tasks, () => LanguageManager.SetLanguage(language));
        // Listed in the same order as Cards: index 3, the metres task, has 100 and index 4, the
        // coins, has 10.
        int[] targets = [3, 3, 3, 100, 10];
        for (int i = 0; i < Cards.Length; i++)
        {
            // The sentence table holds a {0} where the number goes, so the expected text is built
            // from the table and stays right if a translation changes.
            string sentence = Cards[i].Sentence[language].Replace("{0}", targets[i].ToString());
            Assert.Equal(($"0/{targets[i]}", sentence, "3"), Card(tasks, i));
        }
    }

    [Fact]
    public void After_a_drive_completes_the_metres_task_its_card_shows_the_next_target_and_reward()
    {
        using var tasks = new MenuRig(SceneNames.Tasks, () =>
        {
            // The manager is initialised before the update, so there is a task for the metres to
            // count towards.
            TasksManager.InitializeManager();
            TasksManager.UpdateTask(TasksManager.TASKRUN, 250);
        });
        // 250 metres pass the first target of 100. The task moves on to 400 with a reward of 6,
        // and progress starts at 0: the 150 metres left over are not carried along. The coins card
        // stays as it was.
        Assert.Equal(("0/400", "Drive 400 meters", "6"), Card(tasks, 3));
        Assert.Equal(("0/10", "Collect 10 coins", "3"), Card(tasks, 4));
    }

    [Fact]
    public void A_card_missing_a_part_keeps_the_others_filled()
    {
        // Card 3, the metres task, with its title taken off before the screen starts.
        Text? title = null;
        var scene = new SceneDefinition("Tasks without a title", () =>
        {
            Cloudrail.Content.Screens.TasksScene.Build();
            title = GameObject.Find("TaskCard4")!.Transform.Find("Title")!.GetComponent<Text>();
            title!.Transform.SetParent(null);
        });
        // The altered scene has a name of its own and is handed to the rig as an extra, so it can
        // be started like the game's own scenes.
        using var tasks = new MenuRig(scene.Name, extra: scene);
        Assert.Equal("", title!.Value);
        Assert.Equal("0/100", tasks.ChildText("TaskCard4", "ImageBlock/ImageText"));
        Assert.Equal("3", tasks.ChildText("TaskCard4", "RewardBlock/RewardPrice"));
        // The card after the incomplete one is filled too, so a missing part must not stop the
        // controller's pass over the cards.
        Assert.Equal("Collect 10 coins", Card(tasks, 4).Title);
    }
}
