namespace Cloudrail.Engine;

public sealed partial class InputActionMap
{
    // The parsed override path of each binding that has one; bindings without are absent.
    private readonly Dictionary<int, (string Layout, string Control)?> overrides = [];

    /// <summary>Puts a player's override on one binding (or takes it off); the controls are found again at the next update.</summary>
    internal void SetOverride(int index, InputBinding binding, (string Layout, string Control)? parsed)
    {
        bindings[index] = binding;
        if (binding.OverridePath is null) overrides.Remove(index);
        else overrides[index] = parsed;
        Asset.BindingsChanged();
    }

    private (string Layout, string Control)? PathOnRealDevices(int index) => overrides.TryGetValue(index, out var chosen) ? chosen : paths[index];
}
