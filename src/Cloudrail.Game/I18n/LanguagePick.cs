using Cloudrail.Engine;
using Cloudrail.Game.Names;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.I18n;

/// <summary>The language picker's buttons: each stores its language and returns to the main menu.</summary>
public sealed class LanguagePick : Behaviour
{
    public void PickEn() => Pick(EN);
    public void PickDe() => Pick(DE);
    public void PickIt() => Pick(IT);
    public void PickEs() => Pick(ES);
    public void PickPt() => Pick(PT);
    public void PickFr() => Pick(FR);
    public void PickRu() => Pick(RU);

    /// <summary>Back to the main menu.</summary>
    public void LoadMenu() => SceneManager.LoadScene(SceneNames.MenuMain);

    /// <summary>Stores the language and returns to the main menu in it.</summary>
    public void Pick(Language language) => Pick(language.Code);

    private void Pick(string code)
    {
        LanguageManager.SetLanguage(code);
        LoadMenu();
    }
}
