/*
 * Checks which fullscreen changes reach the settings file: one made by the start-up callback does
 * not, later switches do. Two rigs share one file in a temporary folder, the second playing the
 * next launch.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Tests.Content.Screens;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Settings;

public sealed class FullscreenSettingTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string SettingsPath => folder.File(DataPaths.SettingsFileName);

    [Fact]
    public void Fullscreen_switched_by_the_window_key_is_saved_for_the_next_launch_and_a_launch_flag_is_not()
    {
        // --fullscreen: the window sets the option before the first frame.
        using (var menu = new MenuRig(SceneNames.MenuMain, () => EngineContext.Current.Rendering.Graphics.Fullscreen = true, settingsFile: SettingsPath))
        {
            menu.Frames(3);
            // The window is fullscreen by now, yet the stored value still reads false.
            Assert.False(SettingsStore.GetBool(SettingsKeys.Fullscreen, false));

            // F11, twice.
            menu.Context.Rendering.Graphics.Fullscreen = false;
            menu.Frames();
            // One frame after the switch the file already holds it, without waiting for the rig to
            // close.
            Assert.Contains("\"fullscreen\": false", File.ReadAllText(SettingsPath));
            menu.Context.Rendering.Graphics.Fullscreen = true;
            menu.Frames();
        }
        // The first rig is disposed before this one reads the file.
        using var next = new MenuRig(SceneNames.MenuMain, settingsFile: SettingsPath);
        Assert.True(SettingsStore.GetBool(SettingsKeys.Fullscreen, false));
    }
}
