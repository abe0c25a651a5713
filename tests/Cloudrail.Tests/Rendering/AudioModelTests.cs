/*
 * Checks the sound code by measuring the samples it makes and by stepping a test engine, with no
 * sound heard. The synth tests fill float buffers and compare pitch, loudness, length and range;
 * the pitch check relies on an autocorrelation helper at the end of the class. The source test
 * builds a scene and counts frames, so play time there is game time rather than real time.
 */
using Cloudrail.Engine;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Rendering;

public class AudioModelTests
{
    [Theory]
    [InlineData(1200f, 4)]
    [InlineData(3000f, 4)]
    [InlineData(6000f, 6)]
    public void The_engine_note_repeats_at_the_firing_frequency_of_its_rpm(float rpm, int cylinders)
    {
        const int rate = 44100;
        var synth = new EngineSynth();
        // A quarter of a second is rendered and thrown away, so the measured half second continues
        // from a synth that is already running.
        var warm = new float[rate / 4];
        synth.Fill(warm, rate, rpm, 0.5f, cylinders, 1f);
        var samples = new float[rate / 2];
        synth.Fill(samples, rate, rpm, 0.5f, cylinders, 1f);
        float expected = EngineSynth.FiringFrequency(rpm, cylinders);
        Assert.InRange(StrongestPeriodHz(samples, rate, expected), expected * 0.95f, expected * 1.05f);
    }

    [Fact]
    public void Full_load_sounds_louder_than_coasting()
    {
        float Rms(float load)
        {
            var synth = new EngineSynth();
            var buffer = new float[44100 / 2];
            synth.Fill(buffer, 44100, 3000, load, 4, 1f);
            // The second fill overwrites the first, so the loudness is taken from the synth's
            // second half second.
            synth.Fill(buffer, 44100, 3000, load, 4, 1f);
            double sum = 0;
            foreach (var s in buffer) sum += s * s;
            return (float)Math.Sqrt(sum / buffer.Length);
        }
        Assert.True(Rms(1f) > Rms(0f) * 1.3f);
    }

    [Fact]
    public void Made_sounds_are_short_and_in_range()
    {
        foreach (var clip in new[] { SoundSynth.BackfirePop(), SoundSynth.CoinChime() })
        {
            Assert.InRange(clip.Length, 0.1f, 0.6f);
            Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
            // A clip of silence would satisfy the range check too, so a peak above 0.2 is asked
            // for as well.
            Assert.True(clip.Samples.Max() > 0.2f, clip.Name);
        }
    }

    [Theory]
    [InlineData(false, 0.4f, false)]
    [InlineData(true, 0.4f, true)]
    [InlineData(false, 0.2f, true)]
    public void A_source_plays_for_its_clip_length_on_game_time_unless_it_loops(bool loop, float seconds, bool playing)
    {
        AudioSource? source = null;
        using var engine = new TestEngine(() =>
        {
            source = new GameObject("Coin").AddComponent<AudioSource>();
            // 13230 samples at 44100 per second last 0.3 s: 0.4 s (20 frames of 0.02 s) outlasts
            // the clip, 0.2 s (10 frames) does not.
            source.Clip = new SoundClip("Beep", new float[44100 * 3 / 10]);
            source.Loop = loop;
        });
        engine.Frames(1);
        source!.Play();
        engine.Frames((int)(seconds / 0.02f));
        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal(1, source.PlayCount);
    }

    /// <summary>
    /// Autocorrelation: the lag at which the signal best matches itself is taken as its period. The
    /// search spans about 0.63 to 1.43 expected periods, which shuts out half and double periods
    /// that could match as well. At 40 Hz that is lags 689 to 1575, around a period of about 1102
    /// samples.
    /// </summary>
    private static float StrongestPeriodHz(float[] x, int rate, float around)
    {
        int lo = (int)(rate / (around * 1.6f)), hi = (int)(rate / (around * 0.7f));
        int best = lo;
        double bestScore = double.MinValue;
        for (int lag = lo; lag <= hi; lag++)
        {
            double score = 0;
            for (int i = 0; i + lag < x.Length; i++) score += x[i] * x[i + lag];
            if (score > bestScore) { bestScore = score; best = lag; }
        }
        return rate / (float)best;
    }
}
