using System.Numerics;
using Cloudrail.Content.Campaign;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Level;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Levels;

/// <summary>
/// What every level scene holds for the campaign's courses: the finish gate and its template, the
/// finish with its dialog, and the course's clock on the HUD under the distance. Off a course
/// they stay idle and the clock hidden.
/// </summary>
internal static class CampaignParts
{
    public const string ObjectName = "Course", ClockName = "CourseClockText", ClockBadgeName = "CourseClock";

    /// <summary>The level HUD's canvas, which the clock joins.</summary>
    private const string HudName = "HUD";

    private static readonly UiBuilder Ui = new();

    public static void Build(LevelGenerator generator)
    {
        var hud = GameObject.Find(HudName) ?? throw new InvalidOperationException($"The level has no \"{HudName}\" canvas for the course's clock.");
        var course = new GameObject(ObjectName);
        var gate = course.AddComponent<FinishGate>();
        gate.generator = generator;
        gate.template = FinishGateTemplate.Build();
        var finish = course.AddComponent<CourseFinish>();
        finish.generator = generator;
        finish.dialog = FinishDialogUi.Build(Ui);
        finish.pause = EngineObject.FindFirstObjectByType<LevelPause>();
        finish.clock = Clock(hud.Transform);
        finish.clockBadge = finish.clock.Transform.Parent!.GameObject;
        if (EngineObject.FindFirstObjectByType<InstantRestart>() is { } restart) restart.PutBackAction += finish.StartOver;
    }

    private static Text Clock(Transform hud)
    {
        // Under the distance badge: left of it the ghost's gap shows, right of it the restart button.
        var badge = Ui.Panel(hud, ClockBadgeName, UiPlace.At(UiPlace.Top, new Vector2(0, -(LevelHud.BandMargin + LevelHud.BandHeight + 8f)), new Vector2(200f, 56f)));
        var clock = Ui.Label(badge, ClockName, "0:00.0", UiPlace.Fill(new Padding(12, 12, 0, 0)), TextRole.Title, TextAlignment.MiddleCenter);
        clock.FontSize = 40f;
        return clock;
    }
}
