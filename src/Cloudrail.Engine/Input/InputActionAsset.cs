using System.Collections;

namespace Cloudrail.Engine;

/// <summary>
/// A set of action maps and control schemes built from a JSON text description (see
/// <see cref="FromJson"/>). Enumerating it gives every action, map by map in stored order.
/// </summary>
public sealed partial class InputActionAsset : Asset, IInputActionCollection, IDisposable
{
    private readonly List<InputActionMap> maps = [];
    private readonly List<InputControlScheme> schemes = [];
    private InputBinding? bindingMask;
    private IReadOnlyList<InputDevice>? devices;
    private bool disposed;

    private InputActionAsset(string name) => Name = name;

    /// <summary>The maps in stored order.</summary>
    public IReadOnlyList<InputActionMap> ActionMaps => maps;

    public IReadOnlyList<InputControlScheme> ControlSchemes => schemes;

    /// <summary>Only bindings matching this mask are active; null lets every binding through.</summary>
    public InputBinding? BindingMask
    {
        get => bindingMask;
        set { bindingMask = value; SettingsVersion++; }
    }

    /// <summary>Only controls of these devices are bound; null binds every present device.</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get => devices;
        set { devices = value; SettingsVersion++; }
    }

    /// <summary>How many times a control scheme was looked up by name (a cache that works keeps it low).</summary>
    internal int SchemeLookups { get; private set; }

    /// <summary>Bumped when the mask or the device list changes, so bindings are found again.</summary>
    internal int SettingsVersion { get; private set; }

    /// <summary>The map of that name, or null.</summary>
    public InputActionMap? FindActionMap(string name)
    {
        foreach (var map in maps)
            if (map.Name == name) return map;
        return null;
    }

    /// <summary>The map of that name; a missing name is an error that names it.</summary>
    public InputActionMap GetActionMap(string name) =>
        FindActionMap(name) ?? throw new ArgumentException($"The input actions \"{Name}\" have no map \"{name}\".", nameof(name));

    /// <summary>The index of the control scheme of that name in <see cref="ControlSchemes"/>, or -1.</summary>
    public int FindControlSchemeIndex(string name)
    {
        SchemeLookups++;
        for (int i = 0; i < schemes.Count; i++)
            if (string.Equals(schemes[i].Name, name, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }

    public bool Contains(InputAction action) => action.Map.Asset == this;

    /// <summary>Enables every action of every map.</summary>
    public void Enable()
    {
        foreach (var map in maps) map.Enable();
    }

    /// <summary>Disables every action; those in progress are canceled.</summary>
    public void Disable()
    {
        foreach (var map in maps) map.Disable();
    }

    /// <summary>Disables everything for good; enabling afterwards is an error.</summary>
    public void Dispose()
    {
        Disable();
        disposed = true;
    }

    public IEnumerator<InputAction> GetEnumerator()
    {
        foreach (var map in maps)
            foreach (var action in map.Actions) yield return action;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool MayUse(InputDevice device)
    {
        if (devices is null) return true;
        foreach (var allowed in devices)
            if (ReferenceEquals(allowed, device)) return true;
        return false;
    }

    internal void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(disposed, this);
}
