namespace Cloudrail.Engine;

/// <summary>
/// A keyboard, mouse, gamepad or touchscreen. Backends and scripts write raw state into its
/// controls; the input update (frame step 1) commits a present device once per frame, which
/// gives every control its value and its pressed / released edges for that frame.
/// </summary>
public abstract class InputDevice
{
    private readonly List<InputControl> controls = new(128);
    private readonly Dictionary<string, InputControl> byName = new(128, StringComparer.OrdinalIgnoreCase);
    private bool present;

    protected InputDevice(string layout, string name)
    {
        Layout = layout;
        Name = name;
    }

    /// <summary>The device kind as control paths name it: "Keyboard", "Mouse", "Gamepad", "Touchscreen".</summary>
    public string Layout { get; }

    /// <summary>A readable name ("Keyboard", "Xbox Controller", "On-screen Keyboard").</summary>
    public string Name { get; }

    /// <summary>True for the devices that on-screen controls drive.</summary>
    public bool IsVirtual { get; internal set; }

    /// <summary>
    /// Whether the device is there. Backends and scripts set it; going absent puts every control
    /// back to rest, so actions it drove end.
    /// </summary>
    public bool Present
    {
        get => present;
        set
        {
            if (present == value) return;
            present = value;
            if (!value) ResetState();
            Changed?.Invoke();
        }
    }

    /// <summary>Every control with a path, parents before their parts.</summary>
    public IReadOnlyList<InputControl> Controls => controls;

    /// <summary>Raised when the device comes or goes, so bindings are found again.</summary>
    internal event Action? Changed;

    /// <summary>The control at a path within the device ("w", "leftStick/x"), any letter case.</summary>
    public InputControl? FindControl(string name) => byName.GetValueOrDefault(name);

    /// <summary>Commits the raw state written since the previous update; true when a control moved away from rest.</summary>
    internal abstract bool Commit();

    protected T Add<T>(T control) where T : InputControl
    {
        controls.Add(control);
        byName.Add(control.Name, control);
        return control;
    }

    /// <summary>Adds a two-float control with its "x" and "y" parts.</summary>
    protected void AddVector(Vector2Control control)
    {
        Add<InputControl>(control);
        Add(control.X);
        Add(control.Y);
    }

    /// <summary>Adds a touch slot's press, position and delta.</summary>
    protected void AddTouch(TouchSlot slot)
    {
        Add(slot.PressControl);
        AddVector(slot.PositionControl);
        AddVector(slot.DeltaControl);
    }

    /// <summary>A second path for a control ("&lt;Touchscreen&gt;/delta" is the primary touch's delta).</summary>
    protected void AddAlias(string name, InputControl control)
    {
        byName.Add(name, control);
        if (control is not Vector2Control vector) return;
        byName.Add(name + "/x", vector.X);
        byName.Add(name + "/y", vector.Y);
    }

    /// <summary>Puts every control back to rest, with no edges.</summary>
    internal virtual void ResetState()
    {
        foreach (var control in controls) control.Reset();
    }

    public override string ToString() => Name;
}
