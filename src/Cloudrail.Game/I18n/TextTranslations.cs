namespace Cloudrail.Game.I18n;

/// <summary>
/// The language codes, and the game's own texts (see <see cref="Translation"/>); the screens keep
/// their words beside them in tables of the same kind.
/// </summary>
public static class TextTranslations
{
    /// <summary>English.</summary>
    public const string EN = "EN";

    /// <summary>German.</summary>
    public const string DE = "DE";

    /// <summary>Italian.</summary>
    public const string IT = "IT";

    /// <summary>Spanish.</summary>
    public const string ES = "ES";

    /// <summary>Portuguese.</summary>
    public const string PT = "PT";

    /// <summary>French.</summary>
    public const string FR = "FR";

    /// <summary>Russian.</summary>
    public const string RU = "RU";

    /// <summary>Main menu: the garage button.</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuGarage =
        new Translation { [EN] = "Garage", [DE] = "Die Garage", [IT] = "Box auto", [ES] = "Garaje", [PT] = "Garagem", [FR] = "Garage", [RU] = "Гараж" };

    /// <summary>Main menu: the title of "Parkour 1".</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuParkour1 =
        new Translation { [EN] = "Parkour in the sky", [DE] = "Parkour am Himmel", [IT] = "Parkour nel cielo", [ES] = "Parkour en el cielo", [PT] = "Parkour no céu", [FR] = "Parkour dans le ciel", [RU] = "Паркур в небе" };

    /// <summary>Main menu: the title of "TrainZone 1".</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuTrainZone1 =
        new Translation { [EN] = "Training zone", [DE] = "Trainingszone", [IT] = "Zona di allenamento", [ES] = "Zona de entrenamiento", [PT] = "Zona de treino", [FR] = "Zone d'entraînement", [RU] = "Тренировочная зона" };

    /// <summary>Main menu: the title of "Parkour 2".</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuParkour2 =
        new Translation { [EN] = "Sky runner", [DE] = "Himmelsläufer", [IT] = "Corridore del cielo", [ES] = "Corredor del cielo", [PT] = "Corredor do céu", [FR] = "Coureur du ciel", [RU] = "Небесный раннер" };

    /// <summary>The more-games button.</summary>
    public static readonly IReadOnlyDictionary<string, string> MainMenuButton4 =
        new Translation { [EN] = "More games", [DE] = "Mehr spiele", [IT] = "Più giochi", [ES] = "Más juegos", [PT] = "Mais jogos", [FR] = "Plus de jeux", [RU] = "Больше игр" };

    /// <summary>The reward heading.</summary>
    public static readonly IReadOnlyDictionary<string, string> reward =
        new Translation { [EN] = "REWARD", [DE] = "BELOHNUNG", [IT] = "RICOMPENSA", [ES] = "RECOMPENSA", [PT] = "RECOMPENSA", [FR] = "RÉCOMPENSE", [RU] = "НАГРАДА" };

    /// <summary>The heading of a failed run.</summary>
    public static readonly IReadOnlyDictionary<string, string> missionFailed =
        new Translation { [EN] = "MISSION FAILED", [DE] = "MISSION FEHLGESCHLAGEN", [IT] = "MISSIONE FALLITA", [ES] = "MISIÓN FALLIDA", [PT] = "MISSÃO FRACASSADA", [FR] = "MISSION ÉCHOUÉE", [RU] = "МИССИЯ ПРОВАЛЕНА" };

    /// <summary>The call on a promoted game's card.</summary>
    public static readonly IReadOnlyDictionary<string, string> playThisGame =
        new Translation { [EN] = "Play this game", [DE] = "Spiele dieses Spiel", [IT] = "Gioca a questo gioco", [ES] = "Juega este juego", [PT] = "Joga este jogo", [FR] = "Jouer à ce jeu", [RU] = "Играть в эту игру" };

    /// <summary>The run task; {0} is the target in metres.</summary>
    public static readonly IReadOnlyDictionary<string, string> task1 =
        new Translation { [EN] = "Drive {0} meters", [DE] = "Fahren Sie {0} Meter", [IT] = "Guida per {0} metri", [ES] = "Conduce {0} metros", [PT] = "Dirija {0} metros", [FR] = "Conduire {0} mètres", [RU] = "Проехать {0} метров" };

    /// <summary>The coin task; {0} is the target.</summary>
    public static readonly IReadOnlyDictionary<string, string> task2 =
        new Translation { [EN] = "Collect {0} coins", [DE] = "Sammle {0} Münzen", [IT] = "Raccogli {0} monete", [ES] = "Recoge {0} monedas", [PT] = "Colete {0} moedas", [FR] = "Collectez {0} pièces", [RU] = "Собрать {0} монет" };

    /// <summary>The fire-ring task; {0} is the target.</summary>
    public static readonly IReadOnlyDictionary<string, string> task3 =
        new Translation { [EN] = "Jump through the ring of fire {0} times", [DE] = "Springe {0} Mal durch den Feuerring", [IT] = "Salta attraverso l'anello di fuoco {0} volte", [ES] = "Salta por el anillo de fuego {0} veces.", [PT] = "Salte o anel de fogo {0} vezes", [FR] = "Saute {0} fois à travers l'anneau de feu", [RU] = "Прыгнуть сквозь огненное кольцо {0} раз" };

    /// <summary>The level-start task; {0} is the target.</summary>
    public static readonly IReadOnlyDictionary<string, string> task4 =
        new Translation { [EN] = "Fall {0} times", [DE] = "{0} mal fallen", [IT] = "Caduta {0} volte", [ES] = "Caer {0} veces", [PT] = "Cair {0} vezes", [FR] = "Tomber {0} fois", [RU] = "Упасть {0} раз" };

    /// <summary>The hammer task; {0} is the target.</summary>
    public static readonly IReadOnlyDictionary<string, string> task5 =
        new Translation { [EN] = "Bump into a hammer {0} times", [DE] = "Schlagen Sie den Hammer {0} Mal", [IT] = "Colpisci il martello {0} volte", [ES] = "Golpea el martillo {0} veces", [PT] = "Bata no martelo {0} vezes", [FR] = "Frappez le marteau {0} fois", [RU] = "Врезаться в молоток {0} раз" };

    /// <summary>A task slot no task uses: empty in every language.</summary>
    public static readonly IReadOnlyDictionary<string, string> task6 =
        new Translation { [EN] = "", [DE] = "", [IT] = "", [ES] = "", [PT] = "", [FR] = "", [RU] = "" };

    /// <summary>Main menu: the title of promoted game 1, our harbour game.</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuCardNewGame1 =
        new Translation { [EN] = "Sky Harbour", [DE] = "Himmelshafen", [IT] = "Porto nel cielo", [ES] = "Puerto en el cielo", [PT] = "Porto no céu", [FR] = "Port dans le ciel", [RU] = "Небесная гавань" };

    /// <summary>Main menu: the title of promoted game 2, our rally game.</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuCardNewGame2 =
        new Translation { [EN] = "Canyon Rally", [DE] = "Canyon-Rallye", [IT] = "Rally nel canyon", [ES] = "Rally en el cañón", [PT] = "Rali no cânion", [FR] = "Rallye dans le canyon", [RU] = "Ралли в каньоне" };

    /// <summary>Main menu: the title of promoted game 3, our truck game.</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuCardNewGame3 =
        new Translation { [EN] = "Mountain Trucks", [DE] = "Berg-Lastwagen", [IT] = "Camion di montagna", [ES] = "Camiones de montaña", [PT] = "Caminhões de montanha", [FR] = "Camions de montagne", [RU] = "Горные грузовики" };
}
