/*
 * Checks that a course's finish gate stands where the course ends and carries its length. The
 * track is spawned ahead by hand until the gate appears, so nothing has to be driven.
 */
using Cloudrail.Content.Campaign;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Game.Daily;

namespace Cloudrail.Tests.Game.Campaign;

public sealed class FinishGateTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_finish_gate_spans_the_road_at_the_courses_length_with_the_length_on_it_and_no_record_gate_stands_on_a_course(int level)
    {
        var course = CampaignCourses.All[level];
        // The stored distance gives a record gate something to mark, so its absence below means
        // more.
        using var rig = CourseLevels.Open(level, store: () => GameManager.saveDistance(300));
        var finish = rig.Component<FinishGate>();
        for (int i = 0; i < 80 && finish.Gate is null; i++)
        {
            rig.Generator().SpawnChunks();
            rig.Frames();
        }

        var gate = finish.Gate ?? throw new InvalidOperationException("The finish gate never stood.");
        Assert.Equal(course.Length - LevelGenerator.DistanceOffset, gate.Transform.Position.Z, 0.01f);
        Assert.True(gate.rightPost!.Position.X - gate.leftPost!.Position.X > 4f);
        // Each digit on the sign is a child whose name ends in that digit, so the last characters
        // spell the length.
        Assert.Equal(course.Length.ToString(), string.Concat(gate.sign!.Children.Select(d => d.Name[^1])));
        Assert.Null(rig.Component<RecordGate>().Gate);
    }
}
