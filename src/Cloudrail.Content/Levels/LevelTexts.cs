/*
 * Supplies translated words to the level's dialog, speed dial and help as tables rather than
 * finished strings. A caller passes a table to LanguageManager.GetString while it builds its
 * labels, as RunDialog and SpeedGaugeHud do, so the language is picked at that call. Table takes
 * its words by position, so a word in the wrong slot still compiles but shows up under another
 * language. Help texts go through Translated instead, which uses the English text itself as the
 * key; the match is exact and case-sensitive, so rewording a help text at its call site without
 * changing its key here leaves it in English, with no error.
 */
using Cloudrail.Game.I18n;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Content.Levels;

/// <summary>The level scenes' own words in the seven languages (EN, DE, IT, ES, PT, FR, RU).</summary>
public static class LevelTexts
{
    /// <summary>
    /// RunDialog.Row puts this caption in one row with the number and the metre unit, inside a
    /// dialog 680 reference pixels wide, so a translation has to stay short.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Distance =
        Table("Distance", "Strecke", "Distanza", "Distancia", "Distância", "Distance", "Дистанция");

    /// <summary>
    /// Captions the second row of the end-of-run dialog, built by the same Row method as the
    /// distance: the number starts as "0" and the unit from Metres follows it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Best =
        Table("Best", "Bestwert", "Record", "Récord", "Recorde", "Record", "Рекорд");

    /// <summary>
    /// Shared by the dialog's restart button and the "Restart" entry of Help, so a new wording
    /// changes both. It must stay above Help in the class: static fields are initialised in textual
    /// order, and Help would otherwise store null for that entry. The button is 308 reference
    /// pixels wide, holds an icon too and has wrapping turned off, so the word must fit on one
    /// line.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Restart =
        Table("Restart", "Neustart", "Ricomincia", "Reiniciar", "Reiniciar", "Recommencer", "Заново");

    /// <summary>The unit after a distance.</summary>
    public static readonly IReadOnlyDictionary<string, string> Metres =
        Table("m", "m", "m", "m", "m", "m", "м");

    /// <summary>
    /// Shown under the speed in a box of 160 by 30 reference pixels. SpeedGaugeHud gives that label
    /// the same value for its font size and its minimum font size, so a longer unit has no room to
    /// shrink.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> KilometresPerHour =
        Table("km/h", "km/h", "km/h", "km/h", "km/h", "km/h", "км/ч");

    public static readonly IReadOnlyDictionary<string, string> Resume =
        Table("Resume", "Weiter", "Riprendi", "Continuar", "Continuar", "Reprendre", "Продолжить");

    /// <summary>
    /// The help's "New car / next car" entry has a table of its own, so a change of wording here
    /// has to be repeated there by hand.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> NextCar =
        Table("Next car", "Nächstes Auto", "Auto successiva", "Siguiente coche", "Próximo carro", "Voiture suivante", "Следующая машина");

    public static readonly IReadOnlyDictionary<string, string> NewCarHere =
        Table("New car here", "Neues Auto hier", "Nuova auto qui", "Coche nuevo aquí", "Carro novo aqui", "Nouvelle voiture ici", "Новая машина здесь");

    /// <summary>The offer to a car that has got stuck.</summary>
    public static readonly IReadOnlyDictionary<string, string> BackOnRoad =
        Table("Back on the road", "Zurück auf die Straße", "Torna in strada", "Volver a la carretera", "Voltar à estrada", "Retour sur la route", "Вернуться на дорогу");

    /// <summary>Under the offer on a computer: the pad's A and the keyboard's Enter take it too.</summary>
    public static readonly IReadOnlyDictionary<string, string> BackOnRoadKeys =
        Table("A / Enter", "A / Eingabe", "A / Invio", "A / Intro", "A / Enter", "A / Entrée", "A / Enter");

    /// <summary>
    /// German has "Tasten" both here and in Buttons, so the translated word can't serve to tell the
    /// two apart.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Keys =
        Table("Keys", "Tasten", "Tasti", "Teclas", "Teclas", "Touches", "Клавиши");

    public static readonly IReadOnlyDictionary<string, string> Buttons =
        Table("Buttons", "Tasten", "Pulsanti", "Botones", "Botões", "Boutons", "Кнопки");

    /// <summary>
    /// The capitals are part of the words, accents included (MENÜ, MENÚ). The help's "MENU / HELP"
    /// entry spells the same words again in its own table, so the two must be changed together.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> MenuButton =
        Table("MENU", "MENÜ", "MENU", "MENÚ", "MENU", "MENU", "МЕНЮ");

    /// <summary>
    /// Paired with MenuButton in that same help entry: German HILFE here, for example, is the
    /// second half of "MENÜ / HILFE" there.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> HelpButton =
        Table("HELP", "HILFE", "AIUTO", "AYUDA", "AJUDA", "AIDE", "ПОМОЩЬ");

    /// <summary>
    /// One string holds both hints, parted by three spaces. The key names F1 and Esc are written
    /// into all seven translations, so moving either action to another key means editing each of
    /// them.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> KeyHint =
        Table("F1 help   Esc menu", "F1 Hilfe   Esc Menü", "F1 aiuto   Esc menu", "F1 ayuda   Esc menú", "F1 ajuda   Esc menu", "F1 aide   Esc menu", "F1 помощь   Esc меню");

    /// <summary>The help's words, by their English text: the desktop keys' actions and the phone's buttons.</summary>
    private static readonly Dictionary<string, IReadOnlyDictionary<string, string>> Help = new(StringComparer.Ordinal)
    {
        ["Throttle"] = Table("Throttle", "Gas", "Acceleratore", "Acelerador", "Acelerador", "Accélérer", "Газ"),
        ["Brake, reverse"] = Table("Brake, reverse", "Bremse, rückwärts", "Freno, retromarcia", "Freno, marcha atrás", "Freio, ré", "Frein, marche arrière", "Тормоз, задний ход"),
        ["Steer"] = Table("Steer", "Lenken", "Sterzo", "Girar", "Virar", "Tourner", "Руль"),
        ["Steer left"] = Table("Steer left", "Links lenken", "Sterza a sinistra", "Girar a la izquierda", "Virar à esquerda", "Tourner à gauche", "Руль влево"),
        ["Steer right"] = Table("Steer right", "Rechts lenken", "Sterza a destra", "Girar a la derecha", "Virar à direita", "Tourner à droite", "Руль вправо"),
        ["Hand brake"] = Table("Hand brake", "Handbremse", "Freno a mano", "Freno de mano", "Freio de mão", "Frein à main", "Ручной тормоз"),
        ["Gear up / down"] = Table("Gear up / down", "Gang hoch / runter", "Marcia su / giù", "Marcha + / -", "Marcha + / -", "Rapport + / -", "Передача + / -"),
        ["Lights"] = Table("Lights", "Licht", "Luci", "Luces", "Faróis", "Phares", "Фары"),
        ["Signals, hazards"] = Table("Signals, hazards", "Blinker, Warnblinker", "Frecce, emergenza", "Intermitentes", "Piscas, alerta", "Clignotants, warning", "Поворотники, аварийка"),
        ["Couple trailer"] = Table("Couple trailer", "Anhänger kuppeln", "Aggancia rimorchio", "Enganchar remolque", "Engatar reboque", "Atteler la remorque", "Сцепка прицепа"),
        ["Reset the car"] = Table("Reset the car", "Auto zurücksetzen", "Rimetti l'auto", "Recolocar el coche", "Reposicionar o carro", "Replacer la voiture", "Поставить машину"),
        ["Change view"] = Table("Change view", "Ansicht wechseln", "Cambia visuale", "Cambiar vista", "Mudar vista", "Changer de vue", "Сменить вид"),
        ["Turn the camera"] = Table("Turn the camera", "Kamera drehen", "Ruota la telecamera", "Girar la cámara", "Girar a câmera", "Tourner la caméra", "Повернуть камеру"),
        ["New car / next car"] = Table("New car / next car", "Neues / nächstes Auto", "Nuova / prossima auto", "Coche nuevo / otro", "Carro novo / próximo", "Voiture neuve / autre", "Новая / другая машина"),
        ["Time scale"] = Table("Time scale", "Zeitlupe", "Velocità del tempo", "Escala de tiempo", "Escala de tempo", "Vitesse du temps", "Скорость времени"),
        ["Restart"] = Restart,
        ["Help / menu"] = Table("Help / menu", "Hilfe / Menü", "Aiuto / menu", "Ayuda / menú", "Ajuda / menu", "Aide / menu", "Помощь / меню"),
        ["Menu / this help"] = Table("Menu / this help", "Menü / diese Hilfe", "Menu / questo aiuto", "Menú / esta ayuda", "Menu / esta ajuda", "Menu / cette aide", "Меню / эта помощь"),
        ["MENU / HELP"] = Table("MENU / HELP", "MENÜ / HILFE", "MENU / AIUTO", "MENÚ / AYUDA", "MENU / AJUDA", "MENU / AIDE", "МЕНЮ / ПОМОЩЬ"),
        ["Drag"] = Table("Drag", "Ziehen", "Trascina", "Arrastrar", "Arrastar", "Glisser", "Провести"),
    };

    /// <summary>A help text in the player's language; a text the help has no translation for stays as it is (key names).</summary>
    public static string Translated(string english) => Help.TryGetValue(english, out var table) ? LanguageManager.GetString(table) : english;
}
