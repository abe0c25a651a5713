using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Daily;

/// <summary>The daily route's and the record gate's words in the seven languages (EN, DE, IT, ES, PT, FR, RU).</summary>
public static class DailyTexts
{
    /// <summary>The main menu's card.</summary>
    public static readonly IReadOnlyDictionary<string, string> DailyRoute =
        Table("Daily route", "Tagesroute", "Percorso del giorno", "Ruta del día", "Rota do dia", "Parcours du jour", "Маршрут дня");

    /// <summary>The card's line once the day has a best distance; {0} is the metres.</summary>
    public static readonly IReadOnlyDictionary<string, string> BestToday =
        Table("Best today: {0} m", "Tagesrekord: {0} m", "Record di oggi: {0} m", "Récord de hoy: {0} m", "Recorde de hoje: {0} m", "Record du jour : {0} m", "Рекорд дня: {0} м");

    /// <summary>The end-of-run dialog's caption for the day's best on the route.</summary>
    public static readonly IReadOnlyDictionary<string, string> BestTodayCaption =
        Table("Best today", "Tagesrekord", "Record di oggi", "Récord de hoy", "Recorde de hoje", "Record du jour", "Рекорд дня");

    /// <summary>The card's line before the first run of the day.</summary>
    public static readonly IReadOnlyDictionary<string, string> NewEveryDay =
        Table("A new track every day", "Jeden Tag eine neue Strecke", "Una nuova pista ogni giorno", "Una pista nueva cada día", "Uma pista nova todo dia", "Une nouvelle piste chaque jour", "Каждый день новая трасса");

    /// <summary>Shown on the HUD as the car passes the record gate.</summary>
    public static readonly IReadOnlyDictionary<string, string> NewRecord =
        Table("New record", "Neuer Rekord", "Nuovo record", "Nuevo récord", "Novo recorde", "Nouveau record", "Новый рекорд");
}
