/*
 * Pins down how InputControlPath.Parse splits a "<Device>/control" path and how it refuses one.
 * Good rows compare the returned pair of device and control. Bad rows expect a FormatException
 * that quotes the path and gives the reason.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public sealed class ControlPathTests
{
    /// <summary>
    /// The device name matches in any case and comes back in its own spelling, while the control
    /// keeps its typed case and its inner slashes: "&lt;gamepad&gt;/RIGHTTRIGGER" gives "Gamepad"
    /// and "RIGHTTRIGGER".
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/space", "Keyboard", "space")]
    [InlineData("<Keyboard>/f12", "Keyboard", "f12")]
    [InlineData("<Mouse>/delta", "Mouse", "delta")]
    [InlineData("<Gamepad>/leftStick/x", "Gamepad", "leftStick/x")]
    [InlineData("<Gamepad>/dpad/down", "Gamepad", "dpad/down")]
    [InlineData("<gamepad>/RIGHTTRIGGER", "Gamepad", "RIGHTTRIGGER")]
    [InlineData("<Touchscreen>/touch9/delta", "Touchscreen", "touch9/delta")]
    [InlineData("<Touchscreen>/primaryTouch/position/y", "Touchscreen", "primaryTouch/position/y")]
    public void GoodPathsSplitIntoDeviceAndControl(string path, string layout, string control) =>
        Assert.Equal((layout, control), InputControlPath.Parse(path));

    /// <summary>
    /// Touch slots end at 9, which is why touch9 is good above and touch10 is refused here.
    /// </summary>
    [Theory]
    [InlineData("Keyboard/w", "a path is <Device>/control")]
    [InlineData("<Joystick>/x", "no device kind \"Joystick\"")]
    [InlineData("<Keyboard>", "the control is missing after <Keyboard>")]
    [InlineData("<Keyboard>/f13", "a Keyboard has no control \"f13\"")]
    [InlineData("<Gamepad>/leftStick/z", "a Gamepad has no control \"leftStick/z\"")]
    [InlineData("<Touchscreen>/touch10/delta", "no control \"touch10/delta\"")]
    public void BadPathIsAnErrorThatNamesIt(string path, string why)
    {
        var error = Assert.Throws<FormatException>(() => InputControlPath.Parse(path));
        Assert.StartsWith($"Bad control path \"{path}\": ", error.Message);
        Assert.Contains(why, error.Message);
    }
}
