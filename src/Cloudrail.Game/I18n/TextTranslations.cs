namespace Cloudrail.Game.I18n;

/// <summary>
/// Every text of the interface in the seven languages. A table maps a language code to its text;
/// {0} marks the place of a whole number. Each table holds all seven codes.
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
        Table("Garage", "Die Garage", "Box auto", "Garaje", "Garagem", "Garage", "Гараж");

    /// <summary>Main menu: the title of "Parkour 1".</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuParkour1 =
        Table("Parkour in the sky", "Parkour am Himmel", "Parkour nel cielo", "Parkour en el cielo", "Parkour no céu", "Parkour dans le ciel", "Паркур в небе");

    /// <summary>Main menu: the title of "TrainZone 1".</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuTrainZone1 =
        Table("Training zone", "Trainingszone", "Zona di allenamento", "Zona de entrenamiento", "Zona de treino", "Zone d'entraînement", "Тренировочная зона");

    /// <summary>Main menu: the title of "Parkour 2".</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuParkour2 =
        Table("Sky runner", "Himmelsläufer", "Corridore del cielo", "Corredor del cielo", "Corredor do céu", "Coureur du ciel", "Небесный раннер");

    /// <summary>The more-games button.</summary>
    public static readonly IReadOnlyDictionary<string, string> MainMenuButton4 =
        Table("More games", "Mehr spiele", "Più giochi", "Más juegos", "Mais jogos", "Plus de jeux", "Больше игр");

    /// <summary>The reward heading.</summary>
    public static readonly IReadOnlyDictionary<string, string> reward =
        Table("REWARD", "BELOHNUNG", "RICOMPENSA", "RECOMPENSA", "RECOMPENSA", "RÉCOMPENSE", "НАГРАДА");

    /// <summary>The heading of a failed run.</summary>
    public static readonly IReadOnlyDictionary<string, string> missionFailed =
        Table("MISSION FAILED", "MISSION FEHLGESCHLAGEN", "MISSIONE FALLITA", "MISIÓN FALLIDA", "MISSÃO FRACASSADA", "MISSION ÉCHOUÉE", "МИССИЯ ПРОВАЛЕНА");

    /// <summary>The call on a promoted game's card.</summary>
    public static readonly IReadOnlyDictionary<string, string> playThisGame =
        Table("Play this game", "Spiele dieses Spiel", "Gioca a questo gioco", "Juega este juego", "Joga este jogo", "Jouer à ce jeu", "Играть в эту игру");

    /// <summary>The run task; {0} is the target in metres.</summary>
    public static readonly IReadOnlyDictionary<string, string> task1 =
        Table("Drive {0} meters", "Fahren Sie {0} Meter", "Guida per {0} metri", "Conduce {0} metros", "Dirija {0} metros", "Conduire {0} mètres", "Проехать {0} метров");

    /// <summary>The coin task; {0} is the target.</summary>
    public static readonly IReadOnlyDictionary<string, string> task2 =
        Table("Collect {0} coins", "Sammle {0} Münzen", "Raccogli {0} monete", "Recoge {0} monedas", "Colete {0} moedas", "Collectez {0} pièces", "Собрать {0} монет");

    /// <summary>The fire-ring task; {0} is the target.</summary>
    public static readonly IReadOnlyDictionary<string, string> task3 =
        Table("Jump through the ring of fire {0} times", "Springe {0} Mal durch den Feuerring", "Salta attraverso l'anello di fuoco {0} volte", "Salta por el anillo de fuego {0} veces.", "Salte o anel de fogo {0} vezes", "Saute {0} fois à travers l'anneau de feu", "Прыгнуть сквозь огненное кольцо {0} раз");

    /// <summary>The level-start task; {0} is the target.</summary>
    public static readonly IReadOnlyDictionary<string, string> task4 =
        Table("Fall {0} times", "{0} mal fallen", "Caduta {0} volte", "Caer {0} veces", "Cair {0} vezes", "Tomber {0} fois", "Упасть {0} раз");

    /// <summary>The hammer task; {0} is the target.</summary>
    public static readonly IReadOnlyDictionary<string, string> task5 =
        Table("Bump into a hammer {0} times", "Schlagen Sie den Hammer {0} Mal", "Colpisci il martello {0} volte", "Golpea el martillo {0} veces", "Bata no martelo {0} vezes", "Frappez le marteau {0} fois", "Врезаться в молоток {0} раз");

    /// <summary>A task slot no task uses: empty in every language.</summary>
    public static readonly IReadOnlyDictionary<string, string> task6 =
        Table("", "", "", "", "", "", "");

    /// <summary>Main menu: the title of promoted game 1, our harbour game.</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuCardNewGame1 =
        Table("Sky Harbour", "Himmelshafen", "Porto nel cielo", "Puerto en el cielo", "Porto no céu", "Port dans le ciel", "Небесная гавань");

    /// <summary>Main menu: the title of promoted game 2, our rally game.</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuCardNewGame2 =
        Table("Canyon Rally", "Canyon-Rallye", "Rally nel canyon", "Rally en el cañón", "Rali no cânion", "Rallye dans le canyon", "Ралли в каньоне");

    /// <summary>Main menu: the title of promoted game 3, our truck game.</summary>
    public static readonly IReadOnlyDictionary<string, string> MenuCardNewGame3 =
        Table("Mountain Trucks", "Berg-Lastwagen", "Camion di montagna", "Camiones de montaña", "Caminhões de montanha", "Camions de montagne", "Горные грузовики");

    /// <summary>One text in the seven languages, given in the order the tables are written.</summary>
    public static Dictionary<string, string> Table(string en, string de, string it, string es, string pt, string fr, string ru) =>
        new(StringComparer.Ordinal) { [EN] = en, [DE] = de, [IT] = it, [ES] = es, [PT] = pt, [FR] = fr, [RU] = ru };
}
