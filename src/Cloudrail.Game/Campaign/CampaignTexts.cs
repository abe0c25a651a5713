using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Campaign;

/// <summary>The campaign's words in the seven languages (EN, DE, IT, ES, PT, FR, RU): the finish dialog and the level select.</summary>
public static class CampaignTexts
{
    /// <summary>The finish dialog's title; {0} is the level's number.</summary>
    public static readonly IReadOnlyDictionary<string, string> LevelComplete =
        Table("Level {0} complete!", "Level {0} geschafft!", "Livello {0} completato!", "¡Nivel {0} completado!", "Nível {0} concluído!", "Niveau {0} terminé !", "Уровень {0} пройден!");

    public static readonly IReadOnlyDictionary<string, string> Time =
        Table("Time", "Zeit", "Tempo", "Tiempo", "Tempo", "Temps", "Время");

    public static readonly IReadOnlyDictionary<string, string> ParTime =
        Table("Par time", "Richtzeit", "Tempo obiettivo", "Tiempo objetivo", "Tempo-alvo", "Temps de référence", "Контрольное время");

    public static readonly IReadOnlyDictionary<string, string> Coins =
        Table("Coins", "Münzen", "Monete", "Monedas", "Moedas", "Pièces", "Монеты");

    /// <summary>Beside the time when the finish is the level's fastest.</summary>
    public static readonly IReadOnlyDictionary<string, string> NewBest =
        Table("New best!", "Neue Bestzeit!", "Nuovo record!", "¡Nuevo récord!", "Novo recorde!", "Nouveau record !", "Новый рекорд!");

    /// <summary>What the second star asks for.</summary>
    public static readonly IReadOnlyDictionary<string, string> NextStarPar =
        Table("Next star: finish under the par time", "Nächster Stern: unter der Richtzeit ins Ziel", "Prossima stella: arriva sotto il tempo obiettivo", "Siguiente estrella: llega bajo el tiempo objetivo", "Próxima estrela: chegue abaixo do tempo-alvo", "Prochaine étoile : finis sous le temps de référence", "Следующая звезда: уложитесь в контрольное время");

    /// <summary>What the third star asks for; {0} is the coin target.</summary>
    public static readonly IReadOnlyDictionary<string, string> NextStarCoins =
        Table("Next star: under the par time with {0} coins", "Nächster Stern: unter der Richtzeit mit {0} Münzen", "Prossima stella: sotto il tempo obiettivo con {0} monete", "Siguiente estrella: bajo el tiempo objetivo con {0} monedas", "Próxima estrela: abaixo do tempo-alvo com {0} moedas", "Prochaine étoile : sous le temps de référence avec {0} pièces", "Следующая звезда: контрольное время и {0} монет");

    public static readonly IReadOnlyDictionary<string, string> AllThreeStars =
        Table("All three stars!", "Alle drei Sterne!", "Tutte e tre le stelle!", "¡Las tres estrellas!", "As três estrelas!", "Les trois étoiles !", "Все три звезды!");

    public static readonly IReadOnlyDictionary<string, string> NextLevel =
        Table("Next level", "Nächstes Level", "Livello successivo", "Siguiente nivel", "Próximo nível", "Niveau suivant", "Следующий уровень");

    public static readonly IReadOnlyDictionary<string, string> Again =
        Table("Again", "Nochmal", "Ancora", "Otra vez", "De novo", "Encore", "Ещё раз");

    /// <summary>A locked card's line; {0} is the number of the level before it.</summary>
    public static readonly IReadOnlyDictionary<string, string> FinishToUnlock =
        Table("Finish level {0}", "Level {0} schaffen", "Completa il livello {0}", "Completa el nivel {0}", "Conclua o nível {0}", "Termine le niveau {0}", "Пройдите уровень {0}");

    /// <summary>The level select's screen for a player with every star; {0} is their number.</summary>
    public static readonly IReadOnlyDictionary<string, string> AllStarsTitle =
        Table("All {0} stars!", "Alle {0} Sterne!", "Tutte le {0} stelle!", "¡Las {0} estrellas!", "Todas as {0} estrelas!", "Les {0} étoiles !", "Все {0} звезды!");

    public static readonly IReadOnlyDictionary<string, string> AllStarsLine =
        Table("Every course under the par time, with its coins. The sky is yours.",
            "Jede Strecke unter der Richtzeit, mit ihren Münzen. Der Himmel gehört dir.",
            "Ogni percorso sotto il tempo obiettivo, con le sue monete. Il cielo è tuo.",
            "Cada recorrido bajo el tiempo objetivo, con sus monedas. El cielo es tuyo.",
            "Cada percurso abaixo do tempo-alvo, com suas moedas. O céu é seu.",
            "Chaque parcours sous le temps de référence, avec ses pièces. Le ciel est à toi.",
            "Каждая трасса в контрольное время и со всеми монетами. Небо ваше.");

    public static readonly IReadOnlyDictionary<string, string> Continue =
        Table("Continue", "Weiter", "Continua", "Continuar", "Continuar", "Continuer", "Продолжить");
}
