using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Settings;

namespace Cloudrail.Game.Ui;

/// <summary>
/// What the menu screens' buttons do: open the levels (through "Loader"), the level select, the
/// garage, the tasks, the shop and the language picker, go back to the main menu, switch the sound,
/// share, and open the store pages. Only buttons call these.
/// </summary>
public sealed class MenuMainButtons : Behaviour
{
    /// <summary>Store key the share button clears.</summary>
    public const string FIRST = "FIRST";

    public void LoadLevel1() => LevelManager.LoadLevel(SceneNames.Parkour1);

    public void LoadLevel2() => LevelManager.LoadLevel(SceneNames.Parkour2);

    public void LoadLevel3() => LevelManager.LoadLevel(SceneNames.TrainZone1);

    /// <summary>Opens the level select; it always shows group 0, so the group is not kept.</summary>
    public void LoadLevelGroup(int levelGroup) => SceneManager.LoadScene(SceneNames.MenuLevels);

    /// <summary>Opens the remembered level again, without "Loader".</summary>
    public void RestartScene() => LevelManager.LoadLevel();

    public void Garage() => SceneManager.LoadScene(SceneNames.Garage);

    public void TasksButton() => SceneManager.LoadScene(SceneNames.Tasks);

    public void ShopButton() => SceneManager.LoadScene(SceneNames.Shop);

    public void LanguageChangeButton() => SceneManager.LoadScene(SceneNames.LanguagePicker);

    /// <summary>Back to the main menu.</summary>
    public void BackButton()
    {
        Log.Info("GoBack");
        SceneManager.LoadScene(SceneNames.MenuMain);
    }

    /// <summary>Plays the rewarded video; finishing it grants nothing.</summary>
    public void ShowReward() => ReelManager.ShowReward(1);

    /// <summary>Mutes or unmutes the game; the choice is kept in the settings file.</summary>
    public void SoundChangeButton()
    {
        Log.Info("Sound");
        SoundSwitch.Toggle();
    }

    /// <summary>Clears "FIRST" and saves; the toast says there is nothing to share with here.</summary>
    public void ShareButton()
    {
        PrefsStore.SetInt(FIRST, 0);
        PrefsStore.Save();
        ToastLine.Current?.Show(LanguageManager.GetString(ScreenTexts.ShareUnavailable));
    }

    /// <summary>This game's store page.</summary>
    public void ButtonLike() => Told(StoreLinks.ButtonLike());

    /// <summary>The maker's store page, then the line "MoreGames".</summary>
    public void MoreGamesButton() => Told(StoreLinks.MoreGamesButton());

    public void OpenGameMarket1() => Told(StoreLinks.OpenGameMarket1());

    public void OpenGameMarket2() => Told(StoreLinks.OpenGameMarket2());

    public void OpenGameMarket3() => Told(StoreLinks.OpenGameMarket3());

    // On a computer the page opens in another window, so the game says where it went.
    private static void Told(bool opened) =>
        ToastLine.Current?.Show(LanguageManager.GetString(opened ? ScreenTexts.LinkOpened : ScreenTexts.LinkFailed));
}
