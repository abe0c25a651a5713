using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Campaign;

/// <summary>On a course, the chequered finish gate across the road at the course's length, put up once its chunk is laid.</summary>
public sealed class FinishGate : Behaviour
{
    /// <summary>The level's run: its chunks.</summary>
    public LevelGenerator? generator;

    /// <summary>The gate to copy, kept out of the scene.</summary>
    public GateFrame? template;

    private readonly RoadGate site = new();
    private Course? course;

    /// <summary>The gate once it stands (it goes with its chunk).</summary>
    public GateFrame? Gate => site.Gate;

    protected override void Start() => course = CourseRun.Current?.Course;

    /// <summary>Every physics step until it stands: puts the gate up when its chunk is there.</summary>
    protected override void FixedUpdate()
    {
        if (course is not null && generator is not null && !site.Placed) site.TryPlace(generator, template, course.Length);
    }
}
