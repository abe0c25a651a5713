namespace Cloudrail.Engine;

/// <summary>The keyboard: one button per <see cref="Key"/>.</summary>
public sealed class Keyboard : InputDevice
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private readonly ButtonControl[] keys = new ButtonControl[AllKeys.Length];

    public Keyboard(string name = "Keyboard") : base("Keyboard", name)
    {
        foreach (var key in AllKeys) keys[(int)key] = Add(new ButtonControl(this, ControlName(key)));
    }

    /// <summary>The running engine's keyboard, or null when none is present.</summary>
    public static Keyboard? Current => EngineContext.Current.Input.Keyboard is { Present: true } keyboard ? keyboard : null;

    /// <summary>The button of one key.</summary>
    public ButtonControl this[Key key] => keys[(int)key];

    /// <summary>The key is held this frame.</summary>
    public bool IsPressed(Key key) => keys[(int)key].IsPressed;

    /// <summary>The key went down this frame; holding it does not repeat.</summary>
    public bool WasPressedThisFrame(Key key) => keys[(int)key].WasPressedThisFrame;

    /// <summary>The key came up this frame.</summary>
    public bool WasReleasedThisFrame(Key key) => keys[(int)key].WasReleasedThisFrame;

    /// <summary>The path name of a key: "leftShift", "f1", "digit0".</summary>
    public static string ControlName(Key key)
    {
        string name = key.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    internal override bool Commit()
    {
        bool actuated = false;
        foreach (var key in keys)
        {
            key.Commit();
            actuated |= key.WasPressedThisFrame;
        }
        return actuated;
    }
}
