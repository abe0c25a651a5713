using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Ui;

/// <summary>The toast line above the foot of every screen, over the menus, with the screenshot sign that uses it.</summary>
internal static class ToastUi
{
    public const string Name = "Toast";

    /// <summary>Over the menus and dialogs, under the ads.</summary>
    public const int SortOrder = 45;

    private static readonly UiBuilder Ui = new();

    public static ToastLine Build()
    {
        var canvas = Canvas.Create(Name, SortOrder);
        canvas.MatchWidthOrHeight = 1f;
        canvas.FocusNavigation = false;
        // Solid, so it reads over the road and the sky alike.
        var box = Ui.PanelColumn(canvas.Transform, "ToastBox", UiPlace.At(UiPlace.Bottom, new Vector2(0, 180), new Vector2(1100, 0)), spacing: 4f, Ui.Style.Panel with { A = 0.95f }).RectTransform;
        var title = Ui.Label(box, "ToastText", "", UiPlace.Sized(0, 44), TextRole.Body, TextAlignment.MiddleCenter);
        var detail = Ui.Label(box, "ToastDetail", "", UiPlace.Sized(0, 30), TextRole.Small, TextAlignment.MiddleCenter);
        detail.MinFontSize = 14f;
        var toast = canvas.GameObject.AddComponent<ToastLine>();
        (toast.box, toast.title, toast.detail) = (box.GameObject, title, detail);
        canvas.GameObject.AddComponent<ScreenshotSign>();
        box.GameObject.SetActive(false);
        return toast;
    }
}
