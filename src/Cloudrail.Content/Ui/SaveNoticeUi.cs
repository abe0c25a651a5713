using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Ui;

/// <summary>The save-failure line at the foot of the screen, over everything else, on every scene.</summary>
internal static class SaveNoticeUi
{
    public const string Name = "SaveNotice";

    /// <summary>Above the menus, dialogs and ads: the player should see it wherever they are.</summary>
    public const int SortOrder = 40;

    private static readonly UiBuilder Ui = new();

    /// <summary>A warning's red, solid enough to read over any screen.</summary>
    private static readonly Color Warning = new(0.62f, 0.16f, 0.15f, 0.95f);

    public static SaveNotice Build()
    {
        var canvas = Canvas.Create(Name, SortOrder);
        canvas.MatchWidthOrHeight = 1f;
        canvas.FocusNavigation = false;
        // Below the menus' top bars and the level's distance, clear of the buttons along the foot.
        var panel = Ui.PanelColumn(canvas.Transform, "SaveNoticePanel", UiPlace.At(UiPlace.Top, new Vector2(0, -150), new Vector2(1500, 0)), color: Warning).RectTransform;
        var label = Ui.Label(panel, "SaveNoticeText", "", UiPlace.Sized(0, 40), TextRole.Body, TextAlignment.MiddleCenter);
        label.Color = Color.White;
        var notice = canvas.GameObject.AddComponent<SaveNotice>();
        notice.panel = panel.GameObject;
        notice.label = label;
        panel.GameObject.SetActive(false);
        return notice;
    }
}
