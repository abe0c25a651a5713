/*
 * Holds a table of translations per phrase, keyed by language code, and hands out whole tables so
 * that the language is picked only when a text is read. Most phrases are public fields that
 * callers read directly. The help's phrases sit in a private index instead, built once by
 * ByEnglish from each table's English entry, and Translated looks a text up there and passes the
 * table to LanguageManager. The match is exact and case-sensitive: "Steer left" finds its table,
 * while "steer left" or a key name such as "F1" comes back unchanged. Two help tables with the
 * same English text make ToDictionary throw, and that failure in static set-up makes the whole
 * class unusable.
 */
using Cloudrail.Game.I18n;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Level;

/// <summary>The level scenes' own words in every language.</summary>
public static class LevelTexts
{
    /// <summary>
    /// The table holds the bare word, with no colon, number or unit, so whoever shows it adds the
    /// figure and takes the unit from Metres.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Distance =
        new Translation { [EN] = "Distance", [DE] = "Strecke", [IT] = "Distanza", [ES] = "Distancia", [PT] = "Distância", [FR] = "Distance", [RU] = "Дистанция" };

    /// <summary>
    /// Kept outside the help index, so it is reached only through this field: Translated("Best")
    /// would return "Best" in every language.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Best =
        new Translation { [EN] = "Best", [DE] = "Bestwert", [IT] = "Record", [ES] = "Récord", [PT] = "Recorde", [FR] = "Record", [RU] = "Рекорд" };

    /// <summary>
    /// This same table is also an element of Help, so its wording changes in both places at once.
    /// It must stay declared above Help: static fields are initialised in textual order, and below
    /// it the list would receive null and ByEnglish would throw. The English text doubles as the
    /// help's key, so changing it here means changing the help line that asks for "Restart" too, or
    /// that line silently stays in English.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Restart =
        new Translation { [EN] = "Restart", [DE] = "Neustart", [IT] = "Ricomincia", [ES] = "Reiniciar", [PT] = "Reiniciar", [FR] = "Recommencer", [RU] = "Заново" };

    /// <summary>The unit after a distance.</summary>
    public static readonly IReadOnlyDictionary<string, string> Metres =
        new Translation { [EN] = "m", [DE] = "m", [IT] = "m", [ES] = "m", [PT] = "m", [FR] = "m", [RU] = "м" };

    /// <summary>
    /// Holds the unit alone, so a caller showing "80 km/h" supplies both the number and the space.
    /// Only Russian differs, as it writes the unit in Cyrillic.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> KilometresPerHour =
        new Translation { [EN] = "km/h", [DE] = "km/h", [IT] = "km/h", [ES] = "km/h", [PT] = "km/h", [FR] = "km/h", [RU] = "км/ч" };

    /// <summary>
    /// Not in the help index, so it has to be read through this field; asking Translated for
    /// "Resume" gives the English word back.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Resume =
        new Translation { [EN] = "Resume", [DE] = "Weiter", [IT] = "Riprendi", [ES] = "Continuar", [PT] = "Continuar", [FR] = "Reprendre", [RU] = "Продолжить" };

    /// <summary>
    /// Separate from the help's "New car / next car" line, which has its own table and its own
    /// shorter wording; a change to one does not reach the other.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> NextCar =
        new Translation { [EN] = "Next car", [DE] = "Nächstes Auto", [IT] = "Auto successiva", [ES] = "Siguiente coche", [PT] = "Próximo carro", [FR] = "Voiture suivante", [RU] = "Следующая машина" };

    /// <summary>
    /// Not covered by the help's "New car / next car" entry either: the index matches whole texts,
    /// never parts of them.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> NewCarHere =
        new Translation { [EN] = "New car here", [DE] = "Neues Auto hier", [IT] = "Nuova auto qui", [ES] = "Coche nuevo aquí", [PT] = "Carro novo aqui", [FR] = "Nouvelle voiture ici", [RU] = "Новая машина здесь" };

    /// <summary>The offer to a car that has got stuck.</summary>
    public static readonly IReadOnlyDictionary<string, string> BackOnRoad =
        new Translation { [EN] = "Back on the road", [DE] = "Zurück auf die Straße", [IT] = "Torna in strada", [ES] = "Volver a la carretera", [PT] = "Voltar à estrada", [FR] = "Retour sur la route", [RU] = "Вернуться на дорогу" };

    /// <summary>At the offer's right end on a computer: the pad's A and the keyboard's Enter take it too.</summary>
    public static readonly IReadOnlyDictionary<string, string> BackOnRoadKeys =
        new Translation { [EN] = "A / Enter", [DE] = "A / Eingabe", [IT] = "A / Invio", [ES] = "A / Intro", [PT] = "A / Enter", [FR] = "A / Entrée", [RU] = "A / Enter" };

    /// <summary>
    /// German, Spanish and Portuguese use the same word here as a player would for keyboard keys,
    /// and German has "Tasten" for Buttons as well, so the two captions can't be told apart by
    /// their text in German.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Keys =
        new Translation { [EN] = "Keys", [DE] = "Tasten", [IT] = "Tasti", [ES] = "Teclas", [PT] = "Teclas", [FR] = "Touches", [RU] = "Клавиши" };

    /// <summary>
    /// Compare the table rather than the shown string to tell this from Keys, because both read
    /// "Tasten" in German.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Buttons =
        new Translation { [EN] = "Buttons", [DE] = "Tasten", [IT] = "Pulsanti", [ES] = "Botones", [PT] = "Botões", [FR] = "Boutons", [RU] = "Кнопки" };

    /// <summary>
    /// The capitals are written out in each entry, accents included (MENÜ, MENÚ). The help's "MENU
    /// / HELP" entry repeats these words as literals, so a change here has to be made there by
    /// hand.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> MenuButton =
        new Translation { [EN] = "MENU", [DE] = "MENÜ", [IT] = "MENU", [ES] = "MENÚ", [PT] = "MENU", [FR] = "MENU", [RU] = "МЕНЮ" };

    /// <summary>
    /// Forms the second half of the help's "MENU / HELP" entry in each language, again as a
    /// separate copy: "HILFE" here matches "MENÜ / HILFE" there.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> HelpButton =
        new Translation { [EN] = "HELP", [DE] = "HILFE", [IT] = "AIUTO", [ES] = "AYUDA", [PT] = "AJUDA", [FR] = "AIDE", [RU] = "ПОМОЩЬ" };

    /// <summary>
    /// The key names F1 and Esc are part of the text and stay the same in each language, so
    /// rebinding either key means editing all seven entries. Three spaces keep the two hints apart
    /// on one line. The words repeat HelpButton and MenuButton without their full capitals and need
    /// to be kept in step with them.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> KeyHint =
        new Translation { [EN] = "F1 help   Esc menu", [DE] = "F1 Hilfe   Esc Menü", [IT] = "F1 aiuto   Esc menu", [ES] = "F1 ayuda   Esc menú", [PT] = "F1 ajuda   Esc menu", [FR] = "F1 aide   Esc menu", [RU] = "F1 помощь   Esc меню" };

    // The phone's driving buttons: short, in capitals, to fit a thumb's button.
    public static readonly IReadOnlyDictionary<string, string> GasCaption =
        new Translation { [EN] = "GAS", [DE] = "GAS", [IT] = "GAS", [ES] = "GAS", [PT] = "ACEL.", [FR] = "GAZ", [RU] = "ГАЗ" };

    /// <summary>
    /// The longest entries, "BREMSE" and "ТОРМОЗ", have six letters, which is the width a button
    /// must fit. The help explains the pedal under its own entry, "Brake, reverse".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> BrakeCaption =
        new Translation { [EN] = "BRAKE", [DE] = "BREMSE", [IT] = "FRENO", [ES] = "FRENO", [PT] = "FREIO", [FR] = "FREIN", [RU] = "ТОРМОЗ" };

    /// <summary>
    /// Names only the hand, as the full term would be too long; Russian is cut short with a full
    /// stop, like the Portuguese "ACEL." in GasCaption. The full term stands in the help's "Hand
    /// brake" entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> HandCaption =
        new Translation { [EN] = "HAND", [DE] = "HAND", [IT] = "MANO", [ES] = "MANO", [PT] = "MÃO", [FR] = "MAIN", [RU] = "РУЧН." };

    /// <summary>
    /// Six languages share the word "RESET", so only Russian changes on screen. The help's "Reset
    /// the car" entry says in each language what is reset.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> ResetCaption =
        new Translation { [EN] = "RESET", [DE] = "RESET", [IT] = "RESET", [ES] = "RESET", [PT] = "RESET", [FR] = "RESET", [RU] = "СБРОС" };

    /// <summary>
    /// The help's "Change view" entry is the long form and is stored separately; German even uses
    /// another word there ("Ansicht" against "SICHT").
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> ViewCaption =
        new Translation { [EN] = "VIEW", [DE] = "SICHT", [IT] = "VISTA", [ES] = "VISTA", [PT] = "VISTA", [FR] = "VUE", [RU] = "ВИД" };

    /// <summary>The help's words, by their English text: the desktop keys' actions and the phone's buttons.</summary>
    private static readonly Dictionary<string, IReadOnlyDictionary<string, string>> Help = ByEnglish(
    [
        new Translation { [EN] = "Throttle", [DE] = "Gas", [IT] = "Acceleratore", [ES] = "Acelerador", [PT] = "Acelerador", [FR] = "Accélérer", [RU] = "Газ" },
        new Translation { [EN] = "Brake, reverse", [DE] = "Bremse, rückwärts", [IT] = "Freno, retromarcia", [ES] = "Freno, marcha atrás", [PT] = "Freio, ré", [FR] = "Frein, marche arrière", [RU] = "Тормоз, задний ход" },
        new Translation { [EN] = "Steer", [DE] = "Lenken", [IT] = "Sterzo", [ES] = "Girar", [PT] = "Virar", [FR] = "Tourner", [RU] = "Руль" },
        new Translation { [EN] = "Steer left", [DE] = "Links lenken", [IT] = "Sterza a sinistra", [ES] = "Girar a la izquierda", [PT] = "Virar à esquerda", [FR] = "Tourner à gauche", [RU] = "Руль влево" },
        new Translation { [EN] = "Steer right", [DE] = "Rechts lenken", [IT] = "Sterza a destra", [ES] = "Girar a la derecha", [PT] = "Virar à direita", [FR] = "Tourner à droite", [RU] = "Руль вправо" },
        new Translation { [EN] = "Hand brake", [DE] = "Handbremse", [IT] = "Freno a mano", [ES] = "Freno de mano", [PT] = "Freio de mão", [FR] = "Frein à main", [RU] = "Ручной тормоз" },
        new Translation { [EN] = "Gear up / down", [DE] = "Gang hoch / runter", [IT] = "Marcia su / giù", [ES] = "Marcha + / -", [PT] = "Marcha + / -", [FR] = "Rapport + / -", [RU] = "Передача + / -" },
        new Translation { [EN] = "Lights", [DE] = "Licht", [IT] = "Luci", [ES] = "Luces", [PT] = "Faróis", [FR] = "Phares", [RU] = "Фары" },
        new Translation { [EN] = "Signals, hazards", [DE] = "Blinker, Warnblinker", [IT] = "Frecce, emergenza", [ES] = "Intermitentes", [PT] = "Piscas, alerta", [FR] = "Clignotants, warning", [RU] = "Поворотники, аварийка" },
        new Translation { [EN] = "Couple trailer", [DE] = "Anhänger kuppeln", [IT] = "Aggancia rimorchio", [ES] = "Enganchar remolque", [PT] = "Engatar reboque", [FR] = "Atteler la remorque", [RU] = "Сцепка прицепа" },
        new Translation { [EN] = "Reset the car", [DE] = "Auto zurücksetzen", [IT] = "Rimetti l'auto", [ES] = "Recolocar el coche", [PT] = "Reposicionar o carro", [FR] = "Replacer la voiture", [RU] = "Поставить машину" },
        new Translation { [EN] = "Change view", [DE] = "Ansicht wechseln", [IT] = "Cambia visuale", [ES] = "Cambiar vista", [PT] = "Mudar vista", [FR] = "Changer de vue", [RU] = "Сменить вид" },
        new Translation { [EN] = "Turn the camera", [DE] = "Kamera drehen", [IT] = "Ruota la telecamera", [ES] = "Girar la cámara", [PT] = "Girar a câmera", [FR] = "Tourner la caméra", [RU] = "Повернуть камеру" },
        new Translation { [EN] = "New car / next car", [DE] = "Neues / nächstes Auto", [IT] = "Nuova / prossima auto", [ES] = "Coche nuevo / otro", [PT] = "Carro novo / próximo", [FR] = "Voiture neuve / autre", [RU] = "Новая / другая машина" },
        new Translation { [EN] = "Time scale", [DE] = "Zeitlupe", [IT] = "Velocità del tempo", [ES] = "Escala de tiempo", [PT] = "Escala de tempo", [FR] = "Vitesse du temps", [RU] = "Скорость времени" },
        Restart,
        new Translation { [EN] = "Help / menu", [DE] = "Hilfe / Menü", [IT] = "Aiuto / menu", [ES] = "Ayuda / menú", [PT] = "Ajuda / menu", [FR] = "Aide / menu", [RU] = "Помощь / меню" },
        new Translation { [EN] = "Menu / this help", [DE] = "Menü / diese Hilfe", [IT] = "Menu / questo aiuto", [ES] = "Menú / esta ayuda", [PT] = "Menu / esta ajuda", [FR] = "Menu / cette aide", [RU] = "Меню / эта помощь" },
        new Translation { [EN] = "MENU / HELP", [DE] = "MENÜ / HILFE", [IT] = "MENU / AIUTO", [ES] = "MENÚ / AYUDA", [PT] = "MENU / AJUDA", [FR] = "MENU / AIDE", [RU] = "МЕНЮ / ПОМОЩЬ" },
        new Translation { [EN] = "Left mouse", [DE] = "Linke Maustaste", [IT] = "Tasto sinistro", [ES] = "Botón izquierdo", [PT] = "Botão esquerdo", [FR] = "Clic gauche", [RU] = "ЛКМ" },
        new Translation { [EN] = "More keys", [DE] = "Weitere Tasten", [IT] = "Altri tasti", [ES] = "Más teclas", [PT] = "Mais teclas", [FR] = "Autres touches", [RU] = "Другие клавиши" },
        new Translation { [EN] = "Main keys", [DE] = "Haupttasten", [IT] = "Tasti principali", [ES] = "Teclas principales", [PT] = "Teclas principais", [FR] = "Touches principales", [RU] = "Основные клавиши" },
        new Translation { [EN] = "Drag", [DE] = "Ziehen", [IT] = "Trascina", [ES] = "Arrastrar", [PT] = "Arrastar", [FR] = "Glisser", [RU] = "Провести" },
    ]);

    /// <summary>A help text in the player's language; a text the help has no translation for stays as it is (key names).</summary>
    public static string Translated(string english) => Help.TryGetValue(english, out var table) ? LanguageManager.GetString(table) : english;

    // The help's lines name their words in English, so each text is found by its English entry.
    private static Dictionary<string, IReadOnlyDictionary<string, string>> ByEnglish(IReadOnlyDictionary<string, string>[] texts) =>
        texts.ToDictionary(text => text[Languages.English.Code], StringComparer.Ordinal);
}
