using Cloudrail.Engine;

namespace Cloudrail.Content.Daily;

/// <summary>The record gate's chime: three rising bell notes (C6, E6, G6), about a second, made by code.</summary>
public static class RecordChime
{
    private static readonly float[] Notes = [1046.5f, 1318.5f, 1568f];
    private const float Gap = 0.11f;

    private static readonly Lazy<SoundClip> Shared = new(Build);

    /// <summary>One clip for every level load, so the sound device holds it once.</summary>
    public static SoundClip Clip => Shared.Value;

    private static SoundClip Build()
    {
        const int rate = SoundClip.DefaultSampleRate;
        var samples = new float[rate];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)rate, s = 0f;
            for (int n = 0; n < Notes.Length; n++)
            {
                float local = t - n * Gap;
                if (local < 0f) break;
                float ring = MathF.Sin(MathF.Tau * Notes[n] * local) + 0.3f * MathF.Sin(MathF.Tau * Notes[n] * 3.01f * local) * MathF.Exp(-local * 9f);
                s += ring * MathF.Exp(-local * 4.5f) * MathF.Min(1f, local * 300f);
            }
            samples[i] = MathF.Tanh(s * 0.45f) * 0.8f;
        }
        return new SoundClip("Record", samples, rate);
    }
}
