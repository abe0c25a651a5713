/*
 * Covers the sound file of a headless run from both ends: a good path must give a WAV of the right
 * length that isn't silent, and a bad path must stop the run with a usage error before it leaves
 * anything in the folder.
 */
using Cloudrail.Engine;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests;

public class AudioOutTests
{
    [Fact]
    public void A_headless_run_writes_its_mixed_sound_to_the_wav_file_at_exit()
    {
        using var folder = new TempFolder();
        string wav = folder.File("run.wav");
        var options = CommandLineParser.Parse(
            ["--headless", "--frames", "90", "--frame-time", "0.016667", "--scene", "Proving Ground", "--prefs", folder.File("prefs.json"), "--audio-out", wav],
            TextWriter.Null, TextWriter.Null, out _)!;
        Assert.Equal(wav, options.AudioOutFile);

        int code = GameRunner.Run(options, TextWriter.Null);

        Assert.Equal(0, code);
        var sound = WavFile.Read(wav);
        // 90 frames of 0.016667 s make 1.50003 s of sound, which the file must match within a
        // millisecond.
        Assert.Equal(90 * 0.016667f, sound.Seconds, 0.001f);
        // The driven car idles; the other cars are parked with their engines off.
        Assert.True(Signal.Rms(sound.Slice(1f, 0.4f)) > 0.01f);
        Assert.DoesNotContain(folder.Names(), name => name.EndsWith(".tmp"));
    }

    /// <summary>
    /// The first path lies in a folder the test never creates; the second names the temporary
    /// folder itself, a directory where a file is needed.
    /// </summary>
    [Theory]
    [InlineData("missing/run.wav", "cloudrail: the sound file's folder ")]
    [InlineData(".", "cloudrail: the sound file ")]
    public void A_sound_file_that_cannot_be_written_is_one_line_before_anything_runs(string relative, string line)
    {
        using var folder = new TempFolder();
        var error = new StringWriter();
        int code = GameRunner.Run(new GameOptions { Headless = true, Frames = 5, Scene = "Demo", PrefsFile = folder.File("prefs.json"), AudioOutFile = folder.File(relative) }, error);
        Assert.Equal(CommandLineParser.UsageError, code);
        Assert.StartsWith(line, error.ToString());
        Assert.Single(error.ToString().TrimEnd().Split('\n'));
        // Not even prefs.json may be there, which shows that the path is checked before the game
        // saves anything.
        Assert.Empty(folder.Names());
    }
}
