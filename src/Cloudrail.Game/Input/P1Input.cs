using System.Collections;
using Cloudrail.Engine;

namespace Cloudrail.Game.Input;

/// <summary>
/// The player's action set: the key map <see cref="MapText"/> loaded into a fresh asset, its map
/// "Input" and the 14 actions found once by name, the typed view <see cref="Input"/> and the two
/// control schemes. A new set starts disabled.
/// </summary>
public sealed partial class P1Input : IInputActionCollection, IDisposable
{
    internal readonly InputActionMap m_Input;
    internal IInputActions? m_InputActionsCallbackInterface;
    internal readonly InputAction m_Input_Acceleration;
    internal readonly InputAction m_Input_BrakeReverse;
    internal readonly InputAction m_Input_Steer;
    internal readonly InputAction m_Input_HandBrake;
    internal readonly InputAction m_Input_NextGear;
    internal readonly InputAction m_Input_PrevGear;
    internal readonly InputAction m_Input_Lights;
    internal readonly InputAction m_Input_LeftTurnSignal;
    internal readonly InputAction m_Input_RightTurnSignal;
    internal readonly InputAction m_Input_Alarm;
    internal readonly InputAction m_Input_ResetCar;
    internal readonly InputAction m_Input_ChangeView;
    internal readonly InputAction m_Input_ViewDelta;
    internal readonly InputAction m_Input_ConnectTrailer;
    #pragma warning disable IDE1006 // the name the game's scenes know it by
    private int m_GamepadSchemeIndex = -1;
    private int m_KeyboardSchemeIndex = -1;
    #pragma warning restore IDE1006

    public P1Input()
    {
        asset = InputActionAsset.FromJson(MapText);
        m_Input = asset.GetActionMap("Input");
        m_Input_Acceleration = m_Input.GetAction("Acceleration");
        m_Input_BrakeReverse = m_Input.GetAction("BrakeReverse");
        m_Input_Steer = m_Input.GetAction("Steer");
        m_Input_HandBrake = m_Input.GetAction("HandBrake");
        m_Input_NextGear = m_Input.GetAction("NextGear");
        m_Input_PrevGear = m_Input.GetAction("PrevGear");
        m_Input_Lights = m_Input.GetAction("Lights");
        m_Input_LeftTurnSignal = m_Input.GetAction("LeftTurnSignal");
        m_Input_RightTurnSignal = m_Input.GetAction("RightTurnSignal");
        m_Input_Alarm = m_Input.GetAction("Alarm");
        m_Input_ResetCar = m_Input.GetAction("ResetCar");
        m_Input_ChangeView = m_Input.GetAction("ChangeView");
        m_Input_ViewDelta = m_Input.GetAction("ViewDelta");
        m_Input_ConnectTrailer = m_Input.GetAction("ConnectTrailer");
    }

    /// <summary>The loaded action asset "P1Input".</summary>
    public InputActionAsset asset { get; }

    /// <summary>The asset's binding mask; null (the game's setting) keeps every binding active.</summary>
    public InputBinding? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    /// <summary>The asset's device restriction; null binds every device.</summary>
    public IReadOnlyList<InputDevice>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IReadOnlyList<InputControlScheme> controlSchemes => asset.ControlSchemes;

    /// <summary>The typed view of the map "Input".</summary>
    public InputActions Input => new(this);

    /// <summary>The scheme "Gamepad"; looked up by name once, then read by index.</summary>
    public InputControlScheme GamepadScheme => Scheme(ref m_GamepadSchemeIndex, "Gamepad");

    /// <summary>The scheme "Keyboard"; looked up by name once, then read by index.</summary>
    public InputControlScheme KeyboardScheme => Scheme(ref m_KeyboardSchemeIndex, "Keyboard");

    public bool Contains(InputAction action) => asset.Contains(action);

    /// <summary>Enables every action of the asset.</summary>
    public void Enable() => asset.Enable();

    /// <summary>Disables every action of the asset; those in progress are canceled.</summary>
    public void Disable() => asset.Disable();

    /// <summary>Destroys the asset.</summary>
    public void Dispose() => asset.Dispose();

    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    InputBinding? IInputActionCollection.BindingMask { get => bindingMask; set => bindingMask = value; }

    IReadOnlyList<InputDevice>? IInputActionCollection.Devices { get => devices; set => devices = value; }

    IReadOnlyList<InputControlScheme> IInputActionCollection.ControlSchemes => controlSchemes;

    private InputControlScheme Scheme(ref int index, string name)
    {
        if (index == -1) index = asset.FindControlSchemeIndex(name);
        return asset.ControlSchemes[index];
    }
}
