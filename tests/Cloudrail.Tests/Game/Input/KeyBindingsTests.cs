/*
 * Checks rebinding from the request to its effect on driving. The constructor builds a vehicle and
 * a player in a TestEngine, and the tests change bindings through KeyBindings.Current, then either
 * press keys and read the player's throttle or look at the stored overrides. Rebind answers with
 * an outcome: bound, or refused with the action or game function that holds the control. A control
 * of the wrong kind throws instead.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Names;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Input;

/// <summary>The player's bindings: changes that refuse taken controls, reach the player's live actions at once, and reset.</summary>
public sealed class KeyBindingsTests : IDisposable
{
    private readonly TestEngine engine;
    /// <summary>
    /// Set by the scene callback given to the engine, so it is null until the constructor has built
    /// the scene.
    /// </summary>
    private UserInput player = null!;

    public KeyBindingsTests()
    {
        engine = new TestEngine(() =>
        {
            var vehicle = new GameObject("Vehicle").AddComponent<VehicleBase>();
            player = new GameObject("Player").AddComponent<UserInput>();
            player.Initialize(vehicle);
        });
        engine.Context.Input.Keyboard.Present = true;
        engine.Frames(1);
    }

    public void Dispose() => engine.Dispose();

    private static KeyBindings Bindings => KeyBindings.Current;

    private static InputAction Action(string name) => Bindings.Map.Input.Get().GetAction(name);

    /// <summary>
    /// Presses the key for one frame, reads the throttle, then lets go and runs another frame, so
    /// that the next call does not start with a key still held.
    /// </summary>
    private float ThrottleWith(Key key)
    {
        var keyboard = engine.Context.Input.Keyboard;
        keyboard[key].Write(1f);
        engine.Frames(1);
        float throttle = player.Acceleration;
        keyboard[key].Write(0f);
        engine.Frames(1);
        return throttle;
    }

    [Fact]
    public void A_new_key_drives_the_player_s_action_at_once_and_the_old_one_no_longer_does()
    {
        Assert.True(Bindings.Rebind(Action("Acceleration"), 0, "<Keyboard>/i").Bound);

        Assert.Equal(1f, ThrottleWith(Key.I));
        Assert.Equal(0f, ThrottleWith(Key.W));
        // The second key of the same action keeps working, since only the binding at index 0 was
        // changed.
        Assert.Equal(1f, ThrottleWith(Key.UpArrow));
        Assert.Contains("<Keyboard>/i", SettingsStore.GetString(SettingsKeys.BindingOverrides, ""));
    }

    /// <summary>
    /// A control counts as taken even when the same action holds it, as with upArrow, or when it is
    /// part of a composite, as with d in Steer. Holder names a player action and GameUse a fixed
    /// function; each row expects just one of them.
    /// </summary>
    [Theory]
    [InlineData("Acceleration", 0, "<Keyboard>/l", "Lights", null)]
    [InlineData("Acceleration", 0, "<Keyboard>/upArrow", "Acceleration", null)]
    [InlineData("HandBrake", 1, "<Keyboard>/d", "Steer", null)]
    [InlineData("HandBrake", 2, "<Gamepad>/buttonNorth", "ChangeView", null)]
    [InlineData("Lights", 0, "<Keyboard>/f1", null, "Help")]
    [InlineData("Lights", 0, "<Keyboard>/escape", null, "Menu")]
    [InlineData("Lights", 2, "<Gamepad>/start", null, "Menu")]
    public void A_control_already_taken_is_refused_and_the_answer_names_who_has_it(string action, int binding, string path, string? holder, string? gameUse)
    {
        var target = Action(action);
        string before = target.Bindings[binding].EffectivePath;

        var outcome = Bindings.Rebind(target, binding, path);

        Assert.False(outcome.Bound);
        Assert.Equal(holder, outcome.Holder?.Name);
        Assert.Equal(gameUse, outcome.GameUse);
        Assert.Equal(before, target.Bindings[binding].EffectivePath);
        // A refusal writes nothing, so the setting still reads as the default given here.
        Assert.Equal("", SettingsStore.GetString(SettingsKeys.BindingOverrides, ""));
    }

    [Fact]
    public void A_key_freed_by_one_change_can_be_taken_by_the_next_and_binding_a_key_back_clears_its_override()
    {
        Assert.True(Bindings.Rebind(Action("Lights"), 0, "<Keyboard>/k").Bound);
        // The l key belongs to Lights by default, so this works only because the line before moved
        // Lights to k.
        Assert.True(Bindings.Rebind(Action("Acceleration"), 0, "<Keyboard>/l").Bound);
        Assert.Equal(1f, ThrottleWith(Key.L));

        // Lights already sits on k, so asking for the control a binding itself holds is no
        // conflict.
        Assert.True(Bindings.Rebind(Action("Lights"), 0, "<Keyboard>/k").Bound);
        Assert.True(Bindings.Rebind(Action("Acceleration"), 0, "<Keyboard>/w").Bound);
        // Since w is the default, going back to it removes the override instead of storing one
        // equal to the default.
        Assert.Null(Action("Acceleration").Bindings[0].OverridePath);
    }

    [Fact]
    public void Reset_restores_the_key_map_for_the_player_and_in_the_settings()
    {
        Bindings.Rebind(Action("Acceleration"), 0, "<Keyboard>/i");
        Bindings.Rebind(Action("Steer"), 2, "<Keyboard>/j");

        Bindings.Reset();

        Assert.All(Bindings.Map.SelectMany(a => a.Bindings), b => Assert.Equal(b.Path, b.EffectivePath));
        // After a reset the setting holds an empty list, unlike the empty string of a store never
        // written to.
        Assert.Equal("[]", SettingsStore.GetString(SettingsKeys.BindingOverrides, ""));
        Assert.Equal(1f, ThrottleWith(Key.W));
        Assert.Equal(0f, ThrottleWith(Key.I));
    }

    [Theory]
    [InlineData("Acceleration", 0, true)]
    [InlineData("Acceleration", 2, true)] // the right trigger
    [InlineData("HandBrake", 1, true)] // an empty keyboard entry
    [InlineData("Steer", 0, false)] // the left stick
    [InlineData("Steer", 1, false)] // a composite
    [InlineData("Steer", 5, true)] // a part of one
    [InlineData("ViewDelta", 0, false)] // the mouse
    [InlineData("ViewDelta", 2, false)] // the touchscreen
    public void Keys_and_buttons_change_but_sticks_pointers_and_composites_stay(string action, int binding, bool rebindable) =>
        Assert.Equal(rebindable, KeyBindings.IsRebindable(Action(action), binding));

    [Fact]
    public void A_key_for_a_gamepad_binding_is_an_error_not_a_change()
    {
        // Gamepad entries take only gamepad controls, and the error comes as an exception, not as
        // a refused outcome.
        Assert.Throws<ArgumentException>(() => Bindings.Rebind(Action("HandBrake"), 2, "<Keyboard>/k"));
        Assert.Throws<ArgumentException>(() => Bindings.Rebind(Action("Steer"), 0, "<Gamepad>/buttonSouth"));
    }
}
