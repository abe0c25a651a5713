namespace Cloudrail.Engine;

/// <summary>
/// Makes an engine note from rpm and load: a pulse train at the firing frequency through a
/// soft clip, with some exhaust noise that grows with load. Keeps its phase between buffers so
/// the tone never clicks; glides rpm and load over each buffer.
/// </summary>
public sealed class EngineSynth
{
    private double phase;
    private float rpmNow = 900f;
    private float loadNow;
    private uint noise = 0x9E3779B9u;
    private float rumble;

    /// <summary>Pulses per second for an engine speed: rpm / 60 revolutions, cylinders / 2 firings each.</summary>
    public static float FiringFrequency(float rpm, int cylinders) => rpm / 60f * Math.Clamp(cylinders, 1, 16) / 2f;

    /// <summary>Fills a buffer of mono samples in -1..1; allocates nothing (runs per audio buffer).</summary>
    public void Fill(Span<float> output, int sampleRate, float rpm, float load, int cylinders, float volume)
    {
        float targetRpm = Math.Clamp(rpm, 0f, 20000f);
        float targetLoad = Math.Clamp(load, 0f, 1f);
        float rpmStep = (targetRpm - rpmNow) / Math.Max(1, output.Length);
        float loadStep = (targetLoad - loadNow) / Math.Max(1, output.Length);
        for (int i = 0; i < output.Length; i++)
        {
            rpmNow += rpmStep;
            loadNow += loadStep;
            double freq = FiringFrequency(rpmNow, cylinders);
            phase += freq / sampleRate;
            if (phase >= 1.0) phase -= Math.Floor(phase);
            float p = (float)phase;
            // A sharp pulse each firing plus its second harmonic gives the growl.
            float pulse = MathF.Exp(-p * 9f) * 1.6f - 0.35f + 0.25f * MathF.Sin(p * MathF.Tau * 2f);
            rumble += (NextNoise() - rumble) * 0.08f;
            float s = pulse * (0.45f + 0.55f * loadNow) + rumble * (0.15f + 0.5f * loadNow);
            output[i] = MathF.Tanh(s * 1.2f) * Math.Clamp(volume, 0f, 1f) * (0.55f + 0.45f * loadNow);
        }
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (noise >> 8) * (2f / (1 << 24)) - 1f;
    }
}
