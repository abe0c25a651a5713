using System.Numerics;
using Cloudrail.Content.Managers;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

/// <summary>
/// What every menu screen shares: the managers, a canvas over the sky, and on the sub-screens a
/// "go back" (Escape, B) to the main menu and the top bar (a back button at the top left, the title, the
/// coin balance at the top right when the screen spends or earns coins).
/// </summary>
internal static class MenuScreen
{
    /// <summary>Height of the top bar, with its margin, in reference pixels.</summary>
    public const float TopBarHeight = 160f;

    /// <summary>Space between a screen's content and the canvas edges.</summary>
    public const float Margin = 48f;

    public static readonly UiBuilder Ui = new();

    /// <summary>The managers (first, so the store is ready), the menu handlers and a canvas over the sky.</summary>
    public static (Canvas Canvas, MenuMainButtons Buttons) Open()
    {
        ManagersTemplate.Place();
        var buttons = new GameObject("Menu").AddComponent<MenuMainButtons>();
        var canvas = Canvas.Create();
        UiBuilder.Image(canvas.Transform, "Sky", UiPlace.Fill(), ScreenSprites.Backdrop, Color.White).RaycastTarget = false;
        return (canvas, buttons);
    }

    /// <summary>What "go back" (Escape, B) does on a canvas.</summary>
    public static void OnBack(Canvas canvas, Action back) => canvas.GameObject.AddComponent<CancelTrigger>().OnCancel.AddListener(back);

    /// <summary>A sub-screen: the frame, a back button to the main menu (Escape and B too), a title, optionally the coins; returns the area below the bar.</summary>
    public static (RectTransform Body, MenuMainButtons Buttons) SubScreen(IReadOnlyDictionary<string, string> title, bool coins)
    {
        var (canvas, buttons) = Open();
        OnBack(canvas, buttons.BackButton);
        var root = canvas.Transform;
        var backButton = Ui.Button(root, "BackButton", "", UiPlace.At(UiPlace.TopLeft, new Vector2(Margin, -Margin), new Vector2(300, Ui.Style.ButtonHeight)), UiIcon.BackArrow);
        Translate(Caption(backButton), ScreenTexts.Back);
        backButton.OnClick.AddListener(buttons.BackButton);
        Translate(Ui.Label(root, "ScreenTitle", "", UiPlace.At(UiPlace.Top, new Vector2(0, -Margin), new Vector2(900, Ui.Style.ButtonHeight)), TextRole.Title, TextAlignment.MiddleCenter), title);
        if (coins) CoinBadge(root, UiPlace.At(UiPlace.TopRight, new Vector2(-Margin, -Margin), new Vector2(300, Ui.Style.ButtonHeight))).GameObject.AddComponent<CoinsUpdate>();
        var body = UiBuilder.Group(root, "Body", UiPlace.Fill(new Padding(Margin, Margin, TopBarHeight, Margin)));
        return (body, buttons);
    }

    /// <summary>The coin icon and the balance label "CoinText" on a panel; the screen's controller fills the label.</summary>
    public static Text CoinBadge(Transform parent, UiPlace place)
    {
        var badge = Ui.Panel(parent, "CoinBadge", place);
        Ui.Icon(badge, "CoinIcon", UiIcon.Coin, UiPlace.At(UiPlace.Left, new Vector2(Ui.Style.Padding, 0), new Vector2(Ui.Style.IconSize)), Ui.Style.Coin);
        return Ui.Label(badge, CoinsManager.CoinTextName, "0", UiPlace.Fill(new Padding(Ui.Style.Padding * 2 + Ui.Style.IconSize, Ui.Style.Padding, 0, 0)), TextRole.Title);
    }

    /// <summary>A square button showing only a picture, tinted in the text colour.</summary>
    public static Button IconButton(Transform parent, string name, Sprite icon, UiPlace place)
    {
        var button = Ui.Card(parent, name, place);
        var image = UiBuilder.Image(button.Transform, name + "Icon", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(Ui.Style.IconSize)), icon, Ui.Style.Text);
        image.RaycastTarget = false;
        return button;
    }

    /// <summary>A kit button with one of the screens' own icons in place of the kit's (the kit's stands in while it is built).</summary>
    public static Button Button(Transform parent, string name, UiPlace place, Sprite icon)
    {
        var button = Ui.Button(parent, name, "", place, UiIcon.Star);
        button.Transform.Find(name + "Face/" + name + "Icon")!.GetComponent<Image>()!.Sprite = icon;
        return button;
    }

    /// <summary>The caption label of a kit button.</summary>
    public static Text Caption(Button button) => button.GetComponentInChildren<Text>()!;

    /// <summary>Shows a table's text in the stored language on a label, as its screen opens.</summary>
    public static Text Translate(Text label, IReadOnlyDictionary<string, string> table)
    {
        label.GameObject.AddComponent<TranslatedLabel>().table = table;
        return label;
    }
}
