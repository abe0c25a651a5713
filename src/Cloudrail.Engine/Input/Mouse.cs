namespace Cloudrail.Engine;

/// <summary>
/// The mouse: position in screen pixels (origin bottom-left, y up), movement and scroll since the
/// previous update (writes add up and last one update), and five buttons.
/// </summary>
public sealed class Mouse : InputDevice
{
    public Mouse(string name = "Mouse") : base("Mouse", name)
    {
        AddVector(Position = new Vector2Control(this, "position"));
        AddVector(Delta = new Vector2Control(this, "delta", accumulates: true));
        AddVector(Scroll = new Vector2Control(this, "scroll", accumulates: true));
        LeftButton = Add(new ButtonControl(this, "leftButton"));
        RightButton = Add(new ButtonControl(this, "rightButton"));
        MiddleButton = Add(new ButtonControl(this, "middleButton"));
        ForwardButton = Add(new ButtonControl(this, "forwardButton"));
        BackButton = Add(new ButtonControl(this, "backButton"));
    }

    /// <summary>The running engine's mouse, or null when none is present.</summary>
    public static Mouse? Current => EngineContext.Current.Input.Mouse is { Present: true } mouse ? mouse : null;

    public Vector2Control Position { get; }

    /// <summary>Movement in pixels since the previous update.</summary>
    public Vector2Control Delta { get; }

    /// <summary>Wheel movement since the previous update, in notches (y up is away from the user).</summary>
    public Vector2Control Scroll { get; }

    public ButtonControl LeftButton { get; }
    public ButtonControl RightButton { get; }
    public ButtonControl MiddleButton { get; }
    public ButtonControl ForwardButton { get; }
    public ButtonControl BackButton { get; }

    internal override bool Commit()
    {
        Position.Commit();
        Delta.Commit();
        Scroll.Commit();
        LeftButton.Commit();
        RightButton.Commit();
        MiddleButton.Commit();
        ForwardButton.Commit();
        BackButton.Commit();
        return LeftButton.WasPressedThisFrame || RightButton.WasPressedThisFrame || Delta.Value != default;
    }
}
