using System.Text.RegularExpressions;
using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Ads;

/// <summary>
/// The app store pages the menus open: this game's, the maker's, and our three sister games'.
/// Identifiers come from the settings file, so each is checked before it goes into an address;
/// one that fails is an error line and no link.
/// </summary>
internal static partial class StoreLinks
{
    /// <summary>The store's details page of an application, followed by its identifier.</summary>
    public const string DetailsPage = "https://play.google.com/store/apps/details?id=";

    /// <summary>The store's page of a developer, followed by the developer's name.</summary>
    public const string DeveloperPage = "https://play.google.com/store/apps/developer?id=";

    /// <summary>Opens this game's store page.</summary>
    public static bool ButtonLike() => OpenDetails(Platform.ApplicationIdentifier, "the game's application identifier");

    /// <summary>Opens the maker's developer page, then logs "MoreGames".</summary>
    public static bool MoreGamesButton()
    {
        bool opened = OpenDeveloper(AdSettings.ReadDeveloperId());
        Log.Info("MoreGames");
        return opened;
    }

    public static bool OpenGameMarket1() => OpenGameMarket(1);

    public static bool OpenGameMarket2() => OpenGameMarket(2);

    public static bool OpenGameMarket3() => OpenGameMarket(3);

    /// <summary>Opens the store page of promoted game 1, 2 or 3.</summary>
    public static bool OpenGameMarket(int number)
    {
        if (number is < 1 or > 3) throw new ArgumentOutOfRangeException(nameof(number), number, "Promoted games are numbered 1 to 3.");
        return OpenDetails(AdSettings.ReadPromotedGame(number), $"the setting \"{SettingsKeys.PromotedGame}{number}\"");
    }

    private static bool OpenDetails(string identifier, string source)
    {
        if (!ApplicationIdForm().IsMatch(identifier))
        {
            Log.Error($"The store page is not opened: {source} is not an application identifier (dot-separated parts of letters, digits and underscores, each starting with a letter).");
            return false;
        }
        return Platform.OpenLink(DetailsPage + identifier);
    }

    private static bool OpenDeveloper(string name)
    {
        if (!DeveloperNameForm().IsMatch(name))
        {
            Log.Error($"The developer page is not opened: the setting \"{SettingsKeys.DeveloperId}\" is not a developer name (1 to 64 letters, digits, spaces, dots, underscores or hyphens).");
            return false;
        }
        return Platform.OpenLink(DeveloperPage + Uri.EscapeDataString(name));
    }

    [GeneratedRegex(@"^(?=.{1,150}\z)[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+\z")]
    private static partial Regex ApplicationIdForm();

    [GeneratedRegex(@"^[A-Za-z0-9][A-Za-z0-9 ._-]{0,63}\z")]
    private static partial Regex DeveloperNameForm();
}
