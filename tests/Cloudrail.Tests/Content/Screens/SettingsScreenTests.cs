/*
 * Checks that a change on the settings screen reaches the engine at once, is stored, and comes
 * back on the next start. Most tests open the screen in a MenuRig, work a slider or choice by key,
 * pad, mouse or finger, then compare the shown text with the live setting. The restart test opens
 * two rigs in turn on one file. Others feed in damaged or senseless stored data and expect
 * defaults plus, where the damage is reported, a log entry.
 */
using Cloudrail.Content.Screens;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Names;
using Cloudrail.Game.Settings;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Content.Screens;

/// <summary>The settings screen's values: moved with the keys, the pad and the pointer, applied at once, kept in the settings file.</summary>
public sealed class SettingsScreenTests
{
    /// <summary>
    /// Asserts that the focus was accepted, so a wrong name or a control that cannot take it fails
    /// here and not at a later key press.
    /// </summary>
    private static void Focus(MenuRig menu, string name) => Assert.True(menu.Context.Ui.SetFocus(menu.Object(name).GetComponent<Selectable>()));

    [Fact]
    public void Sliders_move_a_step_with_left_and_right_and_keep_the_focus_while_up_and_down_move_on()
    {
        using var menu = new MenuRig(SettingsScreen.Name);
        Focus(menu, "VolumeSlider");

        menu.Tap(Key.LeftArrow);
        // One step from the keyboard and one from the pad, at 5 points each, take the volume from
        // 100 % to 90 %.
        menu.Tap(menu.Pad.Dpad.Left);
        Assert.Equal("VolumeSlider", menu.Focus);
        Assert.Equal("90 %", menu.Text("VolumeValue"));
        Assert.Equal(0.9f, menu.Context.Audio.MasterVolume);
        Assert.Equal(0.9f, SoundSettings.Volume);

        menu.Tap(Key.DownArrow);
        Assert.Equal("SoundChoice", menu.Focus);
        menu.Tap(Key.RightArrow);
        Assert.Equal("Off", menu.Text("SoundValue"));
        Assert.True(menu.Context.Audio.Muted);
        // Enter on a choice moves to its next value, which from Off is On again.
        menu.Tap(Key.Enter);
        Assert.Equal("On", menu.Text("SoundValue"));
        Assert.False(menu.Context.Audio.Muted);
    }

    [Fact]
    public void A_slider_follows_the_pointer_along_its_track_and_stops_at_its_ends()
    {
        using var menu = new MenuRig(SettingsScreen.Name);
        var track = menu.Object("FieldOfViewTrack").GetComponent<RectTransform>()!;
        var canvas = track.Canvas!;
        var rect = track.WorldRect;
        var mouse = menu.Devices.Mouse;
        // An offset of nothing still reads as an offset.
        Assert.Equal("+0°", menu.Text("FieldOfViewValue"));

        // The track's rectangle is in canvas units while the mouse works in screen positions, so
        // the point is converted first.
        mouse.Position.WriteVector(canvas.CanvasToScreen(new System.Numerics.Vector2(rect.Min.X + rect.Width * 0.5f, rect.Center.Y)));
        menu.Frames();
        mouse.LeftButton.Write(1f);
        menu.Frames();
        // The middle reads +5° because the range is not centred on zero: with +20° at the right
        // end, an even track starts at -10°, and halfway between them is +5°.
        Assert.Equal("+5°", menu.Text("FieldOfViewValue"));
        // With the button still held, the pointer goes 300 units beyond the track's right end. The
        // value must stop at the maximum.
        mouse.Position.WriteVector(canvas.CanvasToScreen(new System.Numerics.Vector2(rect.Max.X + 300, rect.Center.Y)));
        menu.Frames();
        mouse.LeftButton.Write(0f);
        menu.Frames();

        Assert.Equal("+20°", menu.Text("FieldOfViewValue"));
        Assert.Equal(CameraSettings.MaxOffset, CameraSettings.FieldOfViewOffset);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_or_a_tap_on_a_choice_takes_the_next_on_its_right_half_and_the_previous_on_its_left(bool finger)
    {
        using var menu = new MenuRig(SettingsScreen.Name);
        var rect = menu.Object("HudChoice").GetComponent<RectTransform>()!;
        var canvas = rect.Canvas!;
        // Presses at a share of the choice's width, counted from its left edge: 0.8 falls in the
        // right half and takes the next value, 0.2 in the left half and takes the previous one.
        void Press(float share)
        {
            var at = canvas.CanvasToScreen(new System.Numerics.Vector2(rect.WorldRect.Min.X + rect.WorldRect.Width * share, rect.WorldRect.Center.Y));
            if (finger)
            {
                menu.Devices.Touchscreen.Touches[0].Press(at);
                menu.Frames();
                // The finger needs a frame while it is down and another after it lifts, or the tap
                // would begin and end between two frames.
                menu.Devices.Touchscreen.Touches[0].Release(at);
                menu.Frames();
                return;
            }
            menu.Devices.Mouse.Position.WriteVector(at);
            menu.Frames();
            menu.Tap(menu.Devices.Mouse.LeftButton);
        }

        Press(0.8f);
        Assert.Equal("Hidden", menu.Text("HudValue"));
        Assert.False(HudSettings.Visible);
        Press(0.2f);
        Assert.Equal("Shown", menu.Text("HudValue"));
        Assert.True(HudSettings.Visible);
    }

    [Theory]
    [InlineData("QualityChoice", 2, "Medium", "medium")]
    [InlineData("ShadowsChoice", 1, "Off", "off")]
    [InlineData("ShadowDetailChoice", 3, "2048", "2048")]
    [InlineData("AntialiasingChoice", 3, "4×", "4x")]
    public void A_picture_choice_reaches_the_engine_s_options_at_once_and_is_stored_by_name(string choice, int steps, string shown, string stored)
    {
        using var menu = new MenuRig(SettingsScreen.Name);
        menu.Click("TabGraphics");
        Focus(menu, choice);
        // Taken before the presses, so that a higher version afterwards shows the options were
        // touched by them.
        int version = menu.Context.Rendering.Graphics.Version;

        for (int i = 0; i < steps; i++) menu.Tap(Key.RightArrow);

        var graphics = menu.Context.Rendering.Graphics;
        // The value's text object shares the choice's name up to the ending: "QualityChoice" is
        // read from "QualityValue".
        Assert.Equal(shown, menu.Text(choice.Replace("Choice", "Value")));
        Assert.True(graphics.Version > version);
        Assert.Equal(stored, menu.Context.Settings.GetString(choice switch
        {
            "QualityChoice" => GraphicsSettings.Quality.Key,
            "ShadowsChoice" => GraphicsSettings.Shadows.Key,
            "ShadowDetailChoice" => GraphicsSettings.ShadowResolution.Key,
            _ => GraphicsSettings.Antialiasing.Key,
        }, ""));
        // Compares all four options together. Null means nothing was chosen, so the three the test
        // did not touch must still be null.
        Assert.Equal((graphics.Quality, graphics.Shadows, graphics.ShadowResolution, graphics.Antialiasing), choice switch
        {
            "QualityChoice" => (RenderQuality.Medium, (bool?)null, (int?)null, (int?)null),
            "ShadowsChoice" => (null, false, null, null),
            "ShadowDetailChoice" => (null, null, 2048, null),
            _ => ((RenderQuality?)null, null, null, 4),
        });
    }

    [Fact]
    public void Every_value_survives_a_restart_on_the_same_settings_file()
    {
        using var folder = new TempFolder();
        string file = folder.File("settings.json");
        // Changes one value of each kind, then disposes the rig, so the second one has to get them
        // from the file.
        using (var first = new MenuRig(SettingsScreen.Name, settingsFile: file))
        {
            Focus(first, "VolumeSlider");
            first.Tap(Key.LeftArrow);
            Focus(first, "HudChoice");
            first.Tap(Key.RightArrow);
            Focus(first, "FieldOfViewSlider");
            first.Tap(Key.RightArrow);
            first.Click("TabGraphics");
            Focus(first, "ResolutionSlider");
            first.Tap(Key.LeftArrow);
            Focus(first, "FullscreenChoice");
            first.Tap(Key.RightArrow);
            first.Click("TabControls");
            // Clicking the second key's field makes it wait for a key, and the H that follows
            // becomes the hand brake's second binding, index 1 in its list.
            first.Click("HandBrakeKey2");
            first.Tap(Key.H);
        }

        using var second = new MenuRig(SettingsScreen.Name, settingsFile: file);
        Assert.Equal("95 %", second.Text("VolumeValue"));
        Assert.Equal("Hidden", second.Text("HudValue"));
        Assert.Equal("+1°", second.Text("FieldOfViewValue"));
        Assert.False(HudSettings.Visible);
        // One step left from full resolution is 0.95, just as the volume went from 100 % to 95 %.
        Assert.Equal(0.95f, GraphicsSettings.ResolutionScale);
        Assert.True(GraphicsSettings.Fullscreen);
        Assert.Equal("<Keyboard>/h", KeyBindings.Current.Map.Input.HandBrake.Bindings[1].EffectivePath);
        second.Click("TabControls");
        Assert.Equal("H", second.Text("HandBrakeKey2Text"));
    }

    [Fact]
    public void A_damaged_settings_file_is_set_aside_and_the_screen_opens_on_the_defaults()
    {
        using var folder = new TempFolder();
        string file = folder.File("settings.json");
        // The text breaks off inside a key. The volume before the break is readable, but none of a
        // damaged file is used, so the volume is expected at 100 % and not 20 %.
        File.WriteAllText(file, "{\"masterVolume\": 0.2, \"bindingOverr");

        using var menu = new MenuRig(SettingsScreen.Name, settingsFile: file);

        Assert.Equal("100 %", menu.Text("VolumeValue"));
        Assert.Equal("Shown", menu.Text("HudValue"));
        Assert.Contains(menu.Context.Log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith($"The settings file {file} is damaged", StringComparison.Ordinal));
        // The damaged file is kept under a new name that starts with the old one, so the test
        // looks for the prefix and ignores the rest.
        Assert.Contains(folder.Names(), n => n.StartsWith("settings.json.damaged-", StringComparison.Ordinal));
        menu.Click("TabControls");
        Assert.Equal("W", menu.Text("AccelerationKey1Text"));
    }

    [Theory]
    [InlineData("{\"shadows\": \"sometimes\", \"antialiasing\": 8, \"resolutionScale\": 7, \"fullscreen\": \"yes\"}")]
    [InlineData("{\"shadowResolution\": \"4096\", \"resolutionScale\": -1}")]
    public void Stored_picture_values_that_make_no_sense_count_as_their_defaults(string stored)
    {
        using var folder = new TempFolder();
        string file = folder.File("settings.json");
        File.WriteAllText(file, stored);
        // No screen is opened; the settings are loaded straight into fresh options, with a log of
        // their own to read.
        var log = new GameLog();
        var settings = new SettingsFile(file, log);
        var options = new GraphicsOptions();

        GraphicsSettings.Load(settings, options, log);

        Assert.Null(options.Shadows);
        Assert.Null(options.ShadowResolution);
        Assert.Null(options.Antialiasing);
        Assert.False(options.Fullscreen);
        // Stored scales of 7 and -1 must both end up within the allowed range.
        Assert.InRange(options.ResolutionScale, GraphicsOptions.MinResolutionScale, 1f);
        // Any error logged on the way has to name a setting, which rules out the whole file being
        // reported as damaged.
        Assert.All(log.Entries.Where(e => e.Level == LogLevel.Error), e => Assert.StartsWith("The setting \"", e.Message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_binding_text_in_the_settings_is_said_and_the_game_s_own_bindings_stay()
    {
        // The settings themselves are well formed here; only the text stored under this key is
        // broken, as its list is never closed. It is written before the screen opens, so the
        // bindings meet it while loading.
        using var menu = new MenuRig(SettingsScreen.Name, store: () => SettingsStore.SetString(SettingsKeys.BindingOverrides, "[{\"id\": 3}"));
        menu.Click("TabControls");
        Assert.Equal("W", menu.Text("AccelerationKey1Text"));
        Assert.Contains(menu.Context.Log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("The setting \"bindingOverrides\": The binding overrides are not valid JSON", StringComparison.Ordinal));
    }
}
