/*
 * Builds the menu's top edge from three groups, each anchored on its own: balance and settings at
 * the left, title near the middle, round buttons at the right. Clicks go to the shared
 * MenuMainButtons, except that settings loads its scene directly and quitting goes through
 * QuitDialog. The size helpers here also serve the other parts of the class.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

internal static partial class MenuMainScene
{
    private static UiBuilder Ui => MenuScreen.Ui;

    /// <summary>
    /// The bottom bar and the quit question use this size too, so a new button height in the style
    /// moves them all.
    /// </summary>
    private static float Square => Ui.Style.ButtonHeight;

    /// <summary>The balance at the left, the name in the middle, the round buttons at the right.</summary>
    private static void TopBar(Transform canvas, MenuMainButtons buttons, QuitDialog quit)
    {
        float margin = MenuScreen.Margin;
        var coins = MenuScreen.CoinBadge(canvas, UiPlace.At(UiPlace.TopLeft, new Vector2(margin, -margin), new Vector2(300, Square)));
        // CoinBadge returns the balance label, not its panel, so the updater sits on the text's
        // own object.
        coins.GameObject.AddComponent<CoinsUpdate>();
        // Beside the balance: the round buttons at the right already reach the title on a narrow window.
        MenuScreen.IconButton(canvas, "SettingsButton", IconSprites.For(UiIcon.Gear), UiPlace.At(UiPlace.TopLeft, new Vector2(margin + 300 + Ui.Style.Spacing, -margin), new Vector2(Square))).OnClick.AddListener(() => SceneManager.LoadScene(SettingsScreen.Name));
        // Shifted 120 left of centre to leave room for the right-hand buttons: 520 wide, it spans
        // -380 to 140 around the middle.
        var title = Ui.Label(canvas, "MenuTitle", "Cloudrail", UiPlace.At(UiPlace.Top, new Vector2(-120, -margin), new Vector2(520, Square)), TextRole.Title, TextAlignment.MiddleCenter);
        title.FontSize = 72f;
        var row = Ui.Row(canvas, "TopButtons", UiPlace.At(UiPlace.TopRight, new Vector2(-margin, -margin), new Vector2(0, Square)));
        row.FitContent = true;
        row.ChildAlignment = TextAlignment.MiddleRight;
        var side = row.Transform;
        MenuScreen.IconButton(side, "LikeButton", ScreenIcons.For(ScreenIcon.Heart), Sized()).OnClick.AddListener(buttons.ButtonLike);
        MenuScreen.IconButton(side, "MoreGamesButton", ScreenIcons.For(ScreenIcon.MoreGames), Sized()).OnClick.AddListener(buttons.MoreGamesButton);
        MenuScreen.IconButton(side, "ShareButton", ScreenIcons.For(ScreenIcon.Share), Sized()).OnClick.AddListener(buttons.ShareButton);
        SoundButton(side, buttons);
        LanguageButton(side, buttons);
        // Added last, so it ends the row; on mobile the row simply has one button fewer.
        if (!Platform.IsMobilePlatform) MenuScreen.IconButton(side, "QuitButton", ScreenIcons.For(ScreenIcon.Power), Sized()).OnClick.AddListener(quit.Ask);
    }

    private static UiPlace Sized() => UiPlace.Sized(Square, Square);

    private static void SoundButton(Transform row, MenuMainButtons buttons)
    {
        var button = MenuScreen.IconButton(row, "SoundButton", IconSprites.For(UiIcon.Sound), Sized());
        button.OnClick.AddListener(buttons.SoundChangeButton);
        var state = button.GameObject.AddComponent<SoundIcon>();
        // IconButton names its picture after the button plus "Icon", so renaming the button means
        // changing this lookup as well.
        state.icon = button.Transform.Find("SoundButtonIcon")!.GetComponent<Image>();
        state.soundOn = IconSprites.For(UiIcon.Sound);
        state.soundOff = ScreenIcons.For(ScreenIcon.SoundOff);
    }

    /// <summary>The language button shows the current language's flag on its image "ButtonLang".</summary>
    private static void LanguageButton(Transform row, MenuMainButtons buttons)
    {
        // A bare card rather than IconButton, which would tint the flag in the text colour.
        var button = Ui.Card(row, "LanguageButton", Sized());
        button.OnClick.AddListener(buttons.LanguageChangeButton);
        var flag = UiBuilder.Image(button.Transform, "ButtonLang", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(66, 44)), FlagSprites.All[0], Color.White, 6f);
        // The flag lies over the button and must not take the pointer's hits itself.
        flag.RaycastTarget = false;
    }
}
