namespace Cloudrail.Engine;

/// <summary>A named group of actions with their bindings, enabled and disabled together.</summary>
public sealed partial class InputActionMap
{
    private readonly List<InputAction> actions = [];
    private readonly List<InputBinding> bindings = [];
    private readonly List<(string Layout, string Control)?> paths = [];
    private readonly List<InputControl> scratch = new(8);
    private InputSystem? resolvedFor;
    private int resolvedDevices = -1;
    private int resolvedSettings = -1;

    internal InputActionMap(InputActionAsset asset, string name, Guid id)
    {
        Asset = asset;
        Name = name;
        Id = id;
    }

    public InputActionAsset Asset { get; }
    public string Name { get; }
    public Guid Id { get; }

    /// <summary>The actions in stored order.</summary>
    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>Every binding of the map in stored order.</summary>
    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>True while any action of the map is enabled.</summary>
    public bool Enabled
    {
        get
        {
            foreach (var action in actions)
                if (action.Enabled) return true;
            return false;
        }
    }

    /// <summary>Enables every action of the map.</summary>
    public void Enable()
    {
        foreach (var action in actions) action.Enable();
    }

    /// <summary>Disables every action of the map; those in progress are canceled.</summary>
    public void Disable()
    {
        foreach (var action in actions) action.Disable();
    }

    /// <summary>The action of that name, or null.</summary>
    public InputAction? FindAction(string name)
    {
        foreach (var action in actions)
            if (action.Name == name) return action;
        return null;
    }

    /// <summary>The action of that name; a missing name is an error that names it.</summary>
    public InputAction GetAction(string name) =>
        FindAction(name) ?? throw new ArgumentException($"The map \"{Name}\" of \"{Asset.Name}\" has no action \"{name}\".", nameof(name));

    internal void Add(InputAction action) => actions.Add(action);

    internal int AddBinding(InputBinding binding, (string Layout, string Control)? path)
    {
        bindings.Add(binding);
        paths.Add(path);
        return bindings.Count - 1;
    }

    /// <summary>Finds the bound controls again when devices, the mask or the device list changed.</summary>
    internal void EnsureResolved(InputSystem system)
    {
        if (resolvedFor == system && resolvedDevices == system.DeviceVersion && resolvedSettings == Asset.SettingsVersion) return;
        resolvedFor = system;
        resolvedDevices = system.DeviceVersion;
        resolvedSettings = Asset.SettingsVersion;
        foreach (var action in actions)
            foreach (var source in action.Sources) source.Resolve(this, system, scratch);
    }

    /// <summary>
    /// The controls one binding names on the present devices the asset may use: on real devices by
    /// its override when it has one, on virtual (on-screen) devices always by the map's own path.
    /// </summary>
    internal InputControl[] ResolveBinding(int index, InputSystem system, List<InputControl> found)
    {
        var own = paths[index];
        var chosen = PathOnRealDevices(index);
        if (own is null && chosen is null) return [];
        if (Asset.BindingMask is { } mask && !mask.Matches(bindings[index])) return [];
        found.Clear();
        foreach (var device in system.Devices)
        {
            if (!device.Present || !Asset.MayUse(device) || (device.IsVirtual ? own : chosen) is not { } path) continue;
            if (device.Layout == path.Layout && device.FindControl(path.Control) is { } control) found.Add(control);
        }
        return found.ToArray();
    }
}
