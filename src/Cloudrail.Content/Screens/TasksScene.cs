/*
 * Builds the tasks page: a TaskController on an object of its own and a centred column of five
 * cards. Build hands the cards to the controller through taskCards, in the order they are shown.
 * Card lays out a card's icon, sentence, progress and reward but leaves the texts empty.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

/// <summary>"Tasks": the five endless tasks, a card each: the sentence, progress as value/target, and the reward in coins.</summary>
internal static class TasksScene
{
    public const string Name = SceneNames.Tasks;

    private static readonly Vector2 CardSize = new(1400, 124);

    public static SceneDefinition Definition => new(Name, Build);

    public static void Build()
    {
        var (body, _) = MenuScreen.SubScreen(ScreenTexts.Tasks, coins: false);
        var tasks = new GameObject("Tasks").AddComponent<TaskController>();
        var column = MenuScreen.Ui.Column(body, "TaskList", UiPlace.Fill());
        column.ChildAlignment = TextAlignment.MiddleCenter;
        // The array's length sets how many cards are built. Index 0 is the object "TaskCard1", so
        // names run one ahead of indices.
        tasks.taskCards = new GameObject[5];
        for (int i = 0; i < tasks.taskCards.Length; i++) tasks.taskCards[i] = Card(column.Transform, i);
    }

    /// <summary>A card: "Title", "ImageBlock" with "ImageText", "RewardBlock" with "RewardPrice".</summary>
    private static GameObject Card(Transform list, int index)
    {
        // Just the card's root is returned, so its texts can be reached only through the
        // hierarchy; renaming or moving a child affects whoever looks it up there.
        var ui = MenuScreen.Ui;
        float pad = ui.Style.Padding;
        var card = ui.Panel(list, "TaskCard" + (index + 1), UiPlace.Sized(CardSize.X, CardSize.Y));
        ui.Icon(card, "TaskIcon", UiIcon.Trophy, UiPlace.At(UiPlace.Left, new Vector2(pad, 0), new Vector2(ui.Style.IconSize)), ui.Style.Accent);
        // The right inset of 520 keeps the sentence clear of the progress block, which reaches 236
        // + 240 = 476 in from the right edge.
        ui.Label(card, "Title", "", UiPlace.Fill(new Padding(pad * 2 + ui.Style.IconSize, 520, 8, 8)), TextRole.Body);
        // A radius of 38 is half the height of 76, which rounds the ends of this block and the
        // reward's fully.
        var progress = UiBuilder.Image(card, "ImageBlock", UiPlace.At(UiPlace.Right, new Vector2(-236, 0), new Vector2(240, 76)), null, ui.Style.ButtonFace, 38f);
        ui.Label(progress.Transform, "ImageText", "", UiPlace.Fill(), TextRole.Body, TextAlignment.MiddleCenter).Bold = true;
        var reward = UiBuilder.Image(card, "RewardBlock", UiPlace.At(UiPlace.Right, new Vector2(-pad, 0), new Vector2(188, 76)), null, ui.Style.Panel with { A = 1f }, 38f);
        ui.Icon(reward.Transform, "RewardCoin", UiIcon.Coin, UiPlace.At(UiPlace.Left, new Vector2(16, 0), new Vector2(48)), ui.Style.Coin);
        // The coin ends at 16 + 48 = 64, so the inset of 76 leaves 12 before the price.
        var price = ui.Label(reward.Transform, "RewardPrice", "", UiPlace.Fill(new Padding(76, 12, 0, 0)), TextRole.Body);
        price.Bold = true;
        price.Color = ui.Style.Accent;
        return card.GameObject;
    }
}
