/*
 * Checks that a recorded ghost survives being packed, saved and loaded, and that a damaged file is
 * put aside without stopping the game. Poses come from a formula of the step number, so a test can
 * work out the expected pose again instead of keeping a copy. Each test has its own folder and a
 * current EngineContext, whose log shows whether an error was reported.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Daily;

public sealed class GhostFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly EngineContext context;

    public GhostFileTests()
    {
        context = new EngineContext(settingsFile: folder.File(DataPaths.SettingsFileName));
        // Save and Load are called without a path or a context, so the context must be current
        // before a test uses them.
        context.MakeCurrent();
    }

    public void Dispose()
    {
        // The context goes first because its settings file lies in the folder that is removed
        // next.
        context.Dispose();
        folder.Dispose();
    }

    private string GhostPath => folder.File(GhostFile.FileName);

    /// <summary>A lively run: climbing, swerving, rolling over, steering and bouncing, far from the origin.</summary>
    private static GhostPose Pose(int step)
    {
        // Steps are 0.02 s apart: step 2999 gives t = 59.98 and z = -25 + 31 × 59.98, about 1834,
        // which tests the packing far from the origin.
        float t = step * 0.02f;
        return new GhostPose
        {
            Position = new Vector3(-12.3f + 9f * MathF.Sin(t), 100.4f + 3f * MathF.Sin(t * 0.7f), -25f + 31f * t),
            Rotation = Quaternion.Normalize(Quaternion.CreateFromYawPitchRoll(MathF.Sin(t) * 2.5f, MathF.Cos(t * 1.3f), t * 0.9f)),
            Steer = 35f * MathF.Sin(t * 2f),
            Extension = new Vector4(0.5f + 0.5f * MathF.Sin(t), 0.2f, 1f, 0f),
        };
    }

    private static GhostTrack Run(int steps, int distance = 420)
    {
        var track = new GhostTrack { Date = DailyLevels.ChristmasEve, Distance = distance, CarIndex = 7 };
        // The result of Record is ignored, so asking for more steps than a track holds yields a
        // full track and no failure.
        for (int i = 0; i < steps; i++) track.Record(Pose(i));
        return track;
    }

    [Fact]
    public void A_ghost_written_and_read_back_replays_every_pose_within_the_packing()
    {
        var track = Run(3000);
        Assert.True(GhostFile.Save(track));
        var read = GhostFile.Load()!;

        Assert.Equal((DailyLevels.ChristmasEve, 420, 7, 3000), (read.Date, read.Distance, read.CarIndex, read.Count));
        for (int i = 0; i < read.Count; i++)
        {
            var expected = Pose(i);
            read.Read(i, out var pose);
            // Rounding to steps of 1/PerMetre puts each axis off by half a step at most, and three
            // such errors together make a distance of √3 times that. The extra 1e-4 allows for
            // float error.
            Assert.True(Vector3.Distance(expected.Position, pose.Position) <= 0.5f / GhostCodec.PerMetre * MathF.Sqrt(3) + 1e-4f, $"position of step {i}");
            Assert.True(AngleDegrees(expected.Rotation, pose.Rotation) < 0.2f, $"rotation of step {i}");
            Assert.Equal(expected.Steer, pose.Steer, 0.5f / GhostCodec.PerDegree + 1e-4f);
            // This bound covers the four wheels together: an error of 1/30 on each gives √4 / 30 =
            // 1/15.
            Assert.True(Vector4.Distance(expected.Extension, pose.Extension) <= 1f / 15f, $"wheels of step {i}");
        }
        Assert.DoesNotContain(context.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_run_longer_than_ten_minutes_keeps_its_first_ten_in_a_few_hundred_kilobytes()
    {
        var track = Run(GhostTrack.MaxFrames + 500);

        Assert.Equal(GhostTrack.MaxFrames, track.Count);
        Assert.False(track.Record(Pose(0)));
        // The last frame kept must be the pose of step MaxFrames - 1, which shows that the surplus
        // was refused and did not push out earlier frames.
        track.Read(GhostTrack.MaxFrames - 1, out var last);
        Assert.True(Vector3.Distance(Pose(GhostTrack.MaxFrames - 1).Position, last.Position) < 0.01f);
        Assert.InRange(GhostFile.Encode(track).Length, 1, 460_000);
    }

    /// <summary>
    /// Each case pairs a label with a change to the bytes of a good file. The fixed indices are
    /// offsets into the encoded layout, so a change to the format has to move them too, or a case
    /// will no longer hit the field its label names.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "cut short", bytes => bytes[..^9] },
        { "a flipped bit in a frame", bytes => Flip(bytes, 36 + 1000) },
        { "a flipped bit in the checksum", bytes => Flip(bytes, bytes.Length - 1) },
        { "a later format version", bytes => Flip(bytes, 4) },
        { "empty", _ => [] },
        { "another file's text", _ => "{\"COINS\": 12}"u8.ToArray() },
        { "a frame count beyond ten minutes", bytes => Flip(bytes, 35) },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_ghost_is_set_aside_with_one_error_line_and_the_run_goes_on_without_it(string what, Func<byte[], byte[]> damage)
    {
        // Written straight to the path without Save, so there is no earlier ghost to fall back on
        // and Load has to return null.
        File.WriteAllBytes(GhostPath, damage(GhostFile.Encode(Run(200))));

        Assert.Null(GhostFile.Load());
        var error = Assert.Single(context.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.StartsWith($"The ghost file {GhostPath} is damaged (", error.Message);
        Assert.False(File.Exists(GhostPath), what);
        // The bad file is renamed, not deleted: its bytes stay in the folder under a name that
        // begins with the ghost's own.
        Assert.Single(folder.Names(), name => name.StartsWith(GhostFile.FileName + ".damaged-"));
    }

    [Fact]
    public void A_damaged_ghost_gives_way_to_the_one_before_it()
    {
        Assert.True(GhostFile.Save(Run(100, distance: 300)));
        Assert.True(GhostFile.Save(Run(200, distance: 500)));
        // The second Save kept the first run as a fallback. With the newer file broken, Load must
        // return the run of 300 m and 100 frames, and still log the damage once.
        File.WriteAllBytes(GhostPath, Flip(File.ReadAllBytes(GhostPath), 100));

        var read = GhostFile.Load()!;

        Assert.Equal((300, 100), (read.Distance, read.Count));
        Assert.Single(context.Log.Entries, e => e.Level == LogLevel.Error);
    }

    private static byte[] Flip(byte[] bytes, int index)
    {
        var copy = (byte[])bytes.Clone();
        // XOR with a single set bit always changes the byte, whatever it held: 0x01 becomes 0x41,
        // and 0x41 becomes 0x01.
        copy[index] ^= 0x40;
        return copy;
    }

    /// <summary>
    /// Opposite quaternions stand for the same rotation, hence the absolute value. The clamp keeps
    /// a dot product rounded to just above 1 from giving NaN in Acos. The dot product holds the
    /// cosine of half the angle, so the result is doubled: 0.7071 gives 45, then 90 degrees.
    /// </summary>
    private static float AngleDegrees(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 180f / MathF.PI;
}
