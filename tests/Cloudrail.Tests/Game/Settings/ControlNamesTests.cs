/*
 * Checks the label a player reads for an input control path, in the language chosen through
 * LanguageManager.
 */
using Cloudrail.Game.I18n;
using Cloudrail.Game.Settings;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Settings;

public sealed class ControlNamesTests
{
    /// <summary>
    /// Words are translated but key signs and pad letters are not: space reads Leertaste in DE,
    /// while buttonSouth stays A in RU. An empty path gives a dash.
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/w", "EN", "W")]
    [InlineData("<Keyboard>/f5", "EN", "F5")]
    [InlineData("<Keyboard>/digit3", "EN", "3")]
    [InlineData("<Keyboard>/numpad4", "EN", "Num 4")]
    [InlineData("<Keyboard>/numpadMinus", "EN", "Num -")]
    [InlineData("<Keyboard>/pageUp", "EN", "Page up")]
    [InlineData("<Keyboard>/tab", "EN", "Tab")]
    [InlineData("<Keyboard>/semicolon", "EN", ";")]
    [InlineData("<Keyboard>/space", "DE", "Leertaste")]
    [InlineData("<Keyboard>/leftArrow", "RU", "Стрелка влево")]
    [InlineData("<Gamepad>/buttonSouth", "RU", "A")]
    [InlineData("<Gamepad>/rightTrigger", "EN", "RT")]
    [InlineData("<Gamepad>/dpad/left", "FR", "Croix gauche")]
    [InlineData("", "EN", "—")]
    public void A_control_reads_as_on_the_keyboard_or_the_pad_in_the_player_s_language(string path, string language, string name)
    {
        using var engine = new TestEngine();
        // The language has to be set first, since Of receives only the path.
        LanguageManager.SetLanguage(language);
        Assert.Equal(name, ControlNames.Of(path));
    }
}
