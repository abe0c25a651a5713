/*
 * Checks the level select's cards one by one: number, lock, stars and what a click does. Each test
 * opens the scene from a prepared or empty store and compares star images with the controller's
 * blackStar sprite, as a dark star is recognised by its sprite alone. The last test follows a
 * click into the loader scene and the stored name of the level to load.
 */
using Cloudrail.Game.Ads;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Tests.Content.Screens;

public class LevelSelectTests
{
    /// <summary>
    /// Level indexes run from 0 to 20; the printed number is one higher and padded to two digits,
    /// so index 9 reads "10".
    /// </summary>
    private static string Card(int level) => $"Level ({level})";

    [Fact]
    public void A_fresh_store_opens_level_one_with_three_dark_stars_and_locks_the_rest()
    {
        using var menu = new MenuRig(SceneNames.MenuLevels);
        var dark = menu.Component<LevelsController>().blackStar;

        Assert.Equal("01", menu.ChildText(Card(0), "Number"));
        Assert.False(menu.Child(Card(0), "Lock").ActiveSelf);
        Assert.True(menu.Child(Card(0), "Stars").ActiveSelf);
        // Same compares references: the three images must share the very sprite the controller
        // hands out.
        for (int star = 1; star <= 3; star++) Assert.Same(dark, menu.ChildSprite(Card(0), $"Stars/Star {star}"));
        for (int level = 1; level < 21; level++)
        {
            Assert.Equal((level + 1).ToString("00"), menu.ChildText(Card(level), "Number"));
            Assert.True(menu.Child(Card(level), "Lock").ActiveSelf);
            Assert.False(menu.Child(Card(level), "Stars").ActiveSelf);
        }
        Assert.Equal("10", menu.ChildText(Card(9), "Number"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void Earned_stars_keep_their_look_and_the_rest_turn_dark(int progress, int earned)
    {
        // Index 4 is saved while the levels before it are not. The card opens even with 0 stars,
        // so having an entry is enough to unlock it.
        using var menu = new MenuRig(SceneNames.MenuLevels, () => LevelManager.SaveLevel(0, 4, progress));
        var dark = menu.Component<LevelsController>().blackStar;
        for (int star = 1; star <= 3; star++)
        {
            var sprite = menu.ChildSprite(Card(4), $"Stars/Star {star}");
            // Stars fill from the first: with 2 earned, stars 1 and 2 keep their own sprite and
            // star 3 turns dark.
            if (star <= earned) Assert.NotSame(dark, sprite);
            else Assert.Same(dark, sprite);
        }
        Assert.False(menu.Child(Card(4), "Lock").ActiveSelf);
    }

    [Fact]
    public void An_unlocked_card_opens_its_level_through_the_loader_and_a_locked_one_does_nothing()
    {
        // Past a new player's first runs, so the loader holds an ad and waits.
        using var menu = new MenuRig(SceneNames.MenuLevels, () => SettingsStore.SetInt(SettingsKeys.AdFreeRuns, 0));
        // Adds an empty loader only if the build has none, and must come before the click that
        // asks for that scene.
        menu.EnsureScene(SceneNames.Loader);
        Assert.False(menu.Object(Card(1)).GetComponent<Button>()!.Interactable);

        // The locked card goes first because it should leave the menu in place for the second
        // click.
        menu.Click(Card(1));
        Assert.Equal(SceneNames.MenuLevels, menu.Scene);

        menu.Click(Card(0));
        menu.Frames();
        Assert.Equal(SceneNames.Loader, menu.Scene);
        // The loader is only a stop on the way; the level it is to open is read from the store.
        Assert.Equal(SceneNames.Parkour1, LevelManager.GetSceneToLoad());
    }
}
