/*
 * Measures notes made directly by EngineSynth, with no car or mixer involved. Note renders a
 * settled half second for a given speed, load and timbre, and the tests compare its pitch,
 * loudness, brightness or single tones. Most of them vary one input and hold the rest, so a
 * difference can be put down to that input.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Sound;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Sound;

public class EngineSynthTests
{
    private const int Rate = AudioMixer.SampleRate;

    /// <summary>Half a second of the note after a quarter second to settle.</summary>
    private static float[] Note(float rpm, float load, EngineTimbre timbre)
    {
        var synth = new EngineSynth();
        var samples = new float[Rate / 2];
        // The first quarter second goes into a throwaway buffer. The same synth must fill both, so
        // that the kept samples continue a note already under way.
        synth.Fill(new float[Rate / 4], Rate, rpm, load, timbre, 1f);
        synth.Fill(samples, Rate, rpm, load, timbre, 1f);
        return samples;
    }

    [Theory]
    [InlineData(1200f, 4, 0.12f)]
    [InlineData(3000f, 4, 0.12f)]
    [InlineData(6000f, 6, 0.3f)]
    [InlineData(2500f, 8, 0.5f)]
    public void The_note_repeats_at_the_firing_frequency_of_its_rpm(float rpm, int cylinders, float roughness)
    {
        var samples = Note(rpm, 0.5f, new EngineTimbre(cylinders, roughness, 0.3f));
        // Each cylinder fires once in two revolutions: 3000 rpm with four cylinders gives 3000 /
        // 120 * 4 = 100 Hz, and the measured pitch may lie between 96 and 104 Hz.
        float expected = EngineSynth.FiringFrequency(rpm, cylinders);
        Assert.InRange(Signal.Fundamental(samples, Rate, 15f, 600f), expected * 0.96f, expected * 1.04f);
    }

    [Fact]
    public void Full_load_sounds_louder_and_brighter_than_coasting()
    {
        var full = Note(3000, 1f, EngineTimbre.Default);
        var coasting = Note(3000, 0f, EngineTimbre.Default);
        Assert.True(Signal.Rms(full) > Signal.Rms(coasting) * 1.3f);
        Assert.True(Signal.Brightness(full) > Signal.Brightness(coasting) * 1.2f);
    }

    [Fact]
    public void A_rough_engine_lopes_at_its_cycle_where_a_smooth_one_does_not()
    {
        // A four-stroke's cycle is two revolutions: uneven cylinders put energy at the harmonics of
        // rpm / 120 that lie below the firing frequency (25, 50 and 75 Hz at 3000 rpm with four).
        float Lope(float roughness)
        {
            // Exhaust noise is zero here, so hiss cannot add to the three tones being summed.
            var note = Note(3000, 0.5f, new EngineTimbre(4, roughness, 0f));
            return Signal.ToneLevel(note, Rate, 25) + Signal.ToneLevel(note, Rate, 50) + Signal.ToneLevel(note, Rate, 75);
        }
        Assert.True(Lope(0.8f) > Lope(0f) * 4f);
    }

    [Fact]
    public void Exhaust_noise_adds_hiss_between_the_firings()
    {
        // Despite its name this returns brightness. The cylinders are perfectly even, and only the
        // exhaust noise differs between the two calls.
        float Roughness(float exhaust) => Signal.Brightness(Note(2000, 0.6f, new EngineTimbre(4, 0f, exhaust)));
        Assert.True(Roughness(1f) > Roughness(0f) * 1.3f);
    }

    [Fact]
    public void Every_sample_stays_in_range_at_every_extreme()
    {
        // Standstill, idle and far too fast, each with no load and full load, make six notes, all
        // with sixteen cylinders and with roughness and exhaust at 1.
        foreach (float rpm in (float[])[0, 700, 20000])
        foreach (float load in (float[])[0, 1])
            Assert.All(Note(rpm, load, new EngineTimbre(16, 1f, 1f)), s => Assert.InRange(s, -1f, 1f));
    }
}
