/*
 * Tests InputScript, which parses timed input commands from text, and InputSystem.Play, which
 * feeds them to the devices. A line starts with a frame number that matches Time.FrameCount,
 * counted from 0, then a command and its arguments. The playing tests step the engine frame by
 * frame and compare device state. The others parse bad text and expect a FormatException with the
 * line number, the line's text and the reason.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public sealed class InputScriptTests
{
    [Fact]
    public void ScriptDrivesTheDevicesItNamesFrameByFrame()
    {
        // A # starts a comment both on a line of its own and after a command, and neither kind may
        // disturb the parse.
        var script = InputScript.Parse("""
            # warm up, then tap F2 and steer with the pad
            2 tap <Keyboard>/f2
            1 set <Gamepad>/leftStick 1,0   # lines need not be in frame order
            3 touch 4 down 10 20
            4 touch 4 move 13 24
            5 touch 4 up 13 24
            """);
        using var engine = new TestEngine();
        var input = engine.Context.Input;
        input.Play(script);
        // Play connects the devices that the script names before any frame runs; the mouse is not
        // named and stays absent.
        Assert.True(input.Keyboard.Present && input.Touchscreen.Present && input.Gamepads.Count == 1);
        Assert.False(input.Mouse.Present);

        var frames = new List<string>();
        // Runs frames 0 to 6, one past the last scripted frame, to show that the state then stays
        // put.
        for (int i = 0; i < 7; i++)
        {
            engine.Frames(1);
            var touch = input.Touchscreen.Touches[4];
            frames.Add($"{Time.FrameCount}: f2 {input.Keyboard.WasPressedThisFrame(Key.F2)}/{input.Keyboard.IsPressed(Key.F2)} stick {input.Gamepads[0].LeftStick.X.Value} touch {touch.IsInProgress} {touch.Delta}");
        }
        // The tap is down in frame 2 and up again in frame 3, while the stick keeps its value
        // because no later line sets it. The move from (10, 20) to (13, 24) gives the delta (3, 4)
        // for frame 4 alone.
        Assert.Equal(
        [
            "0: f2 False/False stick 0 touch False <0, 0>",
            "1: f2 False/False stick 1 touch False <0, 0>",
            "2: f2 True/True stick 1 touch False <0, 0>",
            "3: f2 False/False stick 1 touch True <0, 0>",
            "4: f2 False/False stick 1 touch True <3, 4>",
            "5: f2 False/False stick 1 touch False <0, 0>",
            "6: f2 False/False stick 1 touch False <0, 0>",
        ], frames);
    }

    [Fact]
    public void MouseMovementLastsOneFrame()
    {
        using var engine = new TestEngine();
        var mouse = engine.Context.Input.Mouse;
        // The delta falls back to zero by itself after its frame, but press has no release of its
        // own, so the button is still held at the end.
        engine.Context.Input.Play(InputScript.Parse("1 set <Mouse>/delta 10,-4\n1 press <Mouse>/leftButton"));
        var deltas = new List<Vector2>();
        for (int i = 0; i < 3; i++) { engine.Frames(1); deltas.Add(mouse.Delta.Value); }
        Assert.Equal([Vector2.Zero, new Vector2(10, -4), Vector2.Zero], deltas);
        Assert.True(mouse.LeftButton.IsPressed);
    }

    [Theory]
    [InlineData("5 press", 1, "expected <frame> press <path>")]
    [InlineData("x press <Keyboard>/w", 1, "the frame \"x\" is not a whole number")]
    [InlineData("-3 press <Keyboard>/w", 1, "the frame \"-3\"")]
    [InlineData("\n\n4 hold <Keyboard>/w", 3, "unknown command \"hold\"")]
    [InlineData("4 press <Keyboard>/wq", 1, "Bad control path \"<Keyboard>/wq\"")]
    [InlineData("4 press <Gamepad>/leftStick", 1, "use set <path> x,y")]
    [InlineData("4 set <Gamepad>/leftStick 1", 1, "takes two floats")]
    [InlineData("4 set <Gamepad>/leftTrigger full", 1, "\"full\" is not a number")]
    [InlineData("# ok\n4 touch 10 down 1 2", 2, "the touch slot \"10\" is not 0..9")]
    [InlineData("4 touch 1 hover 1 2", 1, "not \"hover\"")]
    [InlineData("4 press <Touchscreen>/touch1/press", 1, "fingers are scripted with <frame> touch")]
    [InlineData("2147483647 tap <Keyboard>/w", 1, "its frame is at most 2147483646")]
    public void BadLineNamesItsNumberAndText(string text, int line, string why)
    {
        var error = Assert.Throws<FormatException>(() => InputScript.Parse(text));
        // Line numbers start at 1 and the array at 0; the message quotes the line trimmed.
        string bad = text.Split('\n')[line - 1].Trim();
        Assert.StartsWith($"Input script line {line}: \"{bad}\": ", error.Message);
        Assert.Contains(why, error.Message);
    }

    /// <summary>
    /// The first string holds real control characters, the second the visible escapes expected in
    /// their place. U+009B lies above ASCII, so escaping just the codes below a space would not
    /// pass.
    /// </summary>
    [Theory]
    [InlineData("4 hold\u001b]0;owned\u0007 <Keyboard>/w", "4 hold\\u001B]0;owned\\u0007 <Keyboard>/w", "unknown command \"hold\\u001B]0;owned\\u0007\"")]
    [InlineData("4 press <Keyboard>/\u009b31m", "4 press <Keyboard>/\\u009B31m", "\"<Keyboard>/\\u009B31m\"")]
    public void ControlCharactersOfABadLineAreEscapedInTheMessage(string text, string shown, string why)
    {
        var error = Assert.Throws<FormatException>(() => InputScript.Parse(text));
        Assert.StartsWith($"Input script line 1: \"{shown}\": ", error.Message);
        Assert.Contains(why, error.Message);
        // Looks at the whole message, so a raw control character in the quoted line or in the
        // reason fails.
        Assert.DoesNotContain(error.Message, char.IsControl);
    }
}
