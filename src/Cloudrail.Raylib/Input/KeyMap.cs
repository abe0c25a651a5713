/*
 * Translates the engine's keys into raylib key codes through one array, built once when the class
 * is initialised and then only looked up. RaylibDevices uses it both ways: it polls each entry for
 * held keys, and it inverts the array to turn queued presses back into engine keys. Two engine
 * keys given the same code would both read as held, but a queued tap would reach only the one with
 * the higher index.
 */
using Cloudrail.Engine;
using Raylib_cs;

namespace Cloudrail.Raylib;

/// <summary>The raylib key behind every key the engine's keyboard knows, keypad included.</summary>
internal static class KeyMap
{
    /// <summary>Indexed by <see cref="Key"/>.</summary>
    public static KeyboardKey[] Keys { get; } = Build();

    private static KeyboardKey[] Build()
    {
        var keys = Enum.GetValues<Key>();
        // Sized by the number of keys but indexed by their values, so the Key values must run from
        // 0 without gaps or repeats; a value past the end would throw here, during class
        // initialisation.
        var map = new KeyboardKey[keys.Length];
        foreach (var key in keys) map[(int)key] = For(key);
        return map;
    }

    /// <summary>
    /// The range arms add an offset, so both enums must keep letters, digits, F-keys and keypad
    /// digits consecutive: Key.C is 2 past Key.A and gives KeyboardKey.A + 2, which is C. A Key
    /// member without an arm still compiles and maps to Null, so a new key needs its own line.
    /// </summary>
    private static KeyboardKey For(Key key) => key switch
    {
        >= Key.A and <= Key.Z => KeyboardKey.A + (key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.F1 and <= Key.F12 => KeyboardKey.F1 + (key - Key.F1),
        >= Key.Numpad0 and <= Key.Numpad9 => KeyboardKey.Kp0 + (key - Key.Numpad0),
        Key.Space => KeyboardKey.Space,
        Key.Enter => KeyboardKey.Enter,
        Key.Escape => KeyboardKey.Escape,
        Key.Tab => KeyboardKey.Tab,
        Key.Backspace => KeyboardKey.Backspace,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        Key.LeftCtrl => KeyboardKey.LeftControl,
        Key.RightCtrl => KeyboardKey.RightControl,
        Key.LeftAlt => KeyboardKey.LeftAlt,
        Key.RightAlt => KeyboardKey.RightAlt,
        Key.LeftMeta => KeyboardKey.LeftSuper,
        Key.RightMeta => KeyboardKey.RightSuper,
        Key.ContextMenu => KeyboardKey.KeyboardMenu,
        Key.UpArrow => KeyboardKey.Up,
        Key.DownArrow => KeyboardKey.Down,
        Key.LeftArrow => KeyboardKey.Left,
        Key.RightArrow => KeyboardKey.Right,
        Key.Backquote => KeyboardKey.Grave,
        Key.Minus => KeyboardKey.Minus,
        Key.Equals => KeyboardKey.Equal,
        Key.LeftBracket => KeyboardKey.LeftBracket,
        Key.RightBracket => KeyboardKey.RightBracket,
        Key.Backslash => KeyboardKey.Backslash,
        Key.Semicolon => KeyboardKey.Semicolon,
        Key.Quote => KeyboardKey.Apostrophe,
        Key.Comma => KeyboardKey.Comma,
        Key.Period => KeyboardKey.Period,
        Key.Slash => KeyboardKey.Slash,
        Key.CapsLock => KeyboardKey.CapsLock,
        Key.Insert => KeyboardKey.Insert,
        Key.Delete => KeyboardKey.Delete,
        Key.Home => KeyboardKey.Home,
        Key.End => KeyboardKey.End,
        Key.PageUp => KeyboardKey.PageUp,
        Key.PageDown => KeyboardKey.PageDown,
        Key.PrintScreen => KeyboardKey.PrintScreen,
        Key.ScrollLock => KeyboardKey.ScrollLock,
        Key.Pause => KeyboardKey.Pause,
        Key.NumLock => KeyboardKey.NumLock,
        Key.NumpadPlus => KeyboardKey.KpAdd,
        Key.NumpadMinus => KeyboardKey.KpSubtract,
        Key.NumpadMultiply => KeyboardKey.KpMultiply,
        Key.NumpadDivide => KeyboardKey.KpDivide,
        Key.NumpadPeriod => KeyboardKey.KpDecimal,
        Key.NumpadEnter => KeyboardKey.KpEnter,
        Key.NumpadEquals => KeyboardKey.KpEqual,
        _ => KeyboardKey.Null,
    };
}
