/*
 * Puts the game in Russian and runs each action text of the desktop, on-screen and mobile help
 * lists through the translator, so a line added without a translation fails here.
 */
using Cloudrail.Content.Levels;
using Cloudrail.Content.Players;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Tests.Progress;

namespace Cloudrail.Tests.Level;

public sealed class LevelTextsTests
{
    [Fact]
    public void EveryLineOfBothHelpsHasItsRussianWords()
    {
        using var engine = StoreScene.WithManagers();
        LanguageManager.SetLanguage(TextTranslations.RU);
        var actions = HelpLines.Desktop.Concat(OnScreenControls.Legend).Concat(LevelPanels.MobileExtras).Select(line => line.Item2);

        Assert.All(actions, action => Assert.NotEqual(action, LevelTexts.Translated(action)));
    }
}
