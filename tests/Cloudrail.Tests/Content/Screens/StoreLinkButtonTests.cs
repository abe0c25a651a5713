/*
 * Checks the buttons that lead out of the game and the short message, or toast, shown afterwards.
 * The platform records the links it was asked to open, so the tests can compare addresses and see
 * that the menu stayed. The toast tests read its box and text by path under ToastUiName, after a
 * button click or a reported screenshot.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.Names;
using Cloudrail.Game.Ui;

namespace Cloudrail.Tests.Content.Screens;

public class StoreLinkButtonTests
{
    public static TheoryData<string, string, string> Buttons => new()
    {
        { SceneNames.MenuMain, "LikeButton", StoreLinks.DetailsPage + "games.cloudrail" },
        { SceneNames.MenuMain, "MoreGamesButton", StoreLinks.DeveloperPage },
        { SceneNames.MenuMain, "ShopCardPromoGame1", StoreLinks.DetailsPage + AdSettings.DefaultPromotedGames[0] },
        { SceneNames.Shop, "ShopCardPromoGame3", StoreLinks.DetailsPage + AdSettings.DefaultPromotedGames[2] },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_store_button_opens_its_page_and_the_menu_stays(string screen, string button, string address)
    {
        using var menu = new MenuRig(screen);
        // Invokes the button's handler directly, so neither the pointer nor the card's place on
        // the strip matters.
        menu.Object(button).GetComponent<Button>()!.OnClick.Invoke();
        menu.Frames();
        var link = Assert.Single(menu.Context.Platform.OpenedLinks);
        // Only the start is compared, so the link may carry more after the address. Assert.Single
        // above also fails if one press opens two pages.
        Assert.StartsWith(address, link);
        Assert.Equal(screen, menu.Scene);
    }

    [Fact]
    public void More_games_logs_its_line()
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        menu.Component<MenuMainButtons>().MoreGamesButton();
        Assert.True(menu.Context.Log.Contains("MoreGames"));
    }

    [Theory]
    [InlineData("LikeButton", null, "Opened in your browser")]
    [InlineData("MoreGamesButton", "not a <name>", "The page could not be opened")]
    [InlineData("ShareButton", null, "Sharing is not available here")]
    public void A_store_button_says_on_screen_whether_a_page_opened(string button, string? developer, string line)
    {
        using var menu = new MenuRig(SceneNames.MenuMain, () =>
        {
            // Null leaves the setting untouched, so the button works with the default developer.
            if (developer is not null) SettingsStore.SetString(SettingsKeys.DeveloperId, developer);
        });
        Assert.False(menu.Child(ToastUiName, "ToastBox").ActiveSelf);
        menu.Click(button);

        Assert.True(menu.Child(ToastUiName, "ToastBox").ActiveSelf);
        Assert.Equal(line, menu.ChildText(ToastUiName, "ToastBox/ToastText"));
        // A second is 50 frames of 0.02 s, so a message lasting 3 s, for example, would get 152
        // frames. The two extra let it run out before the box is checked.
        menu.Frames((int)(ToastLine.Seconds * 50) + 2);
        Assert.False(menu.Child(ToastUiName, "ToastBox").ActiveSelf);
    }

    [Fact]
    public void A_screenshot_is_told_with_its_file_in_the_players_language()
    {
        using var menu = new MenuRig(SceneNames.MenuMain, () => Cloudrail.Game.I18n.LanguageManager.SetLanguage("DE"));
        menu.Context.Rendering.Screenshots.Taken("/tmp/screenshot-1.png", saved: true);
        menu.Frames();
        Assert.Equal("Bildschirmfoto gespeichert", menu.ChildText(ToastUiName, "ToastBox/ToastText"));
        Assert.Equal("/tmp/screenshot-1.png", menu.ChildText(ToastUiName, "ToastBox/ToastDetail"));

        // The second report comes a frame after the first, so its message has to take the place of
        // one that has only just appeared.
        menu.Context.Rendering.Screenshots.Taken("/full/disk.png", saved: false);
        menu.Frames();
        Assert.Equal("Das Bildschirmfoto konnte nicht gespeichert werden", menu.ChildText(ToastUiName, "ToastBox/ToastText"));
    }

    private const string ToastUiName = Cloudrail.Content.Ui.ToastUi.Name;
}
