namespace Cloudrail.Engine;

/// <summary>A set of actions that is enabled, disabled, masked and enumerated as one.</summary>
public interface IInputActionCollection : IEnumerable<InputAction>
{
    /// <summary>Only bindings matching this mask are active; null lets every binding through.</summary>
    InputBinding? BindingMask { get; set; }

    /// <summary>Only controls of these devices are bound; null binds every device.</summary>
    IReadOnlyList<InputDevice>? Devices { get; set; }

    /// <summary>The control schemes, in stored order.</summary>
    IReadOnlyList<InputControlScheme> ControlSchemes { get; }

    /// <summary>Whether the action belongs to this set.</summary>
    bool Contains(InputAction action);

    /// <summary>Enables every action.</summary>
    void Enable();

    /// <summary>Disables every action; actions in progress are canceled.</summary>
    void Disable();
}
