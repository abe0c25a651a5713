namespace Cloudrail.Engine;

/// <summary>Sounds made by code, so the game ships no audio files.</summary>
public static class SoundSynth
{
    /// <summary>A backfire: a sharp crack of noise with a low thump, about 0.25 s.</summary>
    public static SoundClip BackfirePop(int seed = 7)
    {
        const int rate = SoundClip.DefaultSampleRate;
        var samples = new float[rate / 4];
        uint n = (uint)seed * 2654435761u | 1u;
        float lowpass = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)rate;
            n ^= n << 13; n ^= n >> 17; n ^= n << 5;
            float white = (n >> 8) * (2f / (1 << 24)) - 1f;
            lowpass += (white - lowpass) * 0.35f;
            float crack = lowpass * MathF.Exp(-t * 38f);
            float thump = MathF.Sin(MathF.Tau * (70f - 90f * t) * t) * MathF.Exp(-t * 18f);
            samples[i] = MathF.Tanh((crack * 1.4f + thump * 0.9f) * 1.5f) * 0.9f;
        }
        return new SoundClip("Backfire", samples, rate);
    }

    /// <summary>A coin chime: two bright bell notes, B5 then E6, about 0.5 s.</summary>
    public static SoundClip CoinChime()
    {
        const int rate = SoundClip.DefaultSampleRate;
        var samples = new float[rate / 2];
        const float second = 0.07f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)rate;
            float s = Bell(987.77f, t);
            if (t >= second) s = Bell(1318.51f, t - second) + 0.3f * s;
            samples[i] = s * 0.5f;
        }
        return new SoundClip("Coin", samples, rate);
    }

    private static float Bell(float frequency, float t) =>
        (MathF.Sin(MathF.Tau * frequency * t) + 0.35f * MathF.Sin(MathF.Tau * frequency * 2.76f * t) * MathF.Exp(-t * 12f))
        * MathF.Exp(-t * 7f) * MathF.Min(1f, t * 400f);
}
