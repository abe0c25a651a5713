/*
 * Checks WavRecorder against real files in a temporary folder. A recording goes through Create,
 * Write and Finish, and its target path changes only at Finish, so disposing without Finish must
 * leave what was there before. PathProblem covers the step before that: it returns null for a
 * usable path, or else text naming the problem.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class WavRecorderTests
{
    [Fact]
    public void A_finished_recording_is_16_bit_stereo_pcm_of_what_was_written_and_leaves_no_temporary_file()
    {
        using var folder = new TempFolder();
        string path = folder.File("mix.wav");
        // Three whole mixer blocks of interleaved left and right samples, so block.Length / 2 is
        // the number of frames.
        var block = new float[AudioMixer.BlockFrames * 3 * 2];
        for (int i = 0; i < block.Length / 2; i++)
        {
            block[2 * i] = MathF.Sin(i * 0.01f) * 0.5f;
            // The right channel swings beyond full scale on purpose: 1.5 and -1.5 must read back
            // as 1 and -1, clamped and not wrapped round.
            block[2 * i + 1] = i % 2 == 0 ? 1.5f : -1.5f;
        }
        using (var recorder = WavRecorder.Create(path))
        {
            recorder.Write(block);
            // Twenty floats are ten stereo frames, which is the + 10 in the expected length.
            recorder.Write(block.AsSpan(0, 20));
            Assert.False(File.Exists(path));
            recorder.Finish();
        }
        var wav = WavFile.Read(path);
        Assert.Equal((AudioMixer.SampleRate, 2, 16), (wav.SampleRate, wav.Channels, wav.BitsPerSample));
        Assert.Equal(block.Length / 2 + 10, wav.Left.Length);
        for (int i = 0; i < 200; i++) Assert.Equal(block[2 * i], wav.Left[i], 1e-4f);
        Assert.Equal(1f, wav.Right[0]);
        Assert.Equal(-1f, wav.Right[1]);
        Assert.Equal(["mix.wav"], folder.Names());
    }

    [Fact]
    public void A_recording_never_finished_is_thrown_away_and_the_old_file_stays()
    {
        using var folder = new TempFolder();
        string path = folder.File("mix.wav");
        File.WriteAllText(path, "an older recording");
        using (var recorder = WavRecorder.Create(path)) recorder.Write(new float[64]);
        Assert.Equal("an older recording", File.ReadAllText(path));
        Assert.Equal(["mix.wav"], folder.Names());
    }

    [Theory]
    [InlineData("", "--audio-out names no file.")]
    [InlineData(".", "is a directory, not a regular file.")]
    [InlineData("missing/mix.wav", "folder")]
    [InlineData("mix.wav", null)]
    public void A_path_that_cannot_take_a_recording_is_named_before_the_run(string relative, string? problem)
    {
        using var folder = new TempFolder();
        string path = relative.Length == 0 ? "" : folder.File(relative);
        string? found = WavRecorder.PathProblem(path);
        if (problem is null) Assert.Null(found);
        else Assert.Contains(problem, found);
        // Holds for the usable path too: asking about a path must not create it.
        Assert.Empty(folder.Names());
    }
}
