/*
 * Checks the gate that stands where the best distance is reached: its place, its sign, what
 * passing it sets off, and when there is none. Open stores an ordinary and a daily best and opens
 * the scene; Gate then lays chunks until the RecordGate component has put up its frame. Road
 * height and width are probed with downward rays, so the chunk under the gate must exist before
 * they are cast.
 */
using System.Numerics;
using Cloudrail.Content.Levels;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Content.Screens;
using WorldPhysics = Cloudrail.Engine.Physics;

namespace Cloudrail.Tests.Game.Daily;

public sealed class RecordGateTests
{
    private static MenuRig Open(int best, int dailyBest, bool daily, string scene = SceneNames.Parkour1) =>
        DailyLevels.Open(daily ? DailyLevels.ChristmasEve : null, scene: scene, store: () =>
        {
            GameManager.saveDistance(best);
            DailyBest.Offer(DailyLevels.ChristmasEve, dailyBest);
        });

    /// <summary>Lays chunks until the gate stands, as driving on would.</summary>
    private static GateFrame Gate(MenuRig rig)
    {
        // Each round lays chunks and then runs frames, so that the component gets a turn to see
        // the new road. The 20 rounds bound the wait, and a gate that never comes fails with a
        // clear message instead of a null.
        var gate = rig.Component<RecordGate>();
        for (int i = 0; i < 20 && gate.Gate is null; i++)
        {
            rig.Generator().SpawnChunks();
            rig.Frames();
        }
        return gate.Gate ?? throw new InvalidOperationException("The gate never stood.");
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(false, 1240)]
    [InlineData(true, 700)]
    public void The_gate_spans_the_road_where_the_best_distance_is_reached_and_shows_it(bool daily, int expected)
    {
        // The best that must not be used always differs from the expected one: a daily run expects
        // 700 while the ordinary best is 300, and an ordinary run expects 300 or 1240 while the
        // daily best is 700.
        using var rig = Open(best: daily ? 300 : expected, dailyBest: 700, daily);

        var gate = Gate(rig);

        // Distance and z differ by a fixed offset, so the shown number is turned back into a road
        // position.
        Assert.Equal(expected - LevelGenerator.DistanceOffset, gate.Transform.Position.Z, 0.01f);
        var left = gate.leftPost!.Position;
        var right = gate.rightPost!.Position;
        // The road is there between the posts, and not just outside them.
        Assert.True(WorldPhysics.Raycast(gate.Transform.Position + new Vector3(0, 5, 0), -Vector3.UnitY, 10, out var middle));
        Assert.Equal(middle.Point.Y, gate.Transform.Position.Y, 0.05f);
        Assert.False(WorldPhysics.Raycast(left + new Vector3(-0.5f, 5, 0), -Vector3.UnitY, 10, out _));
        Assert.False(WorldPhysics.Raycast(right + new Vector3(0.5f, 5, 0), -Vector3.UnitY, 10, out _));
        // The last character of each child's name is its digit, so 1240 needs four children in
        // reading order.
        Assert.Equal(expected.ToString(), string.Concat(gate.sign!.Children.Select(d => d.Name[^1])));
    }

    [Fact]
    public void Passing_the_gate_beats_the_record_with_a_chime_and_a_moment_of_new_record()
    {
        using var rig = Open(best: 300, dailyBest: 0, daily: false);
        var record = rig.Component<RecordGate>();
        var gate = Gate(rig);
        var banner = GameObject.Find(DailyHud.BannerName);
        Assert.Null(banner);

        rig.Teleport(gate.Transform.Position + new Vector3(0, 0.5f, -3f));
        rig.Frames(2);
        Assert.False(record.Passed);
        rig.Teleport(gate.Transform.Position + new Vector3(0, 0.5f, 2f));
        rig.Frames(2);

        Assert.True(record.Passed);
        Assert.True(rig.Component<RecordGate>().chime!.IsPlaying);
        Assert.Equal("New record", rig.Text(DailyHud.BannerName));
        // Turns seconds into frames of 0.02 s, with two to spare: a 2 s banner would be given 102
        // frames.
        rig.Frames((int)(record.BannerSeconds / 0.02f) + 2);
        Assert.Null(GameObject.Find(DailyHud.BannerName));
    }

    [Theory]
    [InlineData(0, SceneNames.Parkour1)]
    [InlineData(500, SceneNames.TrainZone1)]
    public void Without_a_best_or_a_run_there_is_no_gate(int best, string scene)
    {
        using var rig = Open(best, dailyBest: 0, daily: false, scene);
        // Lays road as the other tests do, so a missing gate is not just a road still too short.
        for (int i = 0; i < 8; i++)
        {
            rig.Generator().SpawnChunks();
            rig.Frames();
        }
        Assert.Null(rig.Component<RecordGate>().Gate);
    }
}
