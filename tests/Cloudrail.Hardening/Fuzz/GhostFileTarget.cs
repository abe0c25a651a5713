using System.Buffers.Binary;
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;

namespace Cloudrail.Hardening.Fuzz;

/// <summary>
/// The daily ghost, "daily-ghost.bin", read through the data folder as the daily route reads it.
/// Half of the damaged files are sealed again with a fresh checksum, so the checks behind the
/// checksum (version, frame size, count, day, start) meet the damage too. A ghost that is read
/// must replay finite poses and write back to the same ghost.
/// </summary>
internal sealed class GhostFileTarget : FuzzTarget
{
    private readonly string folder = Directory.CreateTempSubdirectory("cloudrail-fuzz").FullName;
    private readonly EngineContext context;
    private readonly byte[] valid = GhostFile.Encode(ValidTrack());

    public GhostFileTarget() => context = new EngineContext(settingsFile: Path.Combine(folder, DataPaths.SettingsFileName));

    public override string Name => "ghost";

    private string FilePath => Path.Combine(folder, GhostFile.FileName);

    /// <summary>A valid ghost, as the game writes one.</summary>
    public byte[] Valid => valid;

    public override bool Check(Random random)
    {
        bool withBackup = random.Next(2) == 0;
        var input = Input(valid, random);
        if (random.Next(3) == 0) EditHeader(input, random);
        if (random.Next(2) == 0) Seal(input);
        return CheckInput(input, withBackup);
    }

    /// <summary>One input, with or without a valid backup beside it: true when it was read as a ghost.</summary>
    public bool CheckInput(byte[] input, bool withBackup)
    {
        foreach (string file in Directory.GetFiles(folder)) File.Delete(file);
        if (withBackup) File.WriteAllBytes(FilePath + ".bak", valid);
        File.WriteAllBytes(FilePath, input);
        int logged = context.Log.Entries.Count;
        var track = context.DataFiles.Load(GhostFile.FileName, "ghost", GhostFile.Decode);
        var lines = context.Log.Entries.Skip(logged).ToList();
        int errors = lines.Count(e => e.Level == LogLevel.Error);
        string[] aside = Directory.GetFiles(folder, GhostFile.FileName + ".damaged-*");
        if (errors == 0)
        {
            if (track is null || aside.Length > 0 || lines.Count > 0) throw Fault(input, "a ghost read as whole logged, moved or lost something");
            CheckTrack(track, input);
            return true;
        }
        if (errors > 1) throw Fault(input, $"{errors} error lines: {string.Join(" | ", lines)}");
        if (File.Exists(FilePath) || aside.Length != 1 || !File.ReadAllBytes(aside[0]).AsSpan().SequenceEqual(input))
            throw Fault(input, "the damaged ghost was not set aside whole");
        if (withBackup != track is not null) throw Fault(input, withBackup ? "the backup was not taken" : "a ghost came from nowhere");
        return false;
    }

    /// <summary>Every frame replays finite, and the ghost writes back as the same ghost.</summary>
    private static void CheckTrack(GhostTrack track, byte[] input)
    {
        for (int i = 0; i < track.Count; i++)
        {
            track.Read(i, out var pose);
            float sum = pose.Position.X + pose.Position.Y + pose.Position.Z + pose.Rotation.X + pose.Rotation.Y + pose.Rotation.Z + pose.Rotation.W
                + pose.Steer + pose.Extension.X + pose.Extension.Y + pose.Extension.Z + pose.Extension.W;
            if (!float.IsFinite(sum)) throw Fault(input, $"frame {i} replays a pose that is not finite");
        }
        var again = GhostFile.Decode(GhostFile.Encode(track));
        if (again.Count != track.Count || again.Date != track.Date || again.Distance != track.Distance || again.CarIndex != track.CarIndex
            || again.Start != track.Start || !again.Packed.SequenceEqual(track.Packed))
            throw Fault(input, "written back, the ghost read differently");
    }

    /// <summary>One header field set to a value at or past its edge.</summary>
    private static void EditHeader(byte[] bytes, Random random)
    {
        if (bytes.Length < 36) return;
        int[] edges = [0, -1, 1, int.MaxValue, int.MinValue, 30000, 30001, 3652058, 3652059, random.Next()];
        int field = random.Next(8);
        if (field < 2) BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(4 + field * 2), (ushort)edges[random.Next(edges.Length)]);
        else if (field is 5 or 6 or 7)
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(20 + (field - 5) * 4), random.Next(4) switch { 0 => float.NaN, 1 => float.PositiveInfinity, 2 => float.MaxValue, _ => -1e30f });
        else BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(new[] { 8, 12, 16, 32 }[random.Next(4)]), edges[random.Next(edges.Length)]);
    }

    /// <summary>Writes a fresh checksum over the bytes, so the checks behind it see them.</summary>
    public static void Seal(byte[] bytes)
    {
        if (bytes.Length < 4) return;
        int body = bytes.Length - 4;
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(body), Crc32.Of(bytes.AsSpan(0, body)));
    }

    private static GhostTrack ValidTrack()
    {
        var track = new GhostTrack(300) { Date = new DateOnly(2026, 12, 24), Distance = 150, CarIndex = 3 };
        for (int i = 0; i < 300; i++)
        {
            var pose = new GhostPose
            {
                Position = new Vector3(MathF.Sin(i * 0.05f) * 3f, 100f + MathF.Sin(i * 0.2f), -25f + i * 0.5f),
                Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Sin(i * 0.05f) * 0.3f),
                Steer = MathF.Cos(i * 0.05f) * 20f,
                Extension = new Vector4(0.5f, 0.4f, 0.6f, 0.5f),
            };
            track.Record(pose);
        }
        return track;
    }

    public override void Dispose()
    {
        context.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
