using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;
using Widgets = Cloudrail.Content.ProvingGround.ProvingGroundScene;

namespace Cloudrail.Content.Levels;

/// <summary>
/// The task-complete notice: the task's sentence and its reward in a bar under the distance.
/// It hangs from a point below the top edge chosen so that its shown place (460 up) sits just
/// under the top band and its hidden place (660 up) is wholly above the screen.
/// </summary>
public static class TaskNotice
{
    /// <summary>Height of the notice, reference pixels.</summary>
    public const float Height = 100f;

    /// <summary>Width of the notice, reference pixels: clear of the phone's buttons in the top corners.</summary>
    public const float Width = 960f;

    /// <summary>The point the notice hangs from lies this far below the top edge, reference pixels.</summary>
    public const float HangBelowTop = 604f;

    public static GameObject Build(Transform hud)
    {
        var hanger = Widgets.Box(hud, "TaskNoticeArea", Widgets.Anchor(0.5f, 1f), new Vector2(0, -HangBelowTop), Vector2.Zero);
        var notice = Widgets.Panel(hanger, TasksManager.NoticeName, Widgets.Anchor(0.5f, 0.5f), Vector2.Zero, new Vector2(Width, Height));
        notice.LocalPosition = DialogBoxTasks.HiddenPosition;
        var title = Widgets.Label(notice, TasksManager.NoticeTitleName, "", Widgets.Anchor(0f, 0.5f), new Vector2(390, 0), new Vector2(720, Height - 16), 34, TextAlignment.MiddleLeft);
        title.Bold = true;
        var coin = Widgets.Box(notice, "NoticeCoin", Widgets.Anchor(1f, 0.5f), new Vector2(-150, 0), new Vector2(44, 44)).GameObject.AddComponent<Image>();
        coin.Color = Widgets.Gold;
        coin.CornerRadius = 22;
        var reward = Widgets.Label(notice, TasksManager.NoticeRewardName, "", Widgets.Anchor(1f, 0.5f), new Vector2(-62, 0), new Vector2(110, Height - 16), 40, TextAlignment.MiddleLeft);
        reward.Bold = true;
        reward.Color = Color.FromHex("#FFB020");
        notice.GameObject.AddComponent<DialogBoxTasks>();
        return notice.GameObject;
    }
}
