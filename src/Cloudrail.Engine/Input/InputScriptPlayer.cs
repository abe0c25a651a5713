namespace Cloudrail.Engine;

/// <summary>
/// Plays a script into the engine's devices at the start of each frame. The devices a script
/// names are present from the start; a script that drives a gamepad uses the first connected one,
/// or connects one.
/// </summary>
internal sealed class InputScriptPlayer
{
    private readonly InputScriptEvent[] events;
    private readonly InputControl?[] controls;
    private readonly Touchscreen touchscreen;
    private int next;

    public InputScriptPlayer(InputScript script, InputSystem system)
    {
        events = [.. script.Events];
        controls = new InputControl?[events.Length];
        touchscreen = system.Touchscreen;
        for (int i = 0; i < events.Length; i++)
        {
            var (layout, control) = InputControlPath.Parse(events[i].Path is "<Touchscreen>" ? "<Touchscreen>/press" : events[i].Path);
            var device = DeviceFor(layout, system);
            device.Present = true;
            controls[i] = device.FindControl(control);
        }
    }

    /// <summary>Applies every event up to this frame that has not been applied yet.</summary>
    public void Apply(int frame)
    {
        for (; next < events.Length && events[next].Frame <= frame; next++)
        {
            var e = events[next];
            switch (e.Command)
            {
                case InputScriptCommand.Press: controls[next]!.WriteVector(new(1f, 0f)); break;
                case InputScriptCommand.Release: controls[next]!.WriteVector(default); break;
                case InputScriptCommand.Set: controls[next]!.WriteVector(e.Value); break;
                case InputScriptCommand.TouchDown: touchscreen.Touches[e.Slot].Press(e.Value); break;
                case InputScriptCommand.TouchMove: touchscreen.Touches[e.Slot].Move(e.Value); break;
                case InputScriptCommand.TouchUp: touchscreen.Touches[e.Slot].Release(e.Value); break;
            }
        }
    }

    private static InputDevice DeviceFor(string layout, InputSystem system) => layout switch
    {
        "Keyboard" => system.Keyboard,
        "Mouse" => system.Mouse,
        "Touchscreen" => system.Touchscreen,
        _ => system.Gamepads.Count > 0 ? system.Gamepads[0] : system.AddGamepad("Scripted gamepad"),
    };
}
