using Cloudrail.Engine;

namespace Cloudrail.Game.Ads;

/// <summary>
/// One card of the house-ad catalogue: a car of our garage or one of our three sister games.
/// Texts are tables by language code; a table may hold English only (a car's name).
/// </summary>
/// <param name="Title">The headline.</param>
/// <param name="Tagline">The line under the headline.</param>
/// <param name="Action">The caption of the card's store button; null shows no button.</param>
/// <param name="PromotedGame">1 to 3: the sister game whose store page the button opens; 0 for a garage car.</param>
/// <param name="Colour">The colour of the card's picture.</param>
public sealed record HouseAd(
    IReadOnlyDictionary<string, string> Title,
    IReadOnlyDictionary<string, string> Tagline,
    IReadOnlyDictionary<string, string>? Action,
    int PromotedGame,
    Color Colour)
{
    /// <summary>Name of the resource that holds the catalogue, a <see cref="HouseAd"/> array.</summary>
    public const string CatalogueName = "HouseAds";
}
