/*
 * Presses store buttons on the menu screens and reads the links that the rig's platform recorded
 * instead of a browser. Each row gives a screen, a button on it and the start of the address
 * expected.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.Names;
using Cloudrail.Game.Ui;

namespace Cloudrail.Tests.Screens;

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
        // The click event is invoked directly, so pointer position and focus play no part.
        menu.Object(button).GetComponent<Button>()!.OnClick.Invoke();
        menu.Frames();
        var link = Assert.Single(menu.Context.Platform.OpenedLinks);
        // Only the beginning is compared, so the link may carry more after the address.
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
}
