using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Input;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Settings;

/// <summary>
/// The keyboard keys of an action as the level's help shows them: the player's own bindings, in
/// the stored language, the arrow keys as arrows so a line stays short ("W / ↑").
/// </summary>
public static class HelpKeys
{
    private static readonly Dictionary<string, string> Arrows = new(StringComparer.OrdinalIgnoreCase)
    {
        ["<Keyboard>/upArrow"] = "↑", ["<Keyboard>/downArrow"] = "↓", ["<Keyboard>/leftArrow"] = "←", ["<Keyboard>/rightArrow"] = "→",
    };

    /// <summary>The keys bound to the named actions, each action's in binding order, joined with " / "; "—" when none is.</summary>
    public static string Of(params string[] actions)
    {
        var names = new List<string>();
        foreach (var row in Rows())
            if (row.Part is null && actions.Contains(row.Action.Name, StringComparer.Ordinal)) names.AddRange(Keys(row));
        return Joined(names);
    }

    /// <summary>The steering keys in pairs, left before right: "A D / ← →".</summary>
    public static string Steer()
    {
        var rows = Rows().Where(row => row.Action.Name == "Steer" && row.Part is not null).ToList();
        var left = rows.Where(row => row.Part == "negative").SelectMany(Keys).ToList();
        var right = rows.Where(row => row.Part == "positive").SelectMany(Keys).ToList();
        var pairs = new List<string>();
        for (int i = 0; i < Math.Max(left.Count, right.Count); i++)
            pairs.Add(string.Join(" ", new[] { left.ElementAtOrDefault(i), right.ElementAtOrDefault(i) }.Where(k => k is not null)));
        return Joined(pairs);
    }

    /// <summary>Keys the game reads for itself, by control path: "F1 / Esc".</summary>
    public static string Fixed(params string[] paths) => Joined([.. paths.Select(Name)]);

    private static readonly Translation Shift = new() { [EN] = "Shift", [DE] = "Umschalt", [IT] = "Maiusc", [ES] = "Mayús", [PT] = "Shift", [FR] = "Maj", [RU] = "Shift" };
    private static readonly Translation Ctrl = new() { [EN] = "Ctrl", [DE] = "Strg", [IT] = "Ctrl", [ES] = "Ctrl", [PT] = "Ctrl", [FR] = "Ctrl", [RU] = "Ctrl" };
    private static readonly Translation Alt = Translation.Same("Alt");

    // Either side's key does the same in the help's eyes, and the side would not fit its column.
    private static readonly Dictionary<string, IReadOnlyDictionary<string, string>> EitherSide = new(StringComparer.OrdinalIgnoreCase)
    {
        ["leftShift"] = Shift, ["rightShift"] = Shift, ["leftCtrl"] = Ctrl, ["rightCtrl"] = Ctrl, ["leftAlt"] = Alt, ["rightAlt"] = Alt,
    };

    /// <summary>A control as the help names it.</summary>
    public static string Name(string path)
    {
        if (Arrows.TryGetValue(path, out string? arrow)) return arrow;
        string control = path[(path.IndexOf('/') + 1)..];
        return EitherSide.TryGetValue(control, out var side) ? LanguageManager.GetString(side) : ControlNames.Of(path);
    }

    private static List<BindingRow> Rows() => BindingRow.For(KeyBindings.Current.Map.Input.Get());

    // Only keys: the mouse has a line of its own, and an empty place binds nothing.
    private static IEnumerable<string> Keys(BindingRow row) =>
        row.Keyboard.Select(i => row.Action.Bindings[i].EffectivePath)
            .Where(path => path.StartsWith("<Keyboard>/", StringComparison.OrdinalIgnoreCase))
            .Select(Name);

    // A key named twice (both Shifts) is said once.
    private static string Joined(List<string> names) => names.Count == 0 ? ControlNames.Empty : string.Join(" / ", names.Distinct(StringComparer.Ordinal));
}
