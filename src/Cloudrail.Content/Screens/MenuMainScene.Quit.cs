using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

internal static partial class MenuMainScene
{
    /// <summary>
    /// The question before quitting, on a canvas over the menu so it takes the focus; "Stay" comes
    /// first, so Enter right after Escape keeps the game running. Escape and B stay too.
    /// </summary>
    private static GameObject QuitQuestion(QuitDialog quit)
    {
        var canvas = Canvas.Create("QuitQuestion", sortOrder: 30);
        canvas.GameObject.AddComponent<CancelTrigger>().OnCancel.AddListener(quit.Stay);
        UiBuilder.Image(canvas.Transform, "QuitShade", UiPlace.Fill(), null, new Color(0f, 0f, 0f, 0.45f));
        // Solid: the menu's titles must not show through behind the answers.
        var box = Ui.PanelColumn(canvas.Transform, "QuitBox", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(720, 0)), color: Ui.Style.Panel with { A = 1f }).RectTransform;
        MenuScreen.Translate(Ui.Label(box, "QuitText", "", UiPlace.Sized(0, 120), TextRole.Title, TextAlignment.MiddleCenter), ScreenTexts.QuitQuestion);
        var row = Ui.Row(box, "QuitAnswers", UiPlace.Sized(0, Square));
        row.ChildAlignment = TextAlignment.MiddleCenter;
        var stay = Ui.Button(row.Transform, "StayButton", "", UiPlace.Sized(300, Square));
        MenuScreen.Translate(MenuScreen.Caption(stay), ScreenTexts.Stay);
        stay.OnClick.AddListener(quit.Stay);
        var leave = Ui.Button(row.Transform, "ConfirmQuitButton", "", UiPlace.Sized(300, Square));
        MenuScreen.Translate(MenuScreen.Caption(leave), ScreenTexts.Quit);
        leave.OnClick.AddListener(quit.Quit);
        return canvas.GameObject;
    }
}
