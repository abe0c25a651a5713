using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

/// <summary>A headless engine whose devices a test writes to directly, one frame at a time.</summary>
internal sealed class InputRig : IDisposable
{
    private readonly TestEngine engine = new();

    public InputRig()
    {
        engine.Frames(1);
        Input.Keyboard.Present = true;
        Input.Mouse.Present = true;
    }

    public EngineContext Context => engine.Context;
    public InputSystem Input => engine.Context.Input;
    public Keyboard Keyboard => Input.Keyboard;

    public void Frames(int count = 1) => engine.Frames(count);

    /// <summary>Holds keys down (true) or lets them go (false), then runs a frame.</summary>
    public void Keys(bool down, params Key[] keys)
    {
        foreach (var key in keys) Keyboard[key].Write(down ? 1f : 0f);
        Frames();
    }

    public void Dispose() => engine.Dispose();
}

/// <summary>Writes down every notification of some actions as "Action Phase value".</summary>
internal sealed class PhaseLog
{
    public List<string> Lines { get; } = [];

    public PhaseLog(params InputAction[] actions)
    {
        foreach (var action in actions)
        {
            action.Started += Write;
            action.Performed += Write;
            action.Canceled += Write;
        }
    }

    public InputDevice? LastDevice { get; private set; }

    private void Write(InputAction.CallbackContext context)
    {
        LastDevice = context.Control?.Device;
        string value = context.Action.IsVector
            ? Format(context.ReadValue<Vector2>())
            : context.ReadValue<float>().ToString(System.Globalization.CultureInfo.InvariantCulture);
        Lines.Add($"{context.Action.Name} {context.Phase} {value}");
    }

    private static string Format(Vector2 v) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({v.X}, {v.Y})");

    /// <summary>The lines so far, and forgets them.</summary>
    public string[] Take()
    {
        var lines = Lines.ToArray();
        Lines.Clear();
        return lines;
    }
}
