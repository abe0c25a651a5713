using Cloudrail.Game.I18n;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Daily;

/// <summary>The daily route's and the record gate's words in every language.</summary>
public static class DailyTexts
{
    /// <summary>The main menu's card.</summary>
    public static readonly IReadOnlyDictionary<string, string> DailyRoute =
        new Translation { [EN] = "Daily route", [DE] = "Tagesroute", [IT] = "Percorso del giorno", [ES] = "Ruta del día", [PT] = "Rota do dia", [FR] = "Parcours du jour", [RU] = "Маршрут дня" };

    /// <summary>The card's line once the day has a best distance; {0} is the metres.</summary>
    public static readonly IReadOnlyDictionary<string, string> BestToday =
        new Translation { [EN] = "Best today: {0} m", [DE] = "Tagesrekord: {0} m", [IT] = "Record di oggi: {0} m", [ES] = "Récord de hoy: {0} m", [PT] = "Recorde de hoje: {0} m", [FR] = "Record du jour : {0} m", [RU] = "Рекорд дня: {0} м" };

    /// <summary>The end-of-run dialog's caption for the day's best on the route.</summary>
    public static readonly IReadOnlyDictionary<string, string> BestTodayCaption =
        new Translation { [EN] = "Best today", [DE] = "Tagesrekord", [IT] = "Record di oggi", [ES] = "Récord de hoy", [PT] = "Recorde de hoje", [FR] = "Record du jour", [RU] = "Рекорд дня" };

    /// <summary>The card's line before the first run of the day.</summary>
    public static readonly IReadOnlyDictionary<string, string> NewEveryDay =
        new Translation { [EN] = "A new track every day", [DE] = "Jeden Tag eine neue Strecke", [IT] = "Una nuova pista ogni giorno", [ES] = "Una pista nueva cada día", [PT] = "Uma pista nova todo dia", [FR] = "Une nouvelle piste chaque jour", [RU] = "Каждый день новая трасса" };

    /// <summary>Shown on the HUD as the car passes the record gate.</summary>
    public static readonly IReadOnlyDictionary<string, string> NewRecord =
        new Translation { [EN] = "New record", [DE] = "Neuer Rekord", [IT] = "Nuovo record", [ES] = "Nuevo récord", [PT] = "Novo recorde", [FR] = "Nouveau record", [RU] = "Новый рекорд" };

    /// <summary>The HUD's gap badge while the car leads the day's ghost.</summary>
    public static readonly IReadOnlyDictionary<string, string> AheadOfGhost =
        new Translation { [EN] = "Ahead of the ghost", [DE] = "Vor dem Geist", [IT] = "Davanti al fantasma", [ES] = "Delante del fantasma", [PT] = "À frente do fantasma", [FR] = "Devant le fantôme", [RU] = "Впереди призрака" };

    /// <summary>The HUD's gap badge while the day's ghost leads.</summary>
    public static readonly IReadOnlyDictionary<string, string> BehindGhost =
        new Translation { [EN] = "Behind the ghost", [DE] = "Hinter dem Geist", [IT] = "Dietro al fantasma", [ES] = "Detrás del fantasma", [PT] = "Atrás do fantasma", [FR] = "Derrière le fantôme", [RU] = "Позади призрака" };
}
