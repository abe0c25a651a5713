using System.Globalization;
using Cloudrail.Engine;
using Cloudrail.Game.Core;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.I18n;

/// <summary>The interface language in the preferences store, and text lookups in it.</summary>
public sealed class LanguageManager : Manager<LanguageManager>
{
    /// <summary>Store key of the language code.</summary>
    public const string LANGUAGE = "LANGUAGE";

    /// <inheritdoc/>
    protected override void Initialize() => InitializeManager();

    /// <summary>Writes the first-launch language.</summary>
    public static void InitializeManager() => FirstLaunch();

    /// <summary>English on a store without a language.</summary>
    public static void FirstLaunch()
    {
        if (!PrefsStore.HasKey(LANGUAGE)) SetLanguage(EN);
    }

    /// <summary>Stores the language code and saves; screens opened from now on speak it.</summary>
    public static void SetLanguage(string language)
    {
        PrefsStore.SetString(LANGUAGE, language);
        PrefsStore.Save();
    }

    /// <summary>The stored language code; "" when none is stored.</summary>
    public static string GetLanguage() => PrefsStore.GetString(LANGUAGE);

    /// <summary>The stored language's place in the row of flags (<see cref="Language.Position"/>); 0 for any other code.</summary>
    public static int GetLanguagePosition() => Languages.Find(GetLanguage())?.Position ?? 0;

    /// <summary>The table's text in the stored language; English for a code the table lacks (a store edited by hand).</summary>
    public static string GetString(IReadOnlyDictionary<string, string> getstring) =>
        getstring.TryGetValue(GetLanguage(), out var text) ? text : getstring[Languages.English.Code];

    /// <summary>The table's text in the stored language with {0} replaced by the number in decimal.</summary>
    public static string GetString(IReadOnlyDictionary<string, string> getstring, int argument) =>
        GetString(getstring).Replace("{0}", argument.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
