using System.Numerics;
using Cloudrail.Content.Players;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Levels;

/// <summary>
/// The task-complete notice: the task's sentence and its reward in a bar under the distance.
/// It hangs from a point below the top edge chosen so that its shown place (460 up) sits just
/// under the top band and its hidden place (660 up) is wholly above the screen.
/// </summary>
internal static class TaskNotice
{
    /// <summary>Size of the notice, reference pixels: clear of the phone's buttons in the top corners.</summary>
    public const float Width = 960f, Height = 96f;

    /// <summary>The point the notice hangs from lies this far below the top edge, reference pixels.</summary>
    public const float HangBelowTop = 608f;

    /// <param name="help">The desktop's help column at the top right, which the notice keeps clear of; null on a phone.</param>
    /// <param name="phoneStrip">The phone's menu strip at the top left, which the notice keeps clear of with the phone's top buttons; null on a desktop.</param>
    public static GameObject Build(UiBuilder ui, Transform hud, GameObject? help, GameObject? phoneStrip)
    {
        var hanger = UiBuilder.Group(hud, "TaskNoticeArea", UiPlace.At(UiPlace.Top, new Vector2(0, -HangBelowTop), Vector2.Zero));
        var notice = ui.Panel(hanger, TasksManager.NoticeName, UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(Width, Height)));
        notice.LocalPosition = DialogBoxTasks.HiddenPosition;
        ui.Label(notice, TasksManager.NoticeTitleName, "", UiPlace.Fill(new Padding(ui.Style.Padding, 200, 0, 0))).Bold = true;
        ui.Icon(notice, "NoticeCoin", UiIcon.Coin, UiPlace.At(UiPlace.Right, new Vector2(-128, 0), new Vector2(44)), ui.Style.Coin);
        var reward = ui.Label(notice, TasksManager.NoticeRewardName, "", UiPlace.At(UiPlace.Right, new Vector2(-ui.Style.Padding, 0), new Vector2(96, Height)), TextRole.Title);
        reward.Color = ui.Style.Accent;
        notice.GameObject.AddComponent<DialogBoxTasks>();
        var fit = hanger.GameObject.AddComponent<FitBetween>();
        fit.Child = notice;
        fit.Right = help?.GetComponent<RectTransform>();
        fit.Left = phoneStrip?.GetComponent<RectTransform>();
        if (phoneStrip is not null) fit.RightName = OnScreenControls.TopLeftButton;
        return notice.GameObject;
    }
}
