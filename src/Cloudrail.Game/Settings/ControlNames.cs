/*
 * Turns a control path such as "<Keyboard>/pageUp" into the text a player reads for that key,
 * button or stick. Of tries the rules from most specific to most general: the empty path, a
 * translated name for the whole path, a fixed sign for the part after the device, the digit,
 * numpad and function key patterns, and last the control's own name split into words by Spaced.
 * The first rule that fits answers, so their order is part of the result. Only names from Words
 * depend on the language; the rest read the same in all of them. The two tables are filled once
 * and only read here, and nothing is cached, so each call looks the name up again.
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
    /// Keyed by the whole path, device included, because these names need translating or belong to
    /// one device: "&lt;Mouse&gt;/delta" and "&lt;Touchscreen&gt;/delta" share a control name but
    /// read "Mouse" and "Drag". Case is ignored, so two entries differing only in case are one key,
    /// and the later one silently replaces the earlier.
    /// </summary>
    private static readonly Dictionary<string, IReadOnlyDictionary<string, string>> Words = new(StringComparer.OrdinalIgnoreCase)
    {
        ["<Keyboard>/space"] = new Translation { [EN] = "Space", [DE] = "Leertaste", [IT] = "Spazio", [ES] = "Espacio", [PT] = "Espaço", [FR] = "Espace", [RU] = "Пробел" },
        ["<Keyboard>/leftShift"] = new Translation { [EN] = "Left Shift", [DE] = "Umschalt links", [IT] = "Maiusc sin.", [ES] = "Mayús izq.", [PT] = "Shift esq.", [FR] = "Maj gauche", [RU] = "Левый Shift" },
        ["<Keyboard>/rightShift"] = new Translation { [EN] = "Right Shift", [DE] = "Umschalt rechts", [IT] = "Maiusc des.", [ES] = "Mayús der.", [PT] = "Shift dir.", [FR] = "Maj droite", [RU] = "Правый Shift" },
        ["<Keyboard>/leftCtrl"] = new Translation { [EN] = "Left Ctrl", [DE] = "Strg links", [IT] = "Ctrl sin.", [ES] = "Ctrl izq.", [PT] = "Ctrl esq.", [FR] = "Ctrl gauche", [RU] = "Левый Ctrl" },
        ["<Keyboard>/rightCtrl"] = new Translation { [EN] = "Right Ctrl", [DE] = "Strg rechts", [IT] = "Ctrl des.", [ES] = "Ctrl der.", [PT] = "Ctrl dir.", [FR] = "Ctrl droite", [RU] = "Правый Ctrl" },
        ["<Keyboard>/leftAlt"] = new Translation { [EN] = "Left Alt", [DE] = "Alt links", [IT] = "Alt sin.", [ES] = "Alt izq.", [PT] = "Alt esq.", [FR] = "Alt gauche", [RU] = "Левый Alt" },
        ["<Keyboard>/rightAlt"] = new Translation { [EN] = "Right Alt", [DE] = "Alt Gr", [IT] = "Alt Gr", [ES] = "Alt Gr", [PT] = "Alt Gr", [FR] = "Alt Gr", [RU] = "Правый Alt" },
        ["<Keyboard>/upArrow"] = new Translation { [EN] = "Up arrow", [DE] = "Pfeil hoch", [IT] = "Freccia su", [ES] = "Flecha arriba", [PT] = "Seta para cima", [FR] = "Flèche haut", [RU] = "Стрелка вверх" },
        ["<Keyboard>/downArrow"] = new Translation { [EN] = "Down arrow", [DE] = "Pfeil runter", [IT] = "Freccia giù", [ES] = "Flecha abajo", [PT] = "Seta para baixo", [FR] = "Flèche bas", [RU] = "Стрелка вниз" },
        ["<Keyboard>/leftArrow"] = new Translation { [EN] = "Left arrow", [DE] = "Pfeil links", [IT] = "Freccia sinistra", [ES] = "Flecha izquierda", [PT] = "Seta esquerda", [FR] = "Flèche gauche", [RU] = "Стрелка влево" },
        ["<Keyboard>/rightArrow"] = new Translation { [EN] = "Right arrow", [DE] = "Pfeil rechts", [IT] = "Freccia destra", [ES] = "Flecha derecha", [PT] = "Seta direita", [FR] = "Flèche droite", [RU] = "Стрелка вправо" },
        ["<Keyboard>/enter"] = new Translation { [EN] = "Enter", [DE] = "Eingabe", [IT] = "Invio", [ES] = "Intro", [PT] = "Enter", [FR] = "Entrée", [RU] = "Enter" },
        ["<Keyboard>/backspace"] = new Translation { [EN] = "Backspace", [DE] = "Rücktaste", [IT] = "Backspace", [ES] = "Retroceso", [PT] = "Backspace", [FR] = "Retour arrière", [RU] = "Backspace" },
        ["<Mouse>/delta"] = new Translation { [EN] = "Mouse", [DE] = "Maus", [IT] = "Mouse", [ES] = "Ratón", [PT] = "Mouse", [FR] = "Souris", [RU] = "Мышь" },
        ["<Touchscreen>/delta"] = new Translation { [EN] = "Drag", [DE] = "Ziehen", [IT] = "Trascina", [ES] = "Arrastrar", [PT] = "Arrastar", [FR] = "Glisser", [RU] = "Провести" },
        ["<Gamepad>/leftStick/x"] = new Translation { [EN] = "Left stick", [DE] = "Linker Stick", [IT] = "Levetta sinistra", [ES] = "Stick izquierdo", [PT] = "Analógico esquerdo", [FR] = "Stick gauche", [RU] = "Левый стик" },
        ["<Gamepad>/rightStick"] = new Translation { [EN] = "Right stick", [DE] = "Rechter Stick", [IT] = "Levetta destra", [ES] = "Stick derecho", [PT] = "Analógico direito", [FR] = "Stick droit", [RU] = "Правый стик" },
        ["<Gamepad>/dpad/up"] = new Translation { [EN] = "D-pad up", [DE] = "Steuerkreuz hoch", [IT] = "Croce su", [ES] = "Cruceta arriba", [PT] = "Direcional cima", [FR] = "Croix haut", [RU] = "Крестовина вверх" },
        ["<Gamepad>/dpad/down"] = new Translation { [EN] = "D-pad down", [DE] = "Steuerkreuz runter", [IT] = "Croce giù", [ES] = "Cruceta abajo", [PT] = "Direcional baixo", [FR] = "Croix bas", [RU] = "Крестовина вниз" },
        ["<Gamepad>/dpad/left"] = new Translation { [EN] = "D-pad left", [DE] = "Steuerkreuz links", [IT] = "Croce sinistra", [ES] = "Cruceta izquierda", [PT] = "Direcional esquerda", [FR] = "Croix gauche", [RU] = "Крестовина влево" },
        ["<Gamepad>/dpad/right"] = new Translation { [EN] = "D-pad right", [DE] = "Steuerkreuz rechts", [IT] = "Croce destra", [ES] = "Cruceta derecha", [PT] = "Direcional direita", [FR] = "Croix droite", [RU] = "Крестовина вправо" },
    };

    /// <summary>
    /// Keyed by the control without its device, so an entry applies to whichever device has a
    /// control of that name. A name listed here wins over the patterns in Of.
    /// </summary>
    private static readonly Dictionary<string, string> Signs = new(StringComparer.OrdinalIgnoreCase)
    {
        ["backquote"] = "`", ["minus"] = "-", ["equals"] = "=", ["leftBracket"] = "[", ["rightBracket"] = "]", ["backslash"] = "\\",
        ["semicolon"] = ";", ["quote"] = "'", ["comma"] = ",", ["period"] = ".", ["slash"] = "/",
        ["escape"] = "Esc", ["numpadPlus"] = "Num +", ["numpadMinus"] = "Num -", ["numpadMultiply"] = "Num *", ["numpadDivide"] = "Num /",
        ["numpadPeriod"] = "Num .", ["numpadEnter"] = "Num Enter", ["numpadEquals"] = "Num =",
        ["buttonSouth"] = "A", ["buttonEast"] = "B", ["buttonWest"] = "X", ["buttonNorth"] = "Y",
        ["leftShoulder"] = "LB", ["rightShoulder"] = "RB", ["leftTrigger"] = "LT", ["rightTrigger"] = "RT",
        ["leftStickPress"] = "L3", ["rightStickPress"] = "R3", ["start"] = "Start", ["select"] = "Select",
    };

    /// <summary>The name of the control at a path; an empty path is "—".</summary>
    public static string Of(string path)
    {
        if (path.Length == 0) return Empty;
        // Must come before the device is cut off, since the keys hold it.
        if (Words.TryGetValue(path, out var words)) return LanguageManager.GetString(words);
        // Cuts at the first slash only, so a nested control keeps its rest: "<Gamepad>/dpad/up"
        // would give "dpad/up". A path without a slash is taken whole as the control.
        int slash = path.IndexOf('/');
        string control = slash < 0 ? path : path[(slash + 1)..];
        // Comes before the numpad rule, which would turn "numpadPlus" into "Num Plus" instead of
        // "Num +".
        if (Signs.TryGetValue(control, out string? sign)) return sign;
        // "digit5" reads "5": the prefix is five characters long.
        if (control.StartsWith("digit", StringComparison.OrdinalIgnoreCase)) return control[5..];
        // "numpad4" reads "Num 4": the six-character prefix gives way to "Num ".
        if (control.StartsWith("numpad", StringComparison.OrdinalIgnoreCase)) return "Num " + control[6..];
        // The digit test keeps words that merely begin with f out of this rule, and the length
        // test guards control[1] for the plain letter "f".
        bool functionKey = control.Length > 1 && control[0] is 'f' or 'F' && char.IsAsciiDigit(control[1]);
        // "w" gives "W" and "f5" gives "F5"; a longer name such as "pageUp" goes to Spaced.
        return control.Length == 1 || functionKey ? control.ToUpperInvariant() : Spaced(control);
    }

    // "pageUp" reads "Page up", "capsLock" "Caps lock".
    private static string Spaced(string name)
    {
        // The extra four characters leave room for inserted spaces; the builder grows if a name
        // needs more.
        var text = new System.Text.StringBuilder(name.Length + 4);
        // Reads name[0], so the name needs at least one character. The invariant culture keeps
        // "insert" as "Insert" on a Turkish system too, where i would otherwise become a dotted
        // capital.
        text.Append(char.ToUpper(name[0], CultureInfo.InvariantCulture));
        for (int i = 1; i < name.Length; i++)
        {
            // Each capital after the first character starts a new word, so a run of capitals would
            // be split letter by letter.
            if (char.IsUpper(name[i])) text.Append(' ').Append(char.ToLower(name[i], CultureInfo.InvariantCulture));
            else text.Append(name[i]);
        }
        return text.ToString();
    }
}
