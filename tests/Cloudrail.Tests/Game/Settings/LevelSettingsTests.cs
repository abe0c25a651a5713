/*
 * Opens the settings page over a paused level and checks that it stays a layer of its own. Escape
 * peels off one layer at a time: a pending binding, then the page, then the pause menu, after
 * which the run resumes. OpenSettings goes the other way, from the running level through the pause
 * menu to the page. The remaining tests change a value on the page and look for its effect in the
 * level underneath.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Control;
using Cloudrail.Game.Input;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Settings;
using Cloudrail.Tests.Content.Screens;

namespace Cloudrail.Tests.Game.Settings;

/// <summary>The settings over a paused level: a page on top of the run that goes back to the menu, and values the run shows at once.</summary>
public sealed class LevelSettingsTests : IDisposable
{
    private readonly MenuRig level = MenuRig.Level(SceneNames.Parkour1, settle: 20);

    public void Dispose() => level.Dispose();

    /// <summary>
    /// Single throws unless exactly one page exists, so a missing or doubled page fails here.
    /// </summary>
    private SettingsOverlay Overlay => EngineObject.FindObjectsByType<SettingsOverlay>().Single();

    private bool MenuBoxShows => level.Child("MenuPanel", "MenuBox").ActiveSelf;

    /// <summary>
    /// Call this with the level running: Escape opens the pause menu, and from an open menu it
    /// would resume the run instead.
    /// </summary>
    private void OpenSettings()
    {
        level.Tap(Key.Escape);
        level.Click("SettingsButton");
    }

    [Fact]
    public void The_page_opens_over_the_paused_run_and_Escape_or_B_go_back_to_the_menu_which_stays_paused()
    {
        var car = level.Component<GameController>().PlayerCar!;
        OpenSettings();
        Assert.True(SettingsOverlay.IsOpen);
        Assert.False(MenuBoxShows);
        Assert.True(Time.Paused);
        var at = car.Transform.Position;

        level.Tap(Key.Escape);
        Assert.False(SettingsOverlay.IsOpen);
        Assert.True(MenuBoxShows);
        Assert.True(Time.Paused);
        Assert.Equal("SettingsButton", level.Focus);

        level.Click("SettingsButton");
        level.Tap(level.Pad.ButtonEast);
        Assert.False(SettingsOverlay.IsOpen);
        Assert.True(Time.Paused);
        // The comparison is exact, so the car must not have moved at all while the page was opened
        // and closed twice.
        Assert.Equal(at, car.Transform.Position);

        level.Tap(Key.Escape);
        Assert.False(Time.Paused);
    }

    [Fact]
    public void The_level_s_own_keys_wait_while_the_page_shows()
    {
        OpenSettings();
        // The page object is kept from before the key presses. If one of them reloaded the level,
        // this object would be destroyed, even if a new page were open.
        var pageObject = Overlay.GameObject;
        level.Tap(Key.Backspace);
        level.Tap(level.Pad.StartButton);
        level.Tap(level.Pad.SelectButton);
        level.Frames(2);

        Assert.True(SettingsOverlay.IsOpen);
        Assert.False(pageObject.IsDestroyed);
        Assert.True(Time.Paused);
    }

    [Fact]
    public void A_key_bound_over_the_paused_run_drives_the_car_when_it_resumes_and_Escape_first_gives_up_only_the_pending_change()
    {
        OpenSettings();
        level.Click("TabControls");
        level.Click("AccelerationKey1");
        level.Tap(Key.Escape);
        Assert.False(level.Component<BindingCapture>().IsWaiting);
        Assert.True(SettingsOverlay.IsOpen);
        Assert.True(Time.Paused);
        level.Click("AccelerationKey1");
        level.Tap(Key.K);
        // K ended the capture, so this Escape closes the page and the next one resumes the run.
        level.Tap(Key.Escape);
        level.Tap(Key.Escape);
        Assert.False(Time.Paused);

        var input = UserInput.Inputs.Single();
        level.Devices.Keyboard[Key.K].Write(1f);
        level.Frames(2);
        Assert.Equal(1f, input.Acceleration);
        // K is released before W is pressed, so a reading of 0 shows that the old key no longer
        // drives the car.
        level.Devices.Keyboard[Key.K].Write(0f);
        level.Devices.Keyboard[Key.W].Write(1f);
        level.Frames(2);
        Assert.Equal(0f, input.Acceleration);
    }

    [Fact]
    public void Hiding_the_HUD_hides_the_coins_and_the_distance_but_not_the_menu_and_their_labels_keep_counting()
    {
        OpenSettings();
        // Arrow keys act on the focused control, so the focus must land on the choice before the
        // tap. Right hides the HUD and left shows it again.
        Assert.True(level.Context.Ui.SetFocus(level.Object("HudChoice").GetComponent<Selectable>()));
        level.Tap(Key.RightArrow);

        // Hiding switches off the drawing component, and the label's text still goes to 3 when
        // coins are added below.
        Assert.False(level.Object("CoinText").GetComponent<Text>()!.Enabled);
        Assert.False(level.Object("DistanceBadge").GetComponent<Image>()!.Enabled);
        Assert.True(level.Object("SettingsTitle").GetComponent<Text>()!.Enabled);
        CoinsManager.AddCoins(3);
        Assert.Equal("3", level.Text("CoinText"));

        level.Tap(Key.LeftArrow);
        Assert.True(level.Object("CoinText").GetComponent<Text>()!.Enabled);
        Assert.True(level.Object("CoinIcon").GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void The_field_of_view_offset_widens_the_chase_camera_in_the_next_frame()
    {
        var camera = level.Component<CameraController>().CameraView!;
        float own = camera.FieldOfView;
        OpenSettings();
        Assert.True(level.Context.Ui.SetFocus(level.Object("FieldOfViewSlider").GetComponent<Selectable>()));

        // Each tap adds one degree, so three taps give the camera's own angle plus 3 and the label
        // "+3°". The camera follows although the run is paused.
        for (int i = 0; i < 3; i++) level.Tap(Key.RightArrow);

        Assert.Equal(own + 3f, camera.FieldOfView);
        Assert.Equal("+3°", level.Text("FieldOfViewValue"));
    }
}
