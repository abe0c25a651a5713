using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;

namespace Cloudrail.Bench;

/// <summary>
/// `-- report ghost`: what the daily route's ghost costs per physics step. Recording is what the
/// recorder does each step (the car's pose, packed into the track); replay is what the player does
/// each step and frame (one frame unpacked, the ghost car and its four wheels posed). Ten minutes of
/// steps each, timed after a warm-up, with the bytes allocated meanwhile.
/// </summary>
internal static class GhostReport
{
    private const int WarmUpSteps = 2000;

    public static void Register() => Reports.Register("ghost", Run);

    private static int Run(string[] args)
    {
        FigureTable.Print([.. Figures()], Console.Out);
        return 0;
    }

    public static IEnumerable<Figure> Figures()
    {
        using var rig = new HandlingRig();
        var car = rig.SpawnCar(0, new Vector3(0, 0.5f, 0), new Driver { Acceleration = 1f, Horizontal = 0.3f });
        var look = GhostLook.Build(car, new Material("Ghost", new Color(0.6f, 0.85f, 1f, 0.3f), transparent: true));
        var track = new GhostTrack();
        for (int i = 0; i < WarmUpSteps; i++)
        {
            // A real run: the car drives and turns while its steps are recorded.
            if (i % 10 == 0) rig.Steps(1);
            track.Record(GhostPose.Of(car));
        }
        Replay(track, look, WarmUpSteps);

        track = new GhostTrack();
        var (recordMs, recordBytes) = Measurement.Run(() =>
        {
            for (int i = 0; i < GhostTrack.MaxFrames; i++) track.Record(GhostPose.Of(car));
        });
        var (replayMs, replayBytes) = Measurement.Run(() => Replay(track, look, GhostTrack.MaxFrames));

        const int steps = GhostTrack.MaxFrames;
        const string group = "daily ghost, ten minutes of physics steps";
        return
        [
            Figure.AtMost(group, "record per step", recordMs * 1000 / steps, 20, "µs", "F3"),
            Figure.AtMost(group, "record, allocated per step", (double)recordBytes / steps, 0, "B", "F1"),
            Figure.AtMost(group, "replay per step", replayMs * 1000 / steps, 20, "µs", "F3"),
            Figure.AtMost(group, "replay, allocated per step", (double)replayBytes / steps, 0, "B", "F1"),
            Figure.Info(group, "ghost file for ten minutes", $"{GhostFile.Encode(track).Length / 1024.0:F0} KiB ({GhostCodec.FrameSize} B a step)"),
        ];
    }

    /// <summary>The player's work: each step one frame read and the rolled distance, each frame the car and wheels posed.</summary>
    private static void Replay(GhostTrack track, GhostLook look, int steps)
    {
        track.Read(0, out var current);
        float rolled = 0f;
        for (int i = 1; i < steps; i++)
        {
            var previous = current;
            track.Read(i, out current);
            rolled += Vector3.Dot(current.Position - previous.Position, Vector3.Transform(Vector3.UnitZ, current.Rotation));
            look.Pose(previous, current, 0.5f, rolled);
        }
    }
}
