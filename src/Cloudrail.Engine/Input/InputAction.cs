using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// A named action of an action map ("Steer", "HandBrake"). While enabled, the input update
/// (frame step 1) reads its bound controls after composites and processors and raises
/// <see cref="Started"/>, <see cref="Performed"/> and <see cref="Canceled"/>. When several bound
/// controls are actuated at once, the one with the largest magnitude drives the action (ties go
/// to the binding stored first): two throttle keys held give 1, and releasing one keeps 1.
/// </summary>
public sealed partial class InputAction
{
    private readonly List<BindingSource> sources = [];

    internal InputAction(InputActionMap map, string name, InputActionType type, string expectedControlType, Guid id, string processors, Vector2 scale)
    {
        Map = map;
        Name = name;
        Type = type;
        ExpectedControlType = expectedControlType;
        Id = id;
        Processors = processors;
        Scale = scale;
    }

    /// <summary>Raised in the input update when the action starts: a value leaves rest, a button is pressed.</summary>
    public event Action<CallbackContext>? Started;

    /// <summary>Raised right after <see cref="Started"/>, and for a value action each time the value changes away from rest.</summary>
    public event Action<CallbackContext>? Performed;

    /// <summary>Raised when the value returns to rest or the button is released, and when the action is disabled in progress.</summary>
    public event Action<CallbackContext>? Canceled;

    public InputActionMap Map { get; }
    public string Name { get; }
    public InputActionType Type { get; }

    /// <summary>"Axis", "Button" or "Vector2"; Vector2 actions give two floats, the others one.</summary>
    public string ExpectedControlType { get; }

    public Guid Id { get; }

    /// <summary>The action's own processors, applied after each binding's.</summary>
    public string Processors { get; }

    /// <summary>The action's bindings in stored order, composites followed by their parts.</summary>
    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>True when the action gives two floats.</summary>
    public bool IsVector => ExpectedControlType.Equals("Vector2", StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether the input update reads this action.</summary>
    public bool Enabled { get; private set; }

    /// <summary>True between started and canceled.</summary>
    public bool IsInProgress { get; private set; }

    /// <summary>The control that drove the latest notification, or null before the first.</summary>
    public InputControl? ActiveControl { get; private set; }

    internal Vector2 Scale { get; }
    internal List<BindingSource> Sources => sources;

    /// <summary>The action's current value: a float, or a <see cref="Vector2"/> for Vector2 actions.</summary>
    public T ReadValue<T>() where T : struct => InputValue.As<T>(this, value);

    /// <summary>Starts reading the action from the next input update of the running engine.</summary>
    public void Enable()
    {
        if (Enabled) return;
        Map.Asset.ThrowIfDisposed();
        var system = EngineContext.Current.Input;
        system.Track(this);
        Enabled = true;
        if (Type == InputActionType.Button) WaitIfHeld(system);
    }

    /// <summary>Stops reading the action; one in progress is canceled at once, with the rest value.</summary>
    public void Disable()
    {
        if (!Enabled) return;
        Enabled = false;
        if (!IsInProgress) return;
        IsInProgress = false;
        value = default;
        Raise(Canceled, InputActionPhase.Canceled, ActiveControl);
    }

    public override string ToString() => $"{Map.Name}/{Name}";
}
