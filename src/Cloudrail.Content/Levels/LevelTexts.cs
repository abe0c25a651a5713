using Cloudrail.Game.I18n;

namespace Cloudrail.Content.Levels;

/// <summary>The level scenes' own words in the seven languages (EN, DE, IT, ES, PT, FR, RU).</summary>
public static class LevelTexts
{
    public static readonly IReadOnlyDictionary<string, string> Distance =
        Table("Distance", "Strecke", "Distanza", "Distancia", "Distância", "Distance", "Дистанция");

    public static readonly IReadOnlyDictionary<string, string> Best =
        Table("Best", "Bestwert", "Record", "Récord", "Recorde", "Record", "Рекорд");

    public static readonly IReadOnlyDictionary<string, string> Restart =
        Table("Restart", "Neustart", "Ricomincia", "Reiniciar", "Reiniciar", "Recommencer", "Заново");

    /// <summary>The unit after a distance.</summary>
    public static readonly IReadOnlyDictionary<string, string> Metres =
        Table("m", "m", "m", "m", "m", "m", "м");

    public static readonly IReadOnlyDictionary<string, string> Resume =
        Table("Resume", "Weiter", "Riprendi", "Continuar", "Continuar", "Reprendre", "Продолжить");

    public static readonly IReadOnlyDictionary<string, string> NextCar =
        Table("Next car", "Nächstes Auto", "Auto successiva", "Siguiente coche", "Próximo carro", "Voiture suivante", "Следующая машина");

    public static readonly IReadOnlyDictionary<string, string> NewCarHere =
        Table("New car here", "Neues Auto hier", "Nuova auto qui", "Coche nuevo aquí", "Carro novo aqui", "Nouvelle voiture ici", "Новая машина здесь");

    public static readonly IReadOnlyDictionary<string, string> Keys =
        Table("Keys", "Tasten", "Tasti", "Teclas", "Teclas", "Touches", "Клавиши");

    public static readonly IReadOnlyDictionary<string, string> MenuButton =
        Table("MENU", "MENÜ", "MENU", "MENÚ", "MENU", "MENU", "МЕНЮ");

    public static readonly IReadOnlyDictionary<string, string> HelpButton =
        Table("HELP", "HILFE", "AIUTO", "AYUDA", "AJUDA", "AIDE", "ПОМОЩЬ");

    public static readonly IReadOnlyDictionary<string, string> KeyHint =
        Table("F1 help   Esc menu", "F1 Hilfe   Esc Menü", "F1 aiuto   Esc menu", "F1 ayuda   Esc menú", "F1 ajuda   Esc menu", "F1 aide   Esc menu", "F1 помощь   Esc меню");

    /// <summary>What each line of the help panel does, in the order of the proving ground's key list.</summary>
    public static readonly IReadOnlyList<IReadOnlyDictionary<string, string>> HelpActions =
    [
        Table("Throttle", "Gas", "Acceleratore", "Acelerador", "Acelerador", "Accélérer", "Газ"),
        Table("Brake, reverse", "Bremse, rückwärts", "Freno, retromarcia", "Freno, marcha atrás", "Freio, ré", "Frein, marche arrière", "Тормоз, задний ход"),
        Table("Steer", "Lenken", "Sterzo", "Girar", "Virar", "Tourner", "Руль"),
        Table("Hand brake", "Handbremse", "Freno a mano", "Freno de mano", "Freio de mão", "Frein à main", "Ручной тормоз"),
        Table("Gear up / down", "Gang hoch / runter", "Marcia su / giù", "Subir / bajar marcha", "Subir / descer marcha", "Rapport + / −", "Передача вверх / вниз"),
        Table("Lights", "Licht", "Luci", "Luces", "Faróis", "Phares", "Фары"),
        Table("Left / right signal, hazards", "Blinker, Warnblinker", "Frecce, emergenza", "Intermitentes, emergencia", "Piscas, alerta", "Clignotants, warning", "Поворотники, аварийка"),
        Table("Couple / uncouple trailer", "Anhänger an- / abkuppeln", "Aggancia / sgancia rimorchio", "Enganchar / soltar remolque", "Engatar / soltar reboque", "Atteler / dételer", "Сцепить / отцепить прицеп"),
        Table("Reset the car", "Auto zurücksetzen", "Rimetti l'auto", "Recolocar el coche", "Reposicionar o carro", "Replacer la voiture", "Поставить машину"),
        Table("Change view", "Ansicht wechseln", "Cambia visuale", "Cambiar vista", "Mudar vista", "Changer de vue", "Сменить вид"),
        Table("Turn the camera", "Kamera drehen", "Ruota la telecamera", "Girar la cámara", "Girar a câmera", "Tourner la caméra", "Повернуть камеру"),
        Table("New car / next car", "Neues / nächstes Auto", "Nuova / prossima auto", "Coche nuevo / siguiente", "Carro novo / próximo", "Nouvelle / autre voiture", "Новая / следующая машина"),
        Table("Time scale", "Zeitlupe", "Velocità del tempo", "Escala de tiempo", "Escala de tempo", "Vitesse du temps", "Скорость времени"),
        Restart,
        Table("Help / menu", "Hilfe / Menü", "Aiuto / menu", "Ayuda / menú", "Ajuda / menu", "Aide / menu", "Помощь / меню"),
    ];

    private static Dictionary<string, string> Table(string en, string de, string it, string es, string pt, string fr, string ru) =>
        new(StringComparer.Ordinal) { [TextTranslations.EN] = en, [TextTranslations.DE] = de, [TextTranslations.IT] = it, [TextTranslations.ES] = es, [TextTranslations.PT] = pt, [TextTranslations.FR] = fr, [TextTranslations.RU] = ru };
}
