using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Tests.Content.Levels;

namespace Cloudrail.Tests.Content.Chunks;

public sealed class ChunkSceneryTests
{
    [Theory]
    [InlineData(SceneNames.Parkour1)]
    [InlineData(SceneNames.Parkour2)]
    [InlineData(SceneNames.TrainZone1)]
    public void EveryChunkTemplateHasSceneryAndNoneOfItReachesThePhysicsWorld(string scene)
    {
        using var level = new LevelWorld(scene);

        // A copy, as the generator lays it: its scenery is scattered when it is copied.
        foreach (var template in level.Generator.chunks)
        {
            var scenery = Assert.Single(EngineObject.Instantiate(template).GetComponentsInChildren<Scenery>());
            Assert.NotEmpty(scenery.pieces);
            Assert.Empty(scenery.GetComponentsInChildren<Collider>());
            Assert.Empty(scenery.GetComponentsInChildren<Rigidbody>());
        }
    }

    [Fact]
    public void ScatteringACopyDrawsOnlyOnTheCosmeticStreamAndPlacesEachCopyAfresh()
    {
        using var scattered = new LevelWorld(SceneNames.Parkour1, seed: 5);
        using var plain = new LevelWorld(SceneNames.Parkour1, seed: 5);
        var template = scattered.Generator.chunks[0];

        scattered.Context.MakeCurrent();
        var first = EngineObject.Instantiate(template).GetComponentInChildren<Scenery>()!;
        var second = EngineObject.Instantiate(template).GetComponentInChildren<Scenery>()!;
        float afterScatter = GameRandom.Value;
        plain.Context.MakeCurrent();
        float untouched = GameRandom.Value;

        Assert.Equal(untouched, afterScatter);
        Assert.NotEqual(first.pieces[0].LocalPosition, second.pieces[0].LocalPosition);
    }
}
