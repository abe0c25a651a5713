using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Speaks the stored language on the main menu: the language button's flag and the titles of the
/// garage, the three levels and the three promoted games, looked up once when the menu opens.
/// </summary>
public sealed class MenuMainInit : Behaviour
{
    /// <summary>The flags in the row of flags (<see cref="Languages.InFlagOrder"/>), shown on the language button.</summary>
    public Sprite[] langs = [];

    /// <summary>Fills the flag and the titles by object name.</summary>
    protected override void Start()
    {
        SceneObjects.RequireImage("ButtonLang").Sprite = langs[LanguageManager.GetLanguagePosition()];
        Show("GarageTitle", MenuGarage);
        Show("LevelText1", MenuParkour1);
        Show("LevelText2", MenuParkour2);
        Show("LevelText3", MenuTrainZone1);
        Show("ShopCardPromoGame1Title", MenuCardNewGame1);
        Show("ShopCardPromoGame2Title", MenuCardNewGame2);
        Show("ShopCardPromoGame3Title", MenuCardNewGame3);
    }

    private static void Show(string name, IReadOnlyDictionary<string, string> table) =>
        SceneObjects.RequireText(name).Value = LanguageManager.GetString(table);
}
