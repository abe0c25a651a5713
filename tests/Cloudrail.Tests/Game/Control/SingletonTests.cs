/*
 * Checks which component Singleton hands out as Instance when a second one appears, when the first
 * is destroyed and when the scene is built again. Keeper counts its AwakeSingleton calls, which
 * tells a registered instance from a rejected one.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Control;

public class SingletonTests
{
    private sealed class Keeper : Singleton<Keeper>
    {
        public int Registrations;
        protected override void AwakeSingleton() => Registrations++;
    }

    [Fact]
    public void ASecondInstanceRemovesOnlyItsOwnComponent()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var first = new GameObject("First").AddComponent<Keeper>();
        var second = new GameObject("Second").AddComponent<Keeper>();
        engine.Frames(1);

        Assert.Same(first, Keeper.Instance);
        Assert.Equal(1, first.Registrations);
        Assert.True(second.IsDestroyed);
        // Losing the contest costs the second Keeper its component, while the object that carried
        // it stays, along with whatever else it holds.
        Assert.False(second.GameObject.IsDestroyed);
    }

    [Fact]
    public void TheFirstInstanceAfterTheOldOneWentTakesItsPlace()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var first = new GameObject("First").AddComponent<Keeper>();
        EngineObject.Destroy(first.GameObject);
        // Instance is read as null after this frame has run, and the successor is created only
        // then.
        engine.Frames(1);
        Assert.Null(Keeper.Instance);

        var next = new GameObject("Next").AddComponent<Keeper>();
        Assert.Same(next, Keeper.Instance);
    }

    [Fact]
    public void AnInstanceThatSurvivesLoadsStaysTheOneWhenTheSceneIsBuiltAgain()
    {
        var made = new List<Keeper>();
        using var engine = new TestEngine(() =>
        {
            var template = GameObject.CreateTemplate("Keeper");
            // Set on the template so that the copy already carries the flag when it wakes.
            template.AddComponent<Keeper>().dontDestroyOnLoad = true;
            made.Add(EngineObject.Instantiate(template).GetComponent<Keeper>()!);
        });
        engine.Frames(1);
        // Loading the scene again runs the callback a second time, so made[1] is the newcomer that
        // has to give way to the survivor.
        engine.Context.Scenes.RequestLoad("Test");
        engine.Frames(1);

        Assert.Equal(2, made.Count);
        Assert.True(made[0].Exists());
        Assert.Same(made[0], Keeper.Instance);
        Assert.True(made[1].IsDestroyed);
    }
}
