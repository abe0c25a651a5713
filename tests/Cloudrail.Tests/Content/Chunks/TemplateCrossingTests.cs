using System.Collections.Concurrent;
using System.Numerics;
using Cloudrail.Content.Chunks;
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Pilot;
using Cloudrail.Tests.Content.Levels;

namespace Cloudrail.Tests.Content.Chunks;

/// <summary>
/// Every template at its first, middle and top step, alone behind the start chunk: the careful
/// autopilot crosses it, and a car that comes onto it at the autopilot's speed and then only holds
/// the throttle does not.
/// </summary>
public sealed class TemplateCrossingTests
{
    private static readonly int[] Steps = [0, DifficultyTable.TopStep / 2, DifficultyTable.TopStep];

    // Five arrivals: the careful driver cruises a little slower each time, so it meets the hazards at other moments.
    private static readonly float[] Cruises = [32f, 31f, 30f, 29f, 28f];

    private const float Step = 1f / 50f, Limit = 90f, Beyond = 40f;

    public static TheoryData<string, int> Templates()
    {
        var data = new TheoryData<string, int>();
        foreach (var (scene, count) in (ReadOnlySpan<(string, int)>)[(SceneNames.Parkour1, 15), (SceneNames.Parkour2, 16)])
            for (int i = 0; i < count; i++) data.Add(scene, i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void TheCarefulAutopilotCrossesTheTemplateAtEveryStepAndTheHeldThrottleDoesNot(string scene, int template)
    {
        var runs = (from step in Steps from cruise in Cruises.Prepend(float.NaN) select (step, cruise)).ToArray();
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(runs, run =>
        {
            var (crossed, name, where) = Drive(scene, template, run.step, run.cruise);
            bool throttle = float.IsNaN(run.cruise);
            if (crossed == throttle) failures.Add($"{scene} {name.Replace("(Clone)", "").Replace("Chunk ", "")} at step {run.step}: " + (throttle ? "crossed with the throttle held" : $"the autopilot at {run.cruise} m/s {where}"));
        });
        Assert.True(failures.IsEmpty, string.Join("; ", failures.Order()));
    }

    // One run: the autopilot to the template's start; from there on it drives on, or (NaN) lets go and the throttle is held.
    private static (bool Crossed, string Name, string Where) Drive(string scene, int template, int step, float cruise)
    {
        using var level = new LevelWorld(scene);
        var generator = level.Generator;
        generator.chunks = [generator.chunks[template]];
        generator.CurveOffset = step * DifficultyTable.StepMetres;
        var pilot = Autopilot.Drive(skill: 1f, seed: 0);
        if (!float.IsNaN(cruise)) pilot.CruiseSpeed = cruise;
        var held = new HeldThrottle();
        Chunk? chunk = null;
        for (float t = 0; t < Limit; t += Step)
        {
            level.Frames(1);
            var car = level.Controller.PlayerCar!;
            chunk ??= generator.gameChunks.Count > 1 ? generator.gameChunks[1] : null;
            if (chunk is null) continue;
            float z = car.Transform.Position.Z;
            if (float.IsNaN(cruise) && z > chunk.Transform.Position.Z && pilot.Enabled)
            {
                pilot.Enabled = false;
                car.CarControl = held;
                // Straight down the middle at the speed it came with: no drift left from the autopilot's last correction.
                var body = car.Rigidbody!;
                var root = chunk.Transform.Position;
                body.Teleport(new Vector3(root.X, car.Transform.Position.Y, z), Quaternion.Identity);
                body.Velocity = new Vector3(0, 0, car.CurrentSpeed);
                body.AngularVelocity = Vector3.Zero;
            }
            if (generator.isDialogOpen) return (false, chunk.Name, $"fell at {z - chunk.Transform.Position.Z:F0} m");
            // Crossed: on the next chunk's road, well past the joint, not flying past the end after running off.
            if (z > chunk.end!.Position.Z + Beyond) return (car.Transform.Position.Y > chunk.end.Position.Y - 1f, chunk.Name, "off the road past the end");
        }
        return (false, chunk?.Name ?? "?", "stood");
    }

    private sealed class HeldThrottle : Cloudrail.Game.Kit.ICarControl
    {
        public float Acceleration => 1f;
        public float BrakeReverse => 0f;
        public float Horizontal => 0f;
        public bool HandBrake => false;
    }
}
