/*
 * Sets the language to Russian and looks up the help lines for desktop, touch and level keys,
 * debug keys included, so that a new line without a translation fails the test.
 */
using Cloudrail.Content.Levels;
using Cloudrail.Content.Players;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Tests.Game.Progress;

namespace Cloudrail.Tests.Game.Level;

public sealed class LevelTextsTests
{
    [Fact]
    public void EveryLineOfBothHelpsHasItsRussianWords()
    {
        using var engine = StoreScene.WithManagers();
        LanguageManager.SetLanguage(TextTranslations.RU);
        var levelHelp = LevelHelp.DrivingKeys(debugKeys: true).Concat(LevelHelp.OtherKeys(debugKeys: true)).Select(line => line.Action);
        var actions = HelpLines.Desktop.Concat(OnScreenControls.Legend).Concat(LevelHelp.MobileExtras).Select(line => line.Item2)
            .Concat(levelHelp).Concat(["More keys", "Main keys"]);
        // Key words too, where they are words: the phone's menu strip, the finger and the mouse.
        string[] keyWords = ["MENU / HELP", "Drag", "Left mouse"];

        // A line passes only if its Russian text differs from the English. Assert.All goes through
        // the whole list and reports each line that fails.
        Assert.All(actions.Concat(keyWords), words => Assert.NotEqual(words, LevelTexts.Translated(words)));
    }
}
