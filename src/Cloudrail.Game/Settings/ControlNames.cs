/*
 * Turns a control path into a short label by trying the most specific source first. Of looks the
 * whole path up in Words, whose entries are translated, then looks up the part after the device in
 * Signs, whose labels are the same in every language. What neither table holds is derived from the
 * control's own name by prefix, by length or, last, by Spaced, so those labels stay in English.
 * Both tables are filled once and only read afterwards, and no call depends on an earlier one.
 */
using System.Globalization;
using Cloudrail.Game.I18n;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Settings;

/// <summary>
/// A control path as the player reads it, in the stored language: "W", "Space", "F5", "Num 4",
/// "Left stick", gamepad buttons as printed on the pad ("A", "LB", "RT"), "—" for an empty binding.
/// </summary>
public static class ControlNames
{
    public const string Empty = "—";

    /// <summary>
    /// Keyed by the full path, device included, so an entry applies to that device's control alone.
    /// The arguments run English, German, Italian, Spanish, Portuguese, French, Russian; a text in
    /// the wrong place would show in the wrong language. Case in the key is ignored.
    /// </summary>
    private static readonly Dictionary<string, IReadOnlyDictionary<string, string>> Words = new(StringComparer.OrdinalIgnoreCase)
    {
        ["<Keyboard>/space"] = Table("Space", "Leertaste", "Spazio", "Espacio", "Espaço", "Espace", "Пробел"),
        ["<Keyboard>/leftShift"] = Table("Left Shift", "Umschalt links", "Maiusc sin.", "Mayús izq.", "Shift esq.", "Maj gauche", "Левый Shift"),
        ["<Keyboard>/rightShift"] = Table("Right Shift", "Umschalt rechts", "Maiusc des.", "Mayús der.", "Shift dir.", "Maj droite", "Правый Shift"),
        ["<Keyboard>/leftCtrl"] = Table("Left Ctrl", "Strg links", "Ctrl sin.", "Ctrl izq.", "Ctrl esq.", "Ctrl gauche", "Левый Ctrl"),
        ["<Keyboard>/rightCtrl"] = Table("Right Ctrl", "Strg rechts", "Ctrl des.", "Ctrl der.", "Ctrl dir.", "Ctrl droite", "Правый Ctrl"),
        ["<Keyboard>/leftAlt"] = Table("Left Alt", "Alt links", "Alt sin.", "Alt izq.", "Alt esq.", "Alt gauche", "Левый Alt"),
        ["<Keyboard>/rightAlt"] = Table("Right Alt", "Alt Gr", "Alt Gr", "Alt Gr", "Alt Gr", "Alt Gr", "Правый Alt"),
        ["<Keyboard>/upArrow"] = Table("Up arrow", "Pfeil hoch", "Freccia su", "Flecha arriba", "Seta para cima", "Flèche haut", "Стрелка вверх"),
        ["<Keyboard>/downArrow"] = Table("Down arrow", "Pfeil runter", "Freccia giù", "Flecha abajo", "Seta para baixo", "Flèche bas", "Стрелка вниз"),
        ["<Keyboard>/leftArrow"] = Table("Left arrow", "Pfeil links", "Freccia sinistra", "Flecha izquierda", "Seta esquerda", "Flèche gauche", "Стрелка влево"),
        ["<Keyboard>/rightArrow"] = Table("Right arrow", "Pfeil rechts", "Freccia destra", "Flecha derecha", "Seta direita", "Flèche droite", "Стрелка вправо"),
        ["<Keyboard>/enter"] = Table("Enter", "Eingabe", "Invio", "Intro", "Enter", "Entrée", "Enter"),
        ["<Keyboard>/backspace"] = Table("Backspace", "Rücktaste", "Backspace", "Retroceso", "Backspace", "Retour arrière", "Backspace"),
        ["<Mouse>/delta"] = Table("Mouse", "Maus", "Mouse", "Ratón", "Mouse", "Souris", "Мышь"),
        ["<Touchscreen>/delta"] = Table("Drag", "Ziehen", "Trascina", "Arrastrar", "Arrastar", "Glisser", "Провести"),
        ["<Gamepad>/leftStick/x"] = Table("Left stick", "Linker Stick", "Levetta sinistra", "Stick izquierdo", "Analógico esquerdo", "Stick gauche", "Левый стик"),
        ["<Gamepad>/rightStick"] = Table("Right stick", "Rechter Stick", "Levetta destra", "Stick derecho", "Analógico direito", "Stick droit", "Правый стик"),
        ["<Gamepad>/dpad/up"] = Table("D-pad up", "Steuerkreuz hoch", "Croce su", "Cruceta arriba", "Direcional cima", "Croix haut", "Крестовина вверх"),
        ["<Gamepad>/dpad/down"] = Table("D-pad down", "Steuerkreuz runter", "Croce giù", "Cruceta abajo", "Direcional baixo", "Croix bas", "Крестовина вниз"),
        ["<Gamepad>/dpad/left"] = Table("D-pad left", "Steuerkreuz links", "Croce sinistra", "Cruceta izquierda", "Direcional esquerda", "Croix gauche", "Крестовина влево"),
        ["<Gamepad>/dpad/right"] = Table("D-pad right", "Steuerkreuz rechts", "Croce destra", "Cruceta derecha", "Direcional direita", "Croix droite", "Крестовина вправо"),
    };

    /// <summary>
    /// Keyed by the control without its device, so a name here gets the same label on whichever
    /// device has it.
    /// </summary>
    private static readonly Dictionary<string, string> Signs = new(StringComparer.OrdinalIgnoreCase)
    {
        ["backquote"] = "`", ["minus"] = "-", ["equals"] = "=", ["leftBracket"] = "[", ["rightBracket"] = "]", ["backslash"] = "\\",
        ["semicolon"] = ";", ["quote"] = "'", ["comma"] = ",", ["period"] = ".", ["slash"] = "/",
        ["numpadPlus"] = "Num +", ["numpadMinus"] = "Num -", ["numpadMultiply"] = "Num *", ["numpadDivide"] = "Num /",
        ["numpadPeriod"] = "Num .", ["numpadEnter"] = "Num Enter", ["numpadEquals"] = "Num =",
        ["buttonSouth"] = "A", ["buttonEast"] = "B", ["buttonWest"] = "X", ["buttonNorth"] = "Y",
        ["leftShoulder"] = "LB", ["rightShoulder"] = "RB", ["leftTrigger"] = "LT", ["rightTrigger"] = "RT",
        ["leftStickPress"] = "L3", ["rightStickPress"] = "R3", ["start"] = "Start", ["select"] = "Select",
    };

    /// <summary>The name of the control at a path; an empty path is "—".</summary>
    public static string Of(string path)
    {
        // An empty path must leave here, since further down it would reach Spaced, which reads the
        // first character.
        if (path.Length == 0) return Empty;
        // The language is chosen at each call, not when the table is built, so a label fetched
        // after a language change is in the new one.
        if (Words.TryGetValue(path, out var words)) return LanguageManager.GetString(words);
        // Only the first slash cuts: "<Gamepad>/leftStick/y" leaves "leftStick/y", while a path
        // without a slash is taken whole.
        int slash = path.IndexOf('/');
        string control = slash < 0 ? path : path[(slash + 1)..];
        // Has to come before the prefix rules, or "numpadPlus" would read "Num Plus" instead of
        // "Num +".
        if (Signs.TryGetValue(control, out string? sign)) return sign;
        // Drops the five letters of the prefix: "digit4" reads "4".
        if (control.StartsWith("digit", StringComparison.OrdinalIgnoreCase)) return control[5..];
        if (control.StartsWith("numpad", StringComparison.OrdinalIgnoreCase)) return "Num " + control[6..];
        // The digit test keeps other names that start with f out of the upper-casing, and the
        // length test guards the read of the second character.
        bool functionKey = control.Length > 1 && control[0] is 'f' or 'F' && char.IsAsciiDigit(control[1]);
        // "w" gives "W" and "f5" gives "F5"; longer names are split into words.
        return control.Length == 1 || functionKey ? control.ToUpperInvariant() : Spaced(control);
    }

    // "pageUp" reads "Page up", "capsLock" "Caps lock".
    private static string Spaced(string name)
    {
        var text = new System.Text.StringBuilder(name.Length + 4);
        text.Append(char.ToUpper(name[0], CultureInfo.InvariantCulture));
        for (int i = 1; i < name.Length; i++)
        {
            // Each capital starts a new word, so "printScreen" becomes "Print screen"; digits and
            // other characters pass unchanged.
            if (char.IsUpper(name[i])) text.Append(' ').Append(char.ToLower(name[i], CultureInfo.InvariantCulture));
            else text.Append(name[i]);
        }
        return text.ToString();
    }
}
