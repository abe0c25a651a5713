/*
 * Checks that a binding can take another control without changing its own path. An override is set
 * by the binding's index within its action, is read through OverridePath and EffectivePath, and
 * can be saved as text keyed by binding id and loaded into another asset. The tests press
 * simulated keys to see which control drives the action, and feed in damaged texts to see what is
 * reported and what still applies.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Input;

namespace Cloudrail.Tests.Engine;

/// <summary>The input layer's binding overrides: a binding of the key map takes another control while the map stays as it is.</summary>
public sealed class BindingOverrideTests : IDisposable
{
    private readonly InputRig rig = new();
    private readonly P1Input set = new();

    public BindingOverrideTests() => set.Enable();

    public void Dispose() => rig.Dispose();

    private InputAction HandBrake => set.Input.HandBrake;

    /// <summary>
    /// Releases the key before returning, so that one check cannot leave the action held for the
    /// next.
    /// </summary>
    private bool HandBrakeWith(Key key)
    {
        rig.Keys(true, key);
        bool held = HandBrake.IsInProgress;
        rig.Keys(false, key);
        return held;
    }

    [Fact]
    public void A_rebound_key_drives_its_action_and_the_old_key_no_longer_does()
    {
        HandBrake.ApplyBindingOverride(0, "<Keyboard>/k");

        Assert.True(HandBrakeWith(Key.K));
        Assert.False(HandBrakeWith(Key.Space));
        Assert.Equal("<Keyboard>/space", HandBrake.Bindings[0].Path);
        Assert.Equal("<Keyboard>/k", HandBrake.Bindings[0].EffectivePath);
        // The map's list and the action's list show the same override, although each is indexed on
        // its own; the binding is at 0 in both.
        Assert.Equal("<Keyboard>/k", set.Input.Get().Bindings[0].OverridePath);

        HandBrake.RemoveBindingOverride(0);
        Assert.True(HandBrakeWith(Key.Space));
        Assert.False(HandBrakeWith(Key.K));
    }

    [Theory]
    [InlineData(2, Key.A, Key.J, -1f)] // Steer's first composite, its negative part
    [InlineData(6, Key.RightArrow, Key.K, 1f)] // the second composite's positive part
    public void A_part_of_a_steering_axis_takes_its_new_key_alone(int binding, Key old, Key key, float steer)
    {
        var steerAction = set.Input.Steer;
        // The index counts composites and their parts as entries of their own, so a part can be
        // overridden without touching its partner.
        steerAction.ApplyBindingOverride(binding, "<Keyboard>/" + Keyboard.ControlName(key));

        rig.Keys(true, key);
        Assert.Equal(steer, steerAction.ReadValue<float>());
        // The new key must be up before the old one goes down, or the 0 below could not show that
        // the old key is dead.
        rig.Keys(false, key);
        rig.Keys(true, old);
        Assert.Equal(0f, steerAction.ReadValue<float>());
    }

    [Fact]
    public void An_empty_entry_of_the_map_binds_its_override()
    {
        // The key map holds an entry with an empty path, which no key drives until an override
        // gives it one. Entry 0 is untouched, so Space goes on working beside H.
        Assert.Equal("", HandBrake.Bindings[1].Path);
        Assert.False(HandBrakeWith(Key.H));
        HandBrake.ApplyBindingOverride(1, "<Keyboard>/h");
        Assert.True(HandBrakeWith(Key.H));
        Assert.True(HandBrakeWith(Key.Space));
    }

    [Fact]
    public void On_screen_controls_keep_driving_the_map_s_own_path()
    {
        set.Input.Acceleration.ApplyBindingOverride(0, "<Keyboard>/i");
        var onScreen = (Keyboard)rig.Input.AcquireVirtualDevice("Keyboard");
        onScreen[Key.W].Write(1f);
        rig.Frames();
        Assert.Equal(1f, set.Input.Acceleration.ReadValue<float>());
        onScreen[Key.W].Write(0f);
        onScreen[Key.I].Write(1f);
        rig.Frames();
        Assert.Equal(0f, set.Input.Acceleration.ReadValue<float>());
    }

    [Fact]
    public void Overrides_round_trip_through_their_text_by_binding_id()
    {
        HandBrake.ApplyBindingOverride(0, "<Keyboard>/k");
        set.Input.Steer.ApplyBindingOverride(3, "<Keyboard>/l");
        string text = set.asset.SaveBindingOverridesAsJson();
        Assert.Contains("\"action\":\"Input/HandBrake\"", text);

        // A second set has its own asset but the same binding ids, so the saved text finds its
        // bindings there. An empty result from loading means no problems.
        var other = new P1Input();
        Assert.Empty(other.asset.LoadBindingOverridesFromJson(text));
        Assert.Equal("<Keyboard>/k", other.Input.HandBrake.Bindings[0].EffectivePath);
        Assert.Equal("<Keyboard>/l", other.Input.Steer.Bindings[3].EffectivePath);
        // Saving what was loaded gives the same text, so nothing is lost or reordered on the way.
        Assert.Equal(text, other.asset.SaveBindingOverridesAsJson());

        other.asset.RemoveAllBindingOverrides();
        Assert.Equal("[]", other.asset.SaveBindingOverridesAsJson());
        Assert.All(other.asset.SelectMany(a => a.Bindings), b => Assert.Null(b.OverridePath));
    }

    [Theory]
    [InlineData("not json", "The binding overrides are not valid JSON")]
    [InlineData("{\"id\": 1}", "The binding overrides are not a list.")]
    [InlineData("[7]", "Binding override 2 is not an object with an \"id\" and a \"path\".")]
    [InlineData("[{\"id\":\"566bf9d7-c55a-45f8-91a6-e55e9b9b1325\",\"path\":\"<Keyboard>/nope\"}]", "Binding override 2: Bad control path \"<Keyboard>/nope\"")]
    [InlineData("[{\"id\":\"00000000-0000-0000-0000-000000000001\",\"path\":\"<Keyboard>/k\"}]", "Binding override 2: \"P1Input\" has no binding 00000000-0000-0000-0000-000000000001.")]
    [InlineData("[{\"id\":\"f6bd8eca-9f37-4cd6-83e9-4334742de49b\",\"path\":\"<Keyboard>/k\"}]", "is a composite")]
    public void A_damaged_override_text_says_what_is_wrong_and_applies_what_it_can(string text, string problem)
    {
        // A valid entry goes in front of the damaged one, so "[7]" becomes a list of the valid
        // entry and then 7. That is why the expected messages speak of override 2, counting from
        // one.
        string good = "{\"id\":\"" + HandBrake.Bindings[0].Id + "\",\"path\":\"<Keyboard>/k\"}";
        string combined = text.StartsWith('[') ? text.Insert(1, good + ",") : text;
        var problems = set.asset.LoadBindingOverridesFromJson(combined);

        Assert.Contains(problems, p => p.Contains(problem, StringComparison.Ordinal));
        // In a list, the valid entry applies in spite of its bad neighbour; a text that is no list
        // applies nothing.
        Assert.Equal(text.StartsWith('['), HandBrake.Bindings[0].OverridePath == "<Keyboard>/k");
    }

    [Fact]
    public void Only_real_controls_on_plain_bindings_and_parts_take_an_override()
    {
        var steer = set.Input.Steer;
        // Entry 1 of Steer is a composite, which has parts but no control of its own.
        // Assert.Throws wants the exact type, so this case and the index out of range below stay
        // distinct although one exception derives from the other.
        Assert.Throws<ArgumentException>(() => steer.ApplyBindingOverride(1, "<Keyboard>/k"));
        Assert.Throws<FormatException>(() => HandBrake.ApplyBindingOverride(0, "<Keyboard>/nope"));
        Assert.Throws<ArgumentOutOfRangeException>(() => HandBrake.ApplyBindingOverride(3, "<Keyboard>/k"));
        // The refused calls must leave no trace, not even the path that failed to parse.
        Assert.Null(HandBrake.Bindings[0].OverridePath);
    }
}
