using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cloudrail.Engine;
using Cloudrail.Game.Input;

namespace Cloudrail.Bench;

/// <summary>
/// One input update with the player's whole key map enabled and every device present
/// (keyboard, mouse, touchscreen, a gamepad, and the on-screen keyboard): devices commit, 14
/// actions read their 45 bindings, and held keys, the stick, the mouse and a finger change every
/// update so notifications are raised to subscribed handlers.
/// </summary>
[MemoryDiagnoser]
public class InputBench
{
    private EngineContext context = null!;
    private InputSystem input = null!;
    private Gamepad pad = null!;
    private int frame;
    private float sink;

    [GlobalSetup]
    public void Setup()
    {
        context = new EngineContext();
        context.MakeCurrent();
        input = context.Input;
        input.Keyboard.Present = true;
        input.Mouse.Present = true;
        input.Touchscreen.Present = true;
        pad = input.AddGamepad();
        input.AcquireVirtualDevice("Keyboard");
        var set = new P1Input();
        set.Enable();
        foreach (var action in set)
        {
            action.Started += Handle;
            action.Performed += Handle;
            action.Canceled += Handle;
        }
        input.Touchscreen.Touches[0].Press(new Vector2(100, 100));
        for (int i = 0; i < 16; i++) Update();
    }

    [GlobalCleanup]
    public void Cleanup() => context.Dispose();

    [Benchmark]
    public void Update()
    {
        int i = frame++;
        float on = i & 1;
        input.Keyboard[Key.W].Write(on);
        input.Keyboard[Key.A].Write(on);
        input.Keyboard[Key.Space].Write(on);
        pad.RightStick.WriteVector(new Vector2(on, 0.5f));
        pad.RightTrigger.Write(0.5f * on);
        input.Mouse.Delta.WriteVector(new Vector2(on * 3, -on));
        input.Touchscreen.Touches[0].Move(new Vector2(100 + on, 100));
        input.Update(i);
        input.FeedPointers(context.Ui.Pointers);
    }

    private void Handle(InputAction.CallbackContext context) => sink += context.Phase == InputActionPhase.Canceled ? 0f : 1f;
}
