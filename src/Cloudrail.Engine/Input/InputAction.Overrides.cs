namespace Cloudrail.Engine;

public sealed partial class InputAction
{
    private readonly List<InputBinding> bindings = [];
    private readonly List<int> mapIndices = [];

    /// <summary>
    /// Binds the binding at <paramref name="bindingIndex"/> (an index into <see cref="Bindings"/>) to
    /// another control from the next input update on, in place of the map's path; an empty path binds
    /// nothing. The map's own path stays: on-screen controls, which write into the controls the map
    /// names, keep driving the action.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The action has no binding at that index.</exception>
    /// <exception cref="ArgumentException">The binding is a composite, whose parts carry the paths.</exception>
    /// <exception cref="FormatException">The path names no control.</exception>
    public void ApplyBindingOverride(int bindingIndex, string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var binding = OverridableBinding(bindingIndex);
        (string Layout, string Control)? parsed = path.Length == 0 ? null : InputControlPath.Parse(path);
        SetOverride(bindingIndex, binding with { OverridePath = path }, parsed);
    }

    /// <summary>Puts the binding back on the map's path; nothing happens when it has no override.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The action has no binding at that index.</exception>
    public void RemoveBindingOverride(int bindingIndex)
    {
        var binding = Binding(bindingIndex);
        if (binding.OverridePath is null) return;
        SetOverride(bindingIndex, binding with { OverridePath = null }, null);
    }

    /// <summary>The index in <see cref="Bindings"/> of the binding with that id, or -1.</summary>
    public int BindingIndexOf(Guid id)
    {
        for (int i = 0; i < bindings.Count; i++)
            if (bindings[i].Id == id) return i;
        return -1;
    }

    internal void AddBinding(InputBinding binding, int mapIndex)
    {
        bindings.Add(binding);
        mapIndices.Add(mapIndex);
    }

    private InputBinding Binding(int bindingIndex) =>
        bindingIndex >= 0 && bindingIndex < bindings.Count
            ? bindings[bindingIndex]
            : throw new ArgumentOutOfRangeException(nameof(bindingIndex), bindingIndex, $"{this} has {bindings.Count} bindings.");

    private InputBinding OverridableBinding(int bindingIndex)
    {
        var binding = Binding(bindingIndex);
        if (binding.IsComposite) throw new ArgumentException($"Binding {bindingIndex} of {this} is a composite; override its parts.", nameof(bindingIndex));
        return binding;
    }

    private void SetOverride(int bindingIndex, InputBinding binding, (string Layout, string Control)? parsed)
    {
        bindings[bindingIndex] = binding;
        Map.SetOverride(mapIndices[bindingIndex], binding, parsed);
    }
}
