/*
 * Checks the rule that one managers object lives on while scenes come and go, and that the store
 * is ready whichever scene starts first. A reload builds a second managers object, whose
 * components must give way to the running instance. The static operations do not need an instance,
 * and the last test starts each registered scene alone to show that it brings its own managers.
 */
using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Progress;

/// <summary>The start-up every manager shares: one of each lives on across scene loads.</summary>
public class ManagerStartTests
{
    [Fact]
    public void The_first_managers_object_survives_loads_and_later_copies_retire_themselves()
    {
        using var engine = StoreScene.WithManagers();
        var first = CoinsManager.instance;
        Assert.NotNull(first);
        Assert.Same(first.GameObject, GameManager.instance?.GameObject);

        // Loading the test scene again runs its build action once more, which places a second
        // managers object beside the surviving one.
        engine.Context.Scenes.RequestLoad("Test");
        engine.Frames(2);

        Assert.Same(first, CoinsManager.instance);
        // Exists is asked as well because a reference to a destroyed engine object can still be
        // the same reference.
        Assert.True(first.Exists());
        Assert.Single(EngineObject.FindObjectsByType<CoinsManager>());
        Assert.Single(EngineObject.FindObjectsByType<GameManager>());
        Assert.Equal(2, engine.Context.Log.Entries.Count(e => e.Message == "!!!!DELETEME"));
    }

    [Fact]
    public void Without_a_started_manager_there_is_no_instance_but_the_operations_work()
    {
        using var engine = new TestEngine();
        Assert.Null(CoinsManager.instance);
        CoinsManager.AddCoins(3);
        Assert.Equal(3, CoinsManager.GetCoins());
    }

    [Fact]
    public void Every_scene_of_the_game_has_its_store_ready_when_started_directly()
    {
        // This context only supplies the list of scenes. Each scene then runs in a context of its
        // own with an empty store, so first launch has to happen again for each.
        using var scenes = new EngineContext();
        GameContent.Register(scenes);
        foreach (var scene in scenes.Scenes.BuildList)
        {
            using var context = new EngineContext();
            GameContent.Register(context);
            using var host = new GameHost(context, new HeadlessBackend(), 0.02f);
            context.Scenes.RequestLoad(scene.Name);
            // One frame must be enough both to load the scene and to fill the store.
            host.RunFrame();

            Assert.True(CoinsManager.instance.Exists(), scene.Name);
            Assert.Equal("EN", PrefsStore.GetString(LanguageManager.LANGUAGE));
            Assert.Equal(5, context.Log.Entries.Count(e => e.Message == "INIT TASKS"));
        }
    }
}
