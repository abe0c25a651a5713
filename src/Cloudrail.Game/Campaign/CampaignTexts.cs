/*
 * Holds the campaign's wording as static tables, each built once when the class is first used and
 * mapping a language key to its text. FinishDialog, LevelCard and AllStarsPanel pass a table to
 * LanguageManager.GetString, with a number where the text has a {0}. A translation must therefore
 * keep the same placeholder as its neighbours, or the number is lost from that language. Each
 * table carries the same seven languages, so a new language needs an entry in every one.
 */
using Cloudrail.Game.I18n;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Campaign;

/// <summary>The campaign's words in every language: the finish dialog and the level select.</summary>
public static class CampaignTexts
{
    /// <summary>The finish dialog's title; {0} is the level's number.</summary>
    public static readonly IReadOnlyDictionary<string, string> LevelComplete =
        new Translation { [EN] = "Level {0} complete!", [DE] = "Level {0} geschafft!", [IT] = "Livello {0} completato!", [ES] = "¡Nivel {0} completado!", [PT] = "Nível {0} concluído!", [FR] = "Niveau {0} terminé !", [RU] = "Уровень {0} пройден!" };

    /// <summary>
    /// Has no placeholder because FinishDialog writes the value into a text of its own: 67.25
    /// seconds becomes "1:07.25" through CourseTime.Format.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Time =
        new Translation { [EN] = "Time", [DE] = "Zeit", [IT] = "Tempo", [ES] = "Tiempo", [PT] = "Tempo", [FR] = "Temps", [RU] = "Время" };

    /// <summary>
    /// The same term recurs in NextStarPar, NextStarCoins and AllStarsLine, so change it in all
    /// four or the player reads two names for one target. A finish exactly on the par time still
    /// earns one star, as Course.StarsFor asks for less.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> ParTime =
        new Translation { [EN] = "Par time", [DE] = "Richtzeit", [IT] = "Tempo obiettivo", [ES] = "Tiempo objetivo", [PT] = "Tempo-alvo", [FR] = "Temps de référence", [RU] = "Контрольное время" };

    /// <summary>
    /// A plural without a number, as the dialog writes the count apart, such as "12 / 20". Russian
    /// needs another form after a number, which is why NextStarCoins spells the word differently.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Coins =
        new Translation { [EN] = "Coins", [DE] = "Münzen", [IT] = "Monete", [ES] = "Monedas", [PT] = "Moedas", [FR] = "Pièces", [RU] = "Монеты" };

    /// <summary>Beside the time when the finish is the level's fastest.</summary>
    public static readonly IReadOnlyDictionary<string, string> NewBest =
        new Translation { [EN] = "New best!", [DE] = "Neue Bestzeit!", [IT] = "Nuovo record!", [ES] = "¡Nuevo récord!", [PT] = "Novo recorde!", [FR] = "Nouveau record !", [RU] = "Новый рекорд!" };

    /// <summary>What the second star asks for.</summary>
    public static readonly IReadOnlyDictionary<string, string> NextStarPar =
        new Translation { [EN] = "Next star: finish under the par time", [DE] = "Nächster Stern: unter der Richtzeit ins Ziel", [IT] = "Prossima stella: arriva sotto il tempo obiettivo", [ES] = "Siguiente estrella: llega bajo el tiempo objetivo", [PT] = "Próxima estrela: chegue abaixo do tempo-alvo", [FR] = "Prochaine étoile : finis sous le temps de référence", [RU] = "Следующая звезда: уложитесь в контрольное время" };

    /// <summary>What the third star asks for; {0} is the coin target.</summary>
    public static readonly IReadOnlyDictionary<string, string> NextStarCoins =
        new Translation { [EN] = "Next star: under the par time with {0} coins", [DE] = "Nächster Stern: unter der Richtzeit mit {0} Münzen", [IT] = "Prossima stella: sotto il tempo obiettivo con {0} monete", [ES] = "Siguiente estrella: bajo el tiempo objetivo con {0} monedas", [PT] = "Próxima estrela: abaixo do tempo-alvo com {0} moedas", [FR] = "Prochaine étoile : sous le temps de référence avec {0} pièces", [RU] = "Следующая звезда: контрольное время и {0} монет" };

    /// <summary>
    /// Chosen by the stars of this finish, not the stored ones: a two-star finish shows
    /// NextStarCoins even on a level that already holds three. The count is written out in words,
    /// so it does not follow Course.MostStars.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> AllThreeStars =
        new Translation { [EN] = "All three stars!", [DE] = "Alle drei Sterne!", [IT] = "Tutte e tre le stelle!", [ES] = "¡Las tres estrellas!", [PT] = "As três estrelas!", [FR] = "Les trois étoiles !", [RU] = "Все три звезды!" };

    /// <summary>
    /// The dialog hides its next-level button when CourseBook has no course after the finished one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> NextLevel =
        new Translation { [EN] = "Next level", [DE] = "Nächstes Level", [IT] = "Livello successivo", [ES] = "Siguiente nivel", [PT] = "Próximo nível", [FR] = "Niveau suivant", [RU] = "Следующий уровень" };

    /// <summary>
    /// Driving again reloads the level; this button takes the focus when there is no next level.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Again =
        new Translation { [EN] = "Again", [DE] = "Nochmal", [IT] = "Ancora", [ES] = "Otra vez", [PT] = "De novo", [FR] = "Encore", [RU] = "Ещё раз" };

    /// <summary>A locked card's line; {0} is the number of the level before it.</summary>
    public static readonly IReadOnlyDictionary<string, string> FinishToUnlock =
        new Translation { [EN] = "Finish level {0}", [DE] = "Level {0} schaffen", [IT] = "Completa il livello {0}", [ES] = "Completa el nivel {0}", [PT] = "Conclua o nível {0}", [FR] = "Termine le niveau {0}", [RU] = "Пройдите уровень {0}" };

    /// <summary>The level select's screen for a player with every star; {0} is their number.</summary>
    public static readonly IReadOnlyDictionary<string, string> AllStarsTitle =
        new Translation { [EN] = "All {0} stars!", [DE] = "Alle {0} Sterne!", [IT] = "Tutte le {0} stelle!", [ES] = "¡Las {0} estrellas!", [PT] = "Todas as {0} estrelas!", [FR] = "Les {0} étoiles !", [RU] = "Все {0} звезды!" };

    /// <summary>
    /// True whenever the panel shows: stars are capped at three a level, so the full total, 63 for
    /// 21 levels, needs three on each, and a third star takes both the par time and the coin
    /// target.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> AllStarsLine =
        new Translation { [EN] = "Every course under the par time, with its coins. The sky is yours.", [DE] = "Jede Strecke unter der Richtzeit, mit ihren Münzen. Der Himmel gehört dir.", [IT] = "Ogni percorso sotto il tempo obiettivo, con le sue monete. Il cielo è tuo.", [ES] = "Cada recorrido bajo el tiempo objetivo, con sus monedas. El cielo es tuyo.", [PT] = "Cada percurso abaixo do tempo-alvo, com suas moedas. O céu é seu.", [FR] = "Chaque parcours sous le temps de référence, avec ses pièces. Le ciel est à toi.", [RU] = "Каждая трасса в контрольное время и со всеми монетами. Небо ваше." };

    /// <summary>
    /// Going on from the all-stars panel loads nothing: Close hides it and returns the focus to the
    /// card that had it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Continue =
        new Translation { [EN] = "Continue", [DE] = "Weiter", [IT] = "Continua", [ES] = "Continuar", [PT] = "Continuar", [FR] = "Continuer", [RU] = "Продолжить" };
}
