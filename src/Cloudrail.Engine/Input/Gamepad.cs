namespace Cloudrail.Engine;

/// <summary>
/// A gamepad. Face buttons are named by position (<c>buttonSouth</c> is the bottom one), triggers
/// give 0..1, sticks -1..1 per axis (up positive) after a dead zone. Gamepads connect and
/// disconnect at any time through <see cref="InputSystem.AddGamepad"/> and <see cref="InputSystem.RemoveGamepad"/>.
/// </summary>
public sealed class Gamepad : InputDevice
{
    private readonly ButtonControl[] buttons;

    public Gamepad(string name = "Gamepad") : base("Gamepad", name)
    {
        ButtonSouth = Add(new ButtonControl(this, "buttonSouth"));
        ButtonEast = Add(new ButtonControl(this, "buttonEast"));
        ButtonWest = Add(new ButtonControl(this, "buttonWest"));
        ButtonNorth = Add(new ButtonControl(this, "buttonNorth"));
        LeftShoulder = Add(new ButtonControl(this, "leftShoulder"));
        RightShoulder = Add(new ButtonControl(this, "rightShoulder"));
        LeftTrigger = Add(new ButtonControl(this, "leftTrigger"));
        RightTrigger = Add(new ButtonControl(this, "rightTrigger"));
        LeftStickButton = Add(new ButtonControl(this, "leftStickPress"));
        RightStickButton = Add(new ButtonControl(this, "rightStickPress"));
        StartButton = Add(new ButtonControl(this, "start"));
        SelectButton = Add(new ButtonControl(this, "select"));
        AddVector(LeftStick = new StickControl(this, "leftStick"));
        AddVector(RightStick = new StickControl(this, "rightStick"));
        Dpad = Add(new DpadControl(this, "dpad"));
        Add(Dpad.Up);
        Add(Dpad.Down);
        Add(Dpad.Left);
        Add(Dpad.Right);
        buttons = [ButtonSouth, ButtonEast, ButtonWest, ButtonNorth, LeftShoulder, RightShoulder, LeftTrigger, RightTrigger, LeftStickButton, RightStickButton, StartButton, SelectButton];
    }

    /// <summary>The gamepad connected or used last, or null when none is connected.</summary>
    public static Gamepad? Current => EngineContext.Current.Input.CurrentGamepad;

    public ButtonControl ButtonSouth { get; }
    public ButtonControl ButtonEast { get; }
    public ButtonControl ButtonWest { get; }
    public ButtonControl ButtonNorth { get; }
    public ButtonControl LeftShoulder { get; }
    public ButtonControl RightShoulder { get; }

    /// <summary>Left trigger, 0 released .. 1 fully pulled.</summary>
    public ButtonControl LeftTrigger { get; }

    /// <summary>Right trigger, 0 released .. 1 fully pulled.</summary>
    public ButtonControl RightTrigger { get; }

    /// <summary>A click of the left stick, path "leftStickPress".</summary>
    public ButtonControl LeftStickButton { get; }

    /// <summary>A click of the right stick, path "rightStickPress".</summary>
    public ButtonControl RightStickButton { get; }

    public ButtonControl StartButton { get; }
    public ButtonControl SelectButton { get; }
    public StickControl LeftStick { get; }
    public StickControl RightStick { get; }
    public DpadControl Dpad { get; }

    internal override bool Commit()
    {
        bool used = false;
        foreach (var button in buttons)
        {
            button.Commit();
            used |= Moved(button);
        }
        LeftStick.Commit();
        RightStick.Commit();
        Dpad.Commit();
        return used || Moved(LeftStick.X) || Moved(LeftStick.Y) || Moved(RightStick.X) || Moved(RightStick.Y)
            || Dpad.Up.WasPressedThisFrame || Dpad.Down.WasPressedThisFrame || Dpad.Left.WasPressedThisFrame || Dpad.Right.WasPressedThisFrame;
    }

    private static bool Moved(AxisControl control) => control.Value != 0f && control.Value != control.PreviousValue;
}
