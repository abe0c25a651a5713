/*
 * Checks the main menu's horizontal card strip: that it stops at its edges, follows a drag and
 * scrolls to the focused card. The first test puts ScrollViewScript on a bare transform and looks
 * at its clamping alone, while the other two use the whole menu with pointer and keys.
 */
using System.Numerics;
using Cloudrail.Content.Screens;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Ui;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Content.Screens;

public class ScrollStripTests
{
    [Theory]
    [InlineData(-450f, -400f, 838f)]
    [InlineData(12f, 0f, 838f)]
    [InlineData(-200f, -200f, 500f)]
    public void The_strip_is_pinned_at_the_edge_it_passed_and_left_alone_between(float x, float expectedX, float expectedY)
    {
        Transform? content = null;
        using var engine = new TestEngine(() =>
        {
            content = new GameObject("Content").Transform;
            new GameObject("Scroll").AddComponent<ScrollViewScript>().content = content;
        });
        engine.Frames(1);
        content!.Position = new Vector3(x, 500f, 7f);
        engine.Frames(1);
        // Pinning replaces the whole position, so Z falls from 7 to 0; an X that comes back
        // unchanged means the script left the position alone and Z is still 7.
        Assert.Equal(new Vector3(expectedX, expectedY, x == expectedX ? 7f : 0f), content.Position);
    }

    [Fact]
    public void Dragging_the_menu_strip_moves_it_between_its_edges()
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        var content = menu.Component<ScrollViewScript>().content!;
        var mouse = menu.Devices.Mouse;
        var start = menu.ScreenCentre("LevelButton2");

        mouse.Position.WriteVector(start);
        // Hover, press, move and release each get their own frame, so the menu sees a drag and not
        // one jump.
        menu.Frames();
        mouse.LeftButton.Write(1f);
        menu.Frames();
        mouse.Position.WriteVector(start - new Vector2(300, 0));
        menu.Frames();
        float moved = content.Position.X;
        Assert.InRange(moved, -500f, -400f);

        mouse.Position.WriteVector(start - new Vector2(3000, 0));
        menu.Frames();
        mouse.LeftButton.Write(0f);
        menu.Frames();
        // The pointer went far past the end, yet the strip stops with its right edge on the
        // screen's, at 1920 minus its width.
        Assert.Equal(1920f - MenuMainScene.StripWidth, content.Position.X, 0.5f);
        Assert.Equal(MenuMainScene.StripBottom + MenuMainScene.StripHeight, content.Position.Y, 0.01f);
        // The drag began on a level card, and letting go must not count as a click that opens the
        // level.
        Assert.Equal(SceneNames.MenuMain, menu.Scene);
    }

    [Fact]
    public void Moving_the_focus_along_the_strip_scrolls_each_card_into_view()
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        Assert.Equal("LevelButton1", menu.Focus);
        string[] cards = ["LevelButton2", "LevelButton3", MenuMainScene.DailyCardName, "ShopCardPromoGame1", "ShopCardPromoGame2", "ShopCardPromoGame3"];
        foreach (var card in cards)
        {
            menu.Tap(Key.RightArrow);
            Assert.Equal(card, menu.Focus);
            var rect = menu.Object(card).GetComponent<RectTransform>()!.WorldRect;
            // Both sides of the card have to lie within the 1920 wide canvas, so a card that is
            // only partly scrolled in fails.
            Assert.InRange(rect.Min.X, 0f, 1920f);
            Assert.InRange(rect.Max.X, 0f, 1920f);
        }
    }
}
