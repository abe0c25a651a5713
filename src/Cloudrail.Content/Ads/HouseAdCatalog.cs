using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.I18n;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Content.Ads;

/// <summary>
/// What our ad network serves: the three sister games and three garage cars, in turn, with
/// the card and the video screen they show on.
/// </summary>
public static class HouseAdCatalog
{
    private static readonly Dictionary<string, string> FromTheMakers = Table(
        "From the makers of Cloudrail", "Von den Machern von Cloudrail", "Dai creatori di Cloudrail", "De los creadores de Cloudrail",
        "Dos criadores de Cloudrail", "Par les créateurs de Cloudrail", "От создателей Cloudrail");

    private static readonly Dictionary<string, string> InTheGarage = Table(
        "Now in the garage", "Jetzt in der Garage", "Ora nel box auto", "Ya en el garaje", "Já na garagem", "Maintenant au garage", "Уже в гараже");

    /// <summary>Garage positions of the cars the catalogue promotes.</summary>
    private static readonly int[] PromotedCars = [10, 8, 3];

    /// <summary>Adds the catalogue and the builders of the card and the video screen to a fresh engine's resources.</summary>
    public static void Register(EngineContext context)
    {
        context.Resources.Add(HouseAd.CatalogueName, Build());
        context.Resources.Add(HouseAdOverlay.ResourceName, (Func<HouseAdOverlay>)HouseAdCard.Build);
        context.Resources.Add(VideoAdOverlay.ResourceName, (Func<VideoAdOverlay>)VideoAdScreen.Build);
    }

    /// <summary>A sister game, then a car, and so on.</summary>
    public static HouseAd[] Build()
    {
        IReadOnlyDictionary<string, string>[] games = [MenuCardNewGame1, MenuCardNewGame2, MenuCardNewGame3];
        string[] gameColours = ["#2456A6", "#EF6F2C", "#3FA34D"];
        var ads = new List<HouseAd>();
        for (int i = 0; i < games.Length; i++)
        {
            ads.Add(new HouseAd(games[i], FromTheMakers, playThisGame, i + 1, Color.FromHex(gameColours[i])));
            var car = CarCatalog.Cars[PromotedCars[i]];
            // A name reads the same in every language; lookups fall back to English.
            ads.Add(new HouseAd(new Dictionary<string, string> { [EN] = car.Name }, InTheGarage, null, 0, Color.FromHex(car.BodyColour)));
        }
        return [.. ads];
    }
}
