/*
 * Checks the samples of the game's generated sounds without playing them. One theory runs over the
 * clips in GameSounds.All and tests length, loudness and quiet ends, while two further tests look
 * at what is special to the tyre squeal's loop and the coin's two notes.
 */
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Content.Sounds;

public class SoundRecipeTests
{
    public static TheoryData<string> Clips => [.. GameSounds.All.Select(c => c.Name)];

    /// <summary>
    /// Single throws if no clip or more than one has the name, so clip names must be unique.
    /// </summary>
    private static SoundClip Clip(string name) => GameSounds.All.Single(c => c.Name == name);

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_sound_is_short_audible_below_full_scale_and_starts_and_ends_quietly(string name)
    {
        var clip = Clip(name);
        var samples = clip.Samples;
        Assert.InRange(clip.Length, 0.04f, 1f);
        float peak = samples.Max(MathF.Abs);
        // The peak has a floor so a silent clip fails, and a ceiling below 1 so none reaches full
        // scale.
        Assert.InRange(peak, 0.1f, 0.95f);
        // The squeal loops (its seam is checked below) and starts at the quiet volume its slide begins with.
        if (clip == GameSounds.TyreSqueal) return;
        Assert.True(MathF.Abs(samples[0]) < 0.02f, $"{name} starts at {samples[0]}");
        Assert.True(MathF.Abs(samples[^1]) < 0.02f, $"{name} ends at {samples[^1]}");
    }

    [Fact]
    public void The_squeal_loops_without_a_jump_at_its_seam()
    {
        var s = GameSounds.TyreSqueal.Samples;
        // When the sound loops, the last sample is followed by the first. That step may be as
        // large as the largest between neighbours inside the clip: with 0.2 inside, a seam of 0.15
        // passes and 0.3 fails.
        float biggestStep = s.Zip(s.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.True(MathF.Abs(s[0] - s[^1]) <= biggestStep, "the seam is no bigger a step than the sound's own");
    }

    [Fact]
    public void The_coin_chimes_two_notes_one_after_the_other()
    {
        var chime = GameSounds.Coin.Samples;
        const int rate = AudioMixer.SampleRate;
        // The first window covers 0 to 0.06 s and the second 0.1 to 0.2 s, leaving out the change
        // between the notes. The second comparison asks for a factor of 2 instead of 5, so more of
        // the first note may remain in it.
        var start = chime.AsSpan(0, rate * 6 / 100);
        var later = chime.AsSpan(rate / 10, rate / 10);
        Assert.True(Signal.ToneLevel(start, rate, SoundRecipes.CoinFirstNote) > 5 * Signal.ToneLevel(start, rate, SoundRecipes.CoinSecondNote));
        Assert.True(Signal.ToneLevel(later, rate, SoundRecipes.CoinSecondNote) > 2 * Signal.ToneLevel(later, rate, SoundRecipes.CoinFirstNote));
    }
}
