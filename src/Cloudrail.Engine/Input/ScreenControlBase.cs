namespace Cloudrail.Engine;

/// <summary>
/// Base of on-screen controls (touch buttons and the like). While enabled it owns a control
/// matching <see cref="controlPathInternal"/> on a virtual device of the path's kind, which
/// bindings see exactly as the control of a real device; <see cref="SendValueToControl"/> writes
/// into it. Disabling puts the control back to 0. A subclass that overrides OnEnable or
/// OnDisable calls the base.
/// </summary>
public abstract class ScreenControlBase : Behaviour
{
    private InputDevice? device;

    /// <summary>The control path set in the scene, such as "&lt;Keyboard&gt;/w".</summary>
    protected abstract string controlPathInternal { get; set; }

    /// <summary>The driven control while enabled; null when disabled or when the path is bad.</summary>
    public AxisControl? Control { get; private set; }

    /// <summary>Writes a value into the control; seen by the next input update. Does nothing while no control is held.</summary>
    protected void SendValueToControl(float value) => Control?.Write(value);

    /// <summary>Takes the control of the path on the shared virtual device; a bad path is logged and drives nothing.</summary>
    protected override void OnEnable()
    {
        string path = controlPathInternal;
        (string Layout, string Control) parsed;
        try
        {
            parsed = InputControlPath.Parse(path);
        }
        catch (FormatException e)
        {
            Log.Error($"On-screen control \"{Name}\": {e.Message}");
            return;
        }
        if (parsed.Layout == "Touchscreen")
        {
            // Touch state comes from fingers, so a written value would never show.
            Log.Error($"On-screen control \"{Name}\": \"{path}\" is a touchscreen control; on-screen controls drive keyboard, mouse and gamepad controls.");
            return;
        }
        var input = EngineContext.Current.Input;
        device = input.AcquireVirtualDevice(parsed.Layout);
        Control = device.FindControl(parsed.Control) as AxisControl;
        if (Control is not null) return;
        Log.Error($"On-screen control \"{Name}\": \"{path}\" is not a single-value control.");
        input.ReleaseVirtualDevice(device);
        device = null;
    }

    /// <summary>Puts the control back to 0 and lets go of the virtual device.</summary>
    protected override void OnDisable()
    {
        if (device is null) return;
        Control?.Write(0f);
        Control = null;
        EngineContext.Current.Input.ReleaseVirtualDevice(device);
        device = null;
    }
}
