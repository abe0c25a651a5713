/*
 * Checks that pausing freezes game time while frames keep running, and that a level's pause
 * follows its menu panel. The clock test drives a bare engine and a coroutine. The others build a
 * Level, whose scene holds a hidden panel, a LevelPause pointing at it and a player input bound to
 * a vehicle. They change the panel, a key, a pad button or the window focus, run frames so the
 * scripts can react, then read Time.Paused. Time is static, so the tests read the pause state
 * there and not from the level.
 */
using System.Collections;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Ui;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Content.Screens;

public class PauseTests
{
    /// <summary>
    /// Turns elapsed game time into a flag: the coroutine sets Done only once its WaitForSeconds
    /// has run out, so Done staying false shows that scaled time stood still.
    /// </summary>
    private sealed class Waiter : Behaviour
    {
        public bool Done;

        public void Wait(float seconds) => StartCoroutine(WaitFor(seconds));

        private IEnumerator WaitFor(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            Done = true;
        }
    }

    [Fact]
    public void A_paused_clock_runs_frames_but_no_steps_and_no_game_time_and_keeps_its_time_scale()
    {
        Waiter? waiter = null;
        using var engine = new TestEngine(() => waiter = new GameObject("Waiter").AddComponent<Waiter>());
        engine.Frames(1);
        var clock = engine.Context.Clock;
        // A scale other than 1 is what lets the end of the test tell whether pausing kept the
        // scale or reset it.
        clock.TimeScale = 1.5f;
        waiter!.Wait(0.1f);
        Time.Paused = true;
        long steps = clock.FixedStepCount;
        double gameTime = clock.GameTime;
        int frame = clock.FrameCount;

        // Fifty frames of 0.02 s are a full second of unscaled time, ten times the wait, so a
        // coroutine that counted real time would be done by now.
        engine.Frames(50);
        Assert.Equal(steps, clock.FixedStepCount);
        Assert.Equal(gameTime, clock.GameTime);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(0.02f, Time.UnscaledDeltaTime);
        Assert.Equal(frame + 50, clock.FrameCount);
        Assert.Equal(1.5f, clock.TimeScale);
        Assert.False(waiter.Done);

        Time.Paused = false;
        // Four frames at scale 1.5 give 4 × 0.02 × 1.5 = 0.12 s of game time, enough for the 0.1 s
        // wait. At scale 1 they would give only 0.08 s and Done would still be false.
        engine.Frames(4);
        Assert.True(waiter.Done);
        Assert.True(clock.FixedStepCount > steps);
    }

    /// <summary>A level's bare bones: a menu panel with the pause beside it, and a player input bound to a vehicle.</summary>
    private sealed class Level : IDisposable
    {
        public readonly TestEngine Engine;
        public GameObject Panel = null!;
        public UserInput Input = null!;

        public Level()
        {
            Engine = new TestEngine(() =>
            {
                Panel = new GameObject("MenuPanel");
                // The panel starts hidden because a visible one means paused, and the tests need a
                // running level to begin with.
                Panel.SetActive(false);
                new GameObject("Pause").AddComponent<LevelPause>().MenuPanel = Panel;
                var vehicle = new GameObject("Vehicle").AddComponent<VehicleBase>();
                Input = new GameObject("Player").AddComponent<UserInput>();
                Input.Initialize(vehicle);
            });
            Engine.Context.Input.Keyboard.Present = true;
            Pad = Engine.Context.Input.AddGamepad();
            Engine.Frames(1);
        }

        public Gamepad Pad { get; }

        /// <summary>
        /// Writes the key and runs one frame, so the new state has been seen by the scripts when
        /// the call returns.
        /// </summary>
        public void Hold(Key key, bool down)
        {
            Engine.Context.Input.Keyboard[key].Write(down ? 1f : 0f);
            Engine.Frames(1);
        }

        public void Tap(ButtonControl control) => Engine.Tap(control);

        public void Dispose() => Engine.Dispose();
    }

    [Fact]
    public void Showing_the_menu_panel_stops_the_game_and_the_pedals_and_hiding_it_resumes()
    {
        using var level = new Level();
        level.Hold(Key.W, true);
        Assert.Equal(1f, level.Input.Acceleration);

        level.Panel.SetActive(true);
        level.Engine.Frames(1);
        Assert.True(Time.Paused);
        Assert.Equal(0f, level.Input.Acceleration);
        long steps = level.Engine.Context.Clock.FixedStepCount;
        // The key is let go and pressed afresh during the pause, so the zero below covers a new
        // press as well as the one held since before the panel came up.
        level.Hold(Key.W, false);
        level.Hold(Key.W, true);
        level.Engine.Frames(10);
        Assert.Equal(0f, level.Input.Acceleration);
        Assert.Equal(steps, level.Engine.Context.Clock.FixedStepCount);

        // Resume clears the pause within the call: the next line checks it with no frame in
        // between.
        EngineObject.FindFirstObjectByType<LevelPause>()!.Resume();
        Assert.False(Time.Paused);
        level.Hold(Key.W, false);
        level.Hold(Key.W, true);
        Assert.Equal(1f, level.Input.Acceleration);
    }

    [Fact]
    public void Losing_the_window_focus_shows_the_menu_and_pauses_until_it_is_closed()
    {
        using var level = new Level();
        level.Engine.Context.Platform.HasFocus = false;
        level.Engine.Frames(1);
        Assert.True(level.Panel.ActiveSelf);
        Assert.True(Time.Paused);

        // Getting the focus back must not resume by itself. The level stays paused for five more
        // frames, until the pad's east button closes the panel.
        level.Engine.Context.Platform.HasFocus = true;
        level.Engine.Frames(5);
        Assert.True(Time.Paused);
        level.Tap(level.Pad.ButtonEast);
        Assert.False(level.Panel.ActiveSelf);
        Assert.False(Time.Paused);
    }

    [Fact]
    public void The_gamepads_Start_opens_and_closes_the_menu()
    {
        using var level = new Level();
        level.Tap(level.Pad.StartButton);
        Assert.True(Time.Paused);
        level.Tap(level.Pad.StartButton);
        Assert.False(Time.Paused);
    }

    [Fact]
    public void Leaving_a_paused_level_leaves_the_game_running()
    {
        using var level = new Level();
        level.Panel.SetActive(true);
        level.Engine.Frames(1);
        Assert.True(Time.Paused);
        // The scene has to be registered before it can be loaded by name. It builds nothing, so no
        // script of the new scene can be what clears the pause.
        level.Engine.Context.Scenes.Add(new SceneDefinition("Menu", () => { }));
        SceneManager.LoadScene("Menu");
        level.Engine.Frames(2);
        Assert.False(Time.Paused);
    }
}
