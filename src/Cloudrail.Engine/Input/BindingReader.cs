/*
 * Turns JSON binding entries into the map's bindings and the sources its actions read. Read takes
 * one entry per call and must get them in stored order, because the last composite is remembered
 * between calls and later parts attach to it. Each entry is added to the map, and sources refer to
 * it by the index that gives. A malformed entry throws with the caller's location text.
 */
using System.Text.Json;

namespace Cloudrail.Engine;

/// <summary>
/// Reads a map's bindings in stored order: a plain binding binds one path, a "1DAxis" composite
/// collects the "negative" and "positive" parts that follow it, an empty path binds nothing.
/// </summary>
internal sealed class BindingReader(InputActionMap map)
{
    /// <summary>
    /// The open composite and its action are set together by ReadComposite and cleared together by
    /// ReadPlain; parts leave them open, so several can follow one another.
    /// </summary>
    private BindingSource? composite;
    private InputAction? compositeAction;

    public void Read(JsonElement element, string where)
    {
        InputActionAsset.Expect(element, JsonValueKind.Object, where);
        InputActionAsset.NoInteractions(element, where);
        var binding = new InputBinding
        {
            Name = InputActionAsset.Text(element, "name", where),
            Id = InputActionAsset.Id(element, where),
            Path = InputActionAsset.Text(element, "path", where),
            Processors = InputActionAsset.Text(element, "processors", where),
            Groups = InputActionAsset.Text(element, "groups", where),
            Action = InputActionAsset.Required(element, "action", where),
            IsComposite = InputActionAsset.Flag(element, "isComposite", where),
            IsPartOfComposite = InputActionAsset.Flag(element, "isPartOfComposite", where),
        };
        // The action must already be in the map when its bindings are read.
        var action = map.FindAction(binding.Action) ?? throw InputActionAsset.Bad(where, $"action \"{binding.Action}\" is not in the map");
        if (binding.IsComposite) ReadComposite(binding, action, where);
        else if (binding.IsPartOfComposite) ReadPart(binding, action, where);
        else ReadPlain(binding, action, where);
        // Whichever branch ran added exactly one binding to the map, so the last index is this
        // entry's.
        action.AddBinding(binding, map.Bindings.Count - 1);
    }

    private void ReadComposite(InputBinding binding, InputAction action, string where)
    {
        if (binding.IsPartOfComposite) throw InputActionAsset.Bad(where, "a binding is a composite or a part, not both");
        if (!binding.Path.Equals("1DAxis", StringComparison.OrdinalIgnoreCase))
            throw InputActionAsset.Bad(where, $"unknown composite \"{binding.Path}\"; the known one is 1DAxis");
        // "1DAxis" is a composite type rather than a control path, so the composite gets no path;
        // its parts carry them.
        int index = map.AddBinding(binding, null);
        composite = new BindingSource(index, isAxisComposite: true, InputProcessors.ParseScale(binding.Processors, where));
        compositeAction = action;
        action.Sources.Add(composite);
    }

    private void ReadPart(InputBinding binding, InputAction action, string where)
    {
        // Composite, plain binding, part fails here even when all three name the same action,
        // since the plain one closed the composite.
        if (composite is null || compositeAction != action)
            throw InputActionAsset.Bad(where, "a composite part must follow a composite of the same action");
        bool positive = binding.Name.Equals("positive", StringComparison.OrdinalIgnoreCase);
        if (!positive && !binding.Name.Equals("negative", StringComparison.OrdinalIgnoreCase))
            throw InputActionAsset.Bad(where, $"a 1DAxis part is named \"negative\" or \"positive\", not \"{binding.Name}\"");
        if (binding.Processors.Length > 0) throw InputActionAsset.Bad(where, "processors go on the composite, not on its parts");
        // A part adds no source of its own: its index joins the composite's, so the action reads
        // one axis value.
        composite.AddPart(map.AddBinding(binding, Path(binding, where)), positive);
    }

    private void ReadPlain(InputBinding binding, InputAction action, string where)
    {
        composite = null;
        compositeAction = null;
        var path = Path(binding, where);
        int index = map.AddBinding(binding, path);
        // An empty entry binds nothing until a player's override fills it.
        action.Sources.Add(new BindingSource(index, isAxisComposite: false, InputProcessors.ParseScale(binding.Processors, where)));
    }

    private static (string Layout, string Control)? Path(InputBinding binding, string where)
    {
        // Empty is handled before parsing and gives null, so the entry still takes its index in
        // the map.
        if (binding.Path.Length == 0) return null;
        try { return InputControlPath.Parse(binding.Path); }
        catch (FormatException e) { throw InputActionAsset.Bad(where, e.Message.TrimEnd('.')); }
    }
}
