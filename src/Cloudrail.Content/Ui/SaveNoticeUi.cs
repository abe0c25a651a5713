using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Ui;

/// <summary>The save-failure line at the foot of the screen, over everything else, on every scene.</summary>
public static class SaveNoticeUi
{
    public const string Name = "SaveNotice";

    /// <summary>Above the menus, dialogs and ads: the player should see it wherever they are.</summary>
    public const int SortOrder = 40;

    private static readonly UiBuilder Ui = new();

    public static SaveNotice Build()
    {
        var canvas = Canvas.Create(Name, SortOrder);
        canvas.MatchWidthOrHeight = 1f;
        canvas.FocusNavigation = false;
        var panel = Ui.Panel(canvas.Transform, "SaveNoticePanel", UiPlace.At(UiPlace.Bottom, new Vector2(0, 24), new Vector2(1500, 64)));
        var label = Ui.Label(panel, "SaveNoticeText", "", UiPlace.Fill(new Padding(24, 24, 0, 0)), TextRole.Small, TextAlignment.MiddleCenter);
        label.Color = Ui.Style.Text;
        var notice = canvas.GameObject.AddComponent<SaveNotice>();
        notice.panel = panel.GameObject;
        notice.label = label;
        panel.GameObject.SetActive(false);
        return notice;
    }
}
