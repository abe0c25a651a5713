using Cloudrail.Engine;

namespace Cloudrail.Game.Input;

/// <summary>
/// One line of the controls list: an action, or one side of a steering axis (<see cref="Part"/>
/// "negative" or "positive"), and the places in its <see cref="InputAction.Bindings"/> of the
/// keyboard and mouse, gamepad and touchscreen bindings that drive it.
/// </summary>
public sealed record BindingRow(InputAction Action, string? Part, IReadOnlyList<int> Keyboard, IReadOnlyList<int> Gamepad, IReadOnlyList<int> Touch)
{
    /// <summary>The lines of a map, action by action in stored order; an action with a 1DAxis composite gets one line per side.</summary>
    public static List<BindingRow> For(InputActionMap map)
    {
        var rows = new List<BindingRow>();
        foreach (var action in map.Actions)
        {
            var parts = PartNames(action);
            if (parts.Count == 0) rows.Add(Row(action, null));
            foreach (string part in parts) rows.Add(Row(action, part));
        }
        return rows;
    }

    private static List<string> PartNames(InputAction action)
    {
        var names = new List<string>();
        foreach (var binding in action.Bindings)
            if (binding.IsPartOfComposite && !names.Contains(binding.Name, StringComparer.OrdinalIgnoreCase)) names.Add(binding.Name);
        return names;
    }

    // A side's line takes that side's parts and the bindings outside composites (the stick drives both sides).
    private static BindingRow Row(InputAction action, string? part)
    {
        List<int> keyboard = [], gamepad = [], touch = [];
        var bindings = action.Bindings;
        for (int i = 0; i < bindings.Count; i++)
        {
            var binding = bindings[i];
            if (binding.IsComposite || (binding.IsPartOfComposite && !string.Equals(binding.Name, part, StringComparison.OrdinalIgnoreCase))) continue;
            var list = DeviceOf(binding) switch
            {
                "Gamepad" => gamepad,
                "Touchscreen" => touch,
                _ => keyboard,
            };
            list.Add(i);
        }
        return new BindingRow(action, part, keyboard, gamepad, touch);
    }

    /// <summary>The device kind a binding belongs to: its path's, or for an empty entry its group's.</summary>
    public static string DeviceOf(in InputBinding binding)
    {
        if (binding.Path.Length > 0) return InputControlPath.Parse(binding.Path).Layout;
        return binding.Groups.Contains("Gamepad", StringComparison.OrdinalIgnoreCase) ? "Gamepad" : "Keyboard";
    }
}
