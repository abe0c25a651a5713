/*
 * Lays out the menu's bottom row of five captioned icon buttons and ties each click to the
 * MenuMainButtons instance passed in.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

internal static partial class MenuMainScene
{
    private const float BottomButtonWidth = 290f;

    /// <summary>The screens behind the menu, and the rewarded video, in one row along the bottom.</summary>
    private static void BottomBar(Transform canvas, MenuMainButtons buttons)
    {
        var row = Ui.Row(canvas, "BottomButtons", UiPlace.At(UiPlace.Bottom, new Vector2(0, MenuScreen.Margin), new Vector2(0, Square)));
        // The place gives a width of 0, so the row takes its width from the buttons added below.
        row.FitContent = true;
        var bar = row.Transform;
        BottomButton(bar, "LevelsButton", IconSprites.For(UiIcon.Star), ScreenTexts.Levels).OnClick.AddListener(() => buttons.LoadLevelGroup(0));
        // The null table leaves the caption untranslated here, since the garage title is written
        // by the menu's start-up.
        var garage = BottomButton(bar, "GarageButton", ScreenIcons.For(ScreenIcon.Car), null);
        // The menu's start-up finds the garage caption by this name.
        MenuScreen.Caption(garage).GameObject.Name = "GarageTitle";
        garage.OnClick.AddListener(buttons.Garage);
        BottomButton(bar, "TasksButton", IconSprites.For(UiIcon.Trophy), ScreenTexts.Tasks).OnClick.AddListener(buttons.TasksButton);
        BottomButton(bar, "ShopButton", ScreenIcons.For(ScreenIcon.Bag), ScreenTexts.Shop).OnClick.AddListener(buttons.ShopButton);
        BottomButton(bar, "RewardButton", ScreenIcons.For(ScreenIcon.Video), ScreenTexts.Video).OnClick.AddListener(buttons.ShowReward);
    }

    /// <summary>
    /// With a table, the caption gets a component that shows its text in the stored language; with
    /// null the label stays as the kit made it, for other code to fill.
    /// </summary>
    private static Button BottomButton(Transform bar, string name, Sprite icon, IReadOnlyDictionary<string, string>? caption)
    {
        var button = MenuScreen.Button(bar, name, UiPlace.Sized(BottomButtonWidth, Square), icon);
        if (caption is not null) MenuScreen.Translate(MenuScreen.Caption(button), caption);
        return button;
    }
}
