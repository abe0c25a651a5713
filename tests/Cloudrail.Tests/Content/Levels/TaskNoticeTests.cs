/*
 * Checks on three window sizes that the task notice and its reward stay within bounds and cover
 * neither the mobile menu nor the reset button. The test opens the level in a MenuRig, resizes the
 * display, triggers a task reward so that the notice appears, and runs two frames before
 * measuring. All rectangles go through OnScreen first, so they are compared in the window's
 * pixels.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Content.Screens;

namespace Cloudrail.Tests.Content.Levels;

/// <summary>The task notice under the top band, on a phone: clear of the menu strip and the top buttons, its reward whole.</summary>
public class TaskNoticeTests
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void On_a_phone_the_notice_fits_between_the_menu_strip_and_the_top_buttons(int width, int height)
    {
        using var rig = new MenuRig(SceneNames.Parkour1, () => PrefsStore.SetString(LevelManager.SCENELOAD, SceneNames.Parkour1), mobile: true, settle: 3);
        rig.Context.Display.Resize(width, height);
        TasksManager.MakeTaskReward(TasksManager.TASKRUN);
        rig.Frames(2);

        var notice = OnScreen(rig.Child("HUD", "TaskNoticeArea/" + TasksManager.NoticeName));
        var reward = OnScreen(rig.Child("HUD", "TaskNoticeArea/" + TasksManager.NoticeName + "/" + TasksManager.NoticeRewardName));
        Assert.True(notice.X >= 0f && notice.Max.X <= width, $"the notice {notice} leaves the {width} pixels wide window");
        Assert.True(reward.X >= notice.X && reward.Max.X <= notice.Max.X, $"the reward {reward} sticks out of the notice {notice}");
        foreach (var other in new[] { rig.Object("MobileMenu"), rig.Object("ResetButton") })
        {
            var rect = OnScreen(other);
            // Two rectangles overlap only if they do so on both axes. The comparisons are strict,
            // so edges that merely touch pass.
            bool overlaps = notice.X < rect.Max.X && rect.X < notice.Max.X && notice.Y < rect.Max.Y && rect.Y < notice.Max.Y;
            Assert.False(overlaps, $"the notice {notice} covers the {other.Name} {rect}");
        }
    }

    /// <summary>
    /// Converts both corners from canvas units to pixels, so the result follows the canvas scale at
    /// each window size.
    /// </summary>
    private static Rect OnScreen(GameObject element)
    {
        var rect = element.GetComponent<RectTransform>()!;
        var canvas = rect.Canvas!;
        return Rect.FromMinMax(canvas.CanvasToScreen(rect.WorldRect.Min), canvas.CanvasToScreen(rect.WorldRect.Max));
    }
}
