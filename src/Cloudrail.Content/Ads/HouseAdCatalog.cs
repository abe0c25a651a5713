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
internal static class HouseAdCatalog
{
    private static readonly IReadOnlyDictionary<string, string> FromTheMakers = new Translation { [EN] = "From the makers of Cloudrail", [DE] = "Von den Machern von Cloudrail", [IT] = "Dai creatori di Cloudrail", [ES] = "De los creadores de Cloudrail", [PT] = "Dos criadores de Cloudrail", [FR] = "Par les créateurs de Cloudrail", [RU] = "От создателей Cloudrail" };

    private static readonly IReadOnlyDictionary<string, string> InTheGarage = new Translation { [EN] = "Now in the garage", [DE] = "Jetzt in der Garage", [IT] = "Ora nel box auto", [ES] = "Ya en el garaje", [PT] = "Já na garagem", [FR] = "Maintenant au garage", [RU] = "Уже в гараже" };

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
            ads.Add(new HouseAd(Translation.Same(car.Name), InTheGarage, null, 0, Color.FromHex(car.BodyColour)));
        }
        return [.. ads];
    }
}
