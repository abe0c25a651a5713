/*
 * Checks the splash's jump to the main menu and what that menu shows and stores: flag, translated
 * titles, level select and sharing. Some tests call the button components' methods directly, so
 * they cover the action behind a button and not the press. The flag button takes its sprite from
 * MenuMainInit.langs by language, so the order of that array matters and has its own test.
 */
using Cloudrail.Content.Screens;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Tests.Content.Screens;

public class MenuMainTests
{
    [Fact]
    public void The_splash_asks_for_the_main_menu_in_its_first_frame()
    {
        // One frame in place of the usual two, since the second would already have left the
        // splash.
        using var game = new MenuRig(SplashScene.Name, settle: 1);
        Assert.Equal(SplashScene.Name, game.Scene);
        // The frame count is still 0 after the first frame, so the request was made there and
        // takes effect in the next.
        Assert.Equal(0, Time.FrameCount);
        game.Frames();
        Assert.Equal(SceneNames.MenuMain, game.Scene);
    }

    [Fact]
    public void A_fresh_store_shows_the_menu_in_English_with_the_first_flag()
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        var init = menu.Component<MenuMainInit>();
        // With nothing chosen the language is English, index 0 of the flags.
        Assert.Same(init.langs[0], menu.Sprite("ButtonLang"));
        Assert.Equal("Garage", menu.Text("GarageTitle"));
        Assert.Equal("Parkour in the sky", menu.Text("LevelText1"));
        Assert.Equal("Sky runner", menu.Text("LevelText2"));
        Assert.Equal("Training zone", menu.Text("LevelText3"));
        for (int game = 1; game <= 3; game++) Assert.False(string.IsNullOrEmpty(menu.Text($"ShopCardPromoGame{game}Title")));
        Assert.Equal("0", menu.Text("CoinText"));
    }

    [Fact]
    public void Picking_German_returns_to_a_German_menu_with_the_seventh_flag()
    {
        using var menu = new MenuRig(SceneNames.LanguagePicker);
        menu.Component<LanguagePick>().PickDe();
        menu.Frames(2);

        Assert.Equal(SceneNames.MenuMain, menu.Scene);
        Assert.Equal("DE", PrefsStore.GetString(LanguageManager.LANGUAGE));
        // German is the seventh entry, index 6. The component is looked up again because the main
        // menu was built only after the pick.
        Assert.Same(menu.Component<MenuMainInit>().langs[6], menu.Sprite("ButtonLang"));
        Assert.Equal("Die Garage", menu.Text("GarageTitle"));
        Assert.Equal("Parkour am Himmel", menu.Text("LevelText1"));
        Assert.Equal("Himmelsläufer", menu.Text("LevelText2"));
        Assert.Equal("Trainingszone", menu.Text("LevelText3"));
        // Compared with the translation table and not a literal, so the title can be reworded
        // without touching this test.
        Assert.Equal(TextTranslations.MenuCardNewGame1["DE"], menu.Text("ShopCardPromoGame1Title"));
        Assert.Equal("Zurück", ScreenTexts.Back["DE"]);
    }

    [Fact]
    public void The_flags_follow_the_language_buttons_order()
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        var langs = menu.Component<MenuMainInit>().langs;
        // The names pin the order: moving one flag would show the wrong country for a language
        // while the menu still worked.
        Assert.Equal(["Flag EN", "Flag IT", "Flag FR", "Flag ES", "Flag PT", "Flag RU", "Flag DE"], langs.Select(flag => flag.Name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Any_level_group_opens_the_one_level_select(int group)
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        // Both groups lead to the same scene, and the group must leave no key behind in the store.
        menu.Component<MenuMainButtons>().LoadLevelGroup(group);
        menu.Frames(2);
        Assert.Equal(SceneNames.MenuLevels, menu.Scene);
        Assert.Equal("01", menu.ChildText("Level (0)", "Number"));
        Assert.False(PrefsStore.HasKey(LevelManager.CURRENTLEVELGROUP));
    }

    [Fact]
    public void Sharing_twice_clears_FIRST_and_changes_nothing_else()
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        // ToDictionary takes a copy, so sharing cannot change the values that are compared later.
        var before = menu.Storage.Saved.ToDictionary(p => p.Key, p => p.Value);
        var buttons = menu.Component<MenuMainButtons>();
        buttons.ShareButton();
        buttons.ShareButton();
        menu.Frames();

        var after = menu.Storage.Saved.ToDictionary(p => p.Key, p => p.Value);
        // Clearing writes 0 and keeps the key. It is then removed from the later copy only, so the
        // last comparison also requires that FIRST was not stored before sharing.
        Assert.Equal(PrefValue.Of(0), after[MenuMainButtons.FIRST]);
        after.Remove(MenuMainButtons.FIRST);
        Assert.Equal(before, after);
        Assert.Equal(SceneNames.MenuMain, menu.Scene);
    }
}
