using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Input;

/// <summary>
/// The player's own bindings: overrides over the key map (the map itself stays as it is), kept in the
/// settings file as the engine's override text. <see cref="Map"/> is a copy of the key map that wears
/// them, for the settings screen to list; every player's action set takes them when it is made and
/// again at every change, so a new binding drives its action at once.
/// </summary>
public sealed class KeyBindings : IEngineService<KeyBindings>
{
    private KeyBindings()
    {
        Map = new P1Input();
        string stored = SettingsStore.GetString(SettingsKeys.BindingOverrides, "");
        if (stored.Length == 0) return;
        foreach (string problem in Map.asset.LoadBindingOverridesFromJson(stored))
            Log.Error($"The setting \"{SettingsKeys.BindingOverrides}\": {problem} The game's own binding stays.");
    }

    /// <summary>The running engine's bindings, read from its settings on first use.</summary>
    public static KeyBindings Current => EngineContext.Current.Service<KeyBindings>();

    static KeyBindings IEngineService<KeyBindings>.Create(EngineContext engine) => new();

    /// <summary>Counts the changes, so what shows a binding can tell when to read it again.</summary>
    public int Version { get; private set; }

    /// <summary>The key map with the player's overrides on it.</summary>
    public P1Input Map { get; }

    /// <summary>
    /// True for a binding a player may change by pressing something: a key or a button (triggers
    /// and d-pad directions count), or an empty keyboard or gamepad entry; sticks and pointer movement stay.
    /// </summary>
    public static bool IsRebindable(InputAction action, int bindingIndex)
    {
        var binding = action.Bindings[bindingIndex];
        if (binding.IsComposite) return false;
        string device = BindingRow.DeviceOf(binding);
        if (device is not ("Keyboard" or "Gamepad")) return false;
        return binding.Path.Length == 0 || InputControlPath.IsButton(binding.Path);
    }

    /// <summary>
    /// Binds a binding of <see cref="Map"/> to the control at a path of the same device kind, unless an
    /// action already has that control or the game keeps it; then nothing changes and the answer says who has it.
    /// </summary>
    /// <exception cref="ArgumentException">The binding cannot be changed, or the path is of another device kind.</exception>
    public RebindOutcome Rebind(InputAction action, int bindingIndex, string path)
    {
        if (!Map.Contains(action) || !IsRebindable(action, bindingIndex))
            throw new ArgumentException($"Binding {bindingIndex} of {action} cannot be changed by the player.", nameof(bindingIndex));
        if (InputControlPath.Parse(path).Layout != BindingRow.DeviceOf(action.Bindings[bindingIndex]))
            throw new ArgumentException($"{path} is not for the device binding {bindingIndex} of {action} is on.", nameof(path));
        if (ReservedControls.UseOf(path) is { } use) return new RebindOutcome(false, GameUse: use);
        if (Holder(path, action, bindingIndex) is { } holder) return new RebindOutcome(false, holder.Action, holder.Index);
        bool own = string.Equals(action.Bindings[bindingIndex].Path, path, StringComparison.OrdinalIgnoreCase);
        if (own) action.RemoveBindingOverride(bindingIndex);
        else action.ApplyBindingOverride(bindingIndex, path);
        Changed();
        return RebindOutcome.Done;
    }

    /// <summary>Every binding back to the key map's.</summary>
    public void Reset()
    {
        Map.asset.RemoveAllBindingOverrides();
        Changed();
    }

    /// <summary>Puts the player's overrides on an action set made from the key map, in place of any it has.</summary>
    public void ApplyTo(InputActionAsset asset)
    {
        asset.RemoveAllBindingOverrides();
        foreach (var action in Map)
        {
            var target = asset.GetActionMap(action.Map.Name).GetAction(action.Name);
            for (int i = 0; i < action.Bindings.Count; i++)
                if (action.Bindings[i].OverridePath is { } path) target.ApplyBindingOverride(i, path);
        }
    }

    /// <summary>The binding other than the given one whose control is at the path, if any.</summary>
    private (InputAction Action, int Index)? Holder(string path, InputAction except, int exceptIndex)
    {
        foreach (var action in Map)
            for (int i = 0; i < action.Bindings.Count; i++)
                if ((action != except || i != exceptIndex) && string.Equals(action.Bindings[i].EffectivePath, path, StringComparison.OrdinalIgnoreCase))
                    return (action, i);
        return null;
    }

    // Stored and saved at once, and worn by every player's set from the next input update.
    private void Changed()
    {
        Version++;
        SettingsStore.SetString(SettingsKeys.BindingOverrides, Map.asset.SaveBindingOverridesAsJson());
        SettingsStore.Save();
        foreach (var input in UserInput.Inputs)
            if (input.Actions is { } set) ApplyTo(set.asset);
    }
}
