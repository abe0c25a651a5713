namespace Cloudrail.Engine;

/// <summary>
/// The running engine's input: the devices (one keyboard, mouse and touchscreen, any number of
/// gamepads, and virtual devices for on-screen controls), scripted input, and the enabled
/// actions. The host runs <see cref="Update"/> in frame step 1, right after the backend polled
/// the devices.
/// </summary>
public sealed partial class InputSystem
{
    private readonly List<InputDevice> devices = new(8);
    private readonly List<Gamepad> gamepads = new(4);
    private InputScriptPlayer? player;

    public InputSystem()
    {
        Keyboard = Attach(new Keyboard());
        Mouse = Attach(new Mouse());
        Touchscreen = Attach(new Touchscreen());
    }

    /// <summary>The keyboard; absent until a backend or a script makes it present.</summary>
    public Keyboard Keyboard { get; }

    /// <summary>The mouse; absent until a backend or a script makes it present.</summary>
    public Mouse Mouse { get; }

    /// <summary>The touchscreen; absent until a backend or a script makes it present.</summary>
    public Touchscreen Touchscreen { get; }

    /// <summary>Connected gamepads, in connection order.</summary>
    public IReadOnlyList<Gamepad> Gamepads => gamepads;

    /// <summary>The gamepad connected or used last, or null when none is connected.</summary>
    public Gamepad? CurrentGamepad { get; private set; }

    /// <summary>Every device, virtual ones included, in the order they were added.</summary>
    public IReadOnlyList<InputDevice> Devices => devices;

    /// <summary>Bumped whenever a device comes or goes, so bindings are found again.</summary>
    internal int DeviceVersion { get; private set; }

    /// <summary>Connects a gamepad; it becomes the current one.</summary>
    public Gamepad AddGamepad(string name = "Gamepad")
    {
        var gamepad = Attach(new Gamepad(name));
        gamepad.Present = true;
        gamepads.Add(gamepad);
        CurrentGamepad = gamepad;
        return gamepad;
    }

    /// <summary>Disconnects a gamepad; actions it drove end. False when it was not connected.</summary>
    public bool RemoveGamepad(Gamepad gamepad)
    {
        if (!gamepads.Remove(gamepad)) return false;
        Detach(gamepad);
        if (CurrentGamepad == gamepad) CurrentGamepad = gamepads.Count > 0 ? gamepads[^1] : null;
        return true;
    }

    /// <summary>Plays scripted input from the next frame on; the devices it names become present.</summary>
    public void Play(InputScript script) => player = new InputScriptPlayer(script, this);

    /// <summary>
    /// Frame step 1: applies this frame's scripted events, commits the raw state of every present
    /// device (values and pressed / released edges), then updates the enabled actions, which
    /// raise their started, performed and canceled notifications.
    /// </summary>
    internal void Update(int frame)
    {
        player?.Apply(frame);
        foreach (var device in devices)
        {
            if (!device.Present) continue;
            bool used = device.Commit();
            if (used && device is Gamepad { IsVirtual: false } gamepad) CurrentGamepad = gamepad;
        }
        UpdateActions();
    }

    private T Attach<T>(T device) where T : InputDevice
    {
        devices.Add(device);
        device.Changed += OnDeviceChanged;
        DeviceVersion++;
        return device;
    }

    private void Detach(InputDevice device)
    {
        device.Present = false;
        device.Changed -= OnDeviceChanged;
        devices.Remove(device);
        DeviceVersion++;
    }

    private void OnDeviceChanged() => DeviceVersion++;
}
