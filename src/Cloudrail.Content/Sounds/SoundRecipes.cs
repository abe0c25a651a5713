using Cloudrail.Engine;

namespace Cloudrail.Content.Sounds;

/// <summary>
/// Every sound of the game, made by code (the game ships no audio files): short, soft-edged and
/// well below full scale, so a pile of them stays pleasant. Each recipe is a function of time.
/// </summary>
internal static partial class SoundRecipes
{
    private const int Rate = SoundClip.DefaultSampleRate;

    /// <summary>A clip of the given length from a function of time in seconds.</summary>
    private static SoundClip Render(string name, float seconds, Func<float, float> sample)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(sample(i / (float)Rate), -1f, 1f);
        return new SoundClip(name, samples, Rate);
    }

    /// <summary>Noise through a filter, sample by sample: its low-pass output, or its band-pass one.</summary>
    private static Func<float> FilteredNoise(uint seed, float frequency, float q, bool band = false)
    {
        var noise = new NoiseSource(seed);
        var filter = new ResonantFilter();
        filter.Set(frequency, q, Rate);
        return () =>
        {
            float low = filter.Process(noise.Next(), out float bandPass);
            return band ? bandPass : low;
        };
    }

    /// <summary>A decay that starts with a short fade in, so no sound starts with a click.</summary>
    private static float Strike(float t, float decayPerSecond, float attackSeconds = 0.002f) =>
        MathF.Min(1f, t / attackSeconds) * MathF.Exp(-t * decayPerSecond);

    private static float Sine(float frequency, float t) => MathF.Sin(MathF.Tau * frequency * t);

    /// <summary>Ends a clip with a short fade, so a tail cut by the clip's length is not heard as a click.</summary>
    private static float TailFade(float t, float seconds) => Math.Clamp((seconds - t) / 0.02f, 0f, 1f);
}
