namespace Cloudrail.Engine;

/// <summary>
/// A two-pole state-variable filter that gives low-pass and band-pass outputs of one input.
/// Keeps its state between calls, so a sound filtered in pieces has no seams.
/// </summary>
public struct ResonantFilter
{
    private float low;
    private float band;
    private float tune;
    private float damping;

    /// <summary>Sets the corner (or centre) in Hz and the resonance Q (0.5 soft .. 20 ringing).</summary>
    public void Set(float frequency, float q, int sampleRate)
    {
        float f = Math.Clamp(frequency, 10f, sampleRate * 0.2f);
        tune = 2f * MathF.Sin(MathF.PI * f / sampleRate);
        damping = 1f / Math.Clamp(q, 0.5f, 20f);
    }

    /// <summary>Filters one sample; returns the low-pass output and gives the band-pass one.</summary>
    public float Process(float input, out float bandPass)
    {
        low += tune * band;
        float high = input - low - damping * band;
        band += tune * high;
        bandPass = band;
        return low;
    }
}
