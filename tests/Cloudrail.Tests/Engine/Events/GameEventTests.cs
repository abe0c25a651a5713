/*
 * Checks GameEvent, a list of handlers called in subscription order. Operators and the Add and
 * Remove methods work on the same list, and changes made while the event is being raised wait for
 * the next raise. Copying a template must not carry its subscriptions along.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class GameEventTests
{
    private sealed class Gearbox : Behaviour
    {
        public GameEvent<int> OnChangeGearAction = new();
    }

    [Fact]
    public void HandlersRunInSubscriptionOrderAndAnEmptyEventDoesNothing()
    {
        var calls = new List<string>();
        var gear = new GameEvent<int>();
        gear.Raise(1);
        gear += g => calls.Add($"a{g}");
        gear.Add(g => calls.Add($"b{g}"));
        gear.Raise(3);
        Assert.Equal(["a3", "b3"], calls);
    }

    [Fact]
    public void ChangesDuringARaiseTakeEffectFromTheNextRaise()
    {
        var calls = new List<string>();
        var reset = new GameEvent();
        Action late = () => calls.Add("late");
        Action added = () => calls.Add("added");
        // Assigned in two steps because the handler removes itself, and a lambda cannot read its
        // own variable before that has a value.
        Action first = null!;
        first = () =>
        {
            calls.Add("first");
            reset.Remove(first);
            reset.Remove(late);
            reset.Add(added);
        };
        reset.Add(first);
        reset.Add(late);

        reset.Raise();
        // The running raise keeps to the handlers it began with: late still runs although it was
        // removed before its turn, and added does not run yet.
        Assert.Equal(["first", "late"], calls);
        calls.Clear();
        reset.Raise();
        Assert.Equal(["added"], calls);
    }

    [Fact]
    public void RemoveDropsTheLatestEqualSubscriptionOnly()
    {
        int count = 0;
        var backfire = new GameEvent();
        void Bang() => count++;
        backfire += Bang;
        backfire += Bang;
        backfire -= Bang; // a fresh delegate for the same method still matches
        // Another lambda is not equal to any subscription, so Remove returns false and leaves the
        // list as it was.
        Assert.False(backfire.Remove(() => { }));
        backfire.Raise();
        Assert.Equal(1, count);
        Assert.Equal(1, backfire.Count);
    }

    [Fact]
    public void TemplateCopyStartsWithAFreshEvent()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var template = GameObject.CreateTemplate("Car");
        var original = template.AddComponent<Gearbox>();
        // Gives the template one subscription, so a copy that shared or cloned the event would
        // count 1 instead of 0.
        original.OnChangeGearAction += _ => { };
        var copy = EngineObject.Instantiate(template).GetComponent<Gearbox>()!;
        Assert.NotSame(original.OnChangeGearAction, copy.OnChangeGearAction);
        Assert.Equal(0, copy.OnChangeGearAction.Count);
    }
}
