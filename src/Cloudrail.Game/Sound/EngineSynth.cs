using Cloudrail.Engine;

namespace Cloudrail.Game.Sound;

/// <summary>
/// Makes an engine note from rpm and load: one pulse per firing (each cylinder a little stronger
/// or weaker by the roughness), a breath of exhaust noise riding on the pulses, both through a soft
/// low-pass that opens with load and rpm, so the note is dark when coasting and bright on the
/// throttle. Keeps its phase and filters between buffers so the tone never clicks; glides rpm and
/// load over each buffer.
/// </summary>
public sealed class EngineSynth
{
    // How much stronger (+) or weaker (-) each cylinder fires, at roughness 1: a fixed, uneven pattern.
    private static readonly float[] CylinderPattern = [0.9f, -0.7f, 0.35f, -1f, 0.6f, -0.25f, 1f, -0.5f];

    private double cycle;
    private float rpmNow = -1f;
    private float loadNow;
    private NoiseSource noise = new(0x2545F491u);
    private ResonantFilter breath;
    private float smooth1;
    private float smooth2;
    private float dcIn;
    private float dcOut;

    /// <summary>Pulses per second for an engine speed: rpm / 60 revolutions, cylinders / 2 firings each.</summary>
    public static float FiringFrequency(float rpm, int cylinders) => rpm / 60f * Math.Clamp(cylinders, 1, 16) / 2f;

    /// <summary>Fills a buffer of mono samples in -1..1; allocates nothing (runs per audio buffer).</summary>
    /// <param name="rpm">Engine speed, 0..20000.</param>
    /// <param name="load">Throttle load, 0 (coasting) .. 1 (full).</param>
    /// <param name="volume">Loudness at full load, 0..1.</param>
    public void Fill(Span<float> output, int sampleRate, float rpm, float load, in EngineTimbre timbre, float volume)
    {
        float targetRpm = Math.Clamp(rpm, 0f, 20000f);
        float targetLoad = Math.Clamp(load, 0f, 1f);
        if (rpmNow < 0) rpmNow = targetRpm;
        float rpmStep = (targetRpm - rpmNow) / Math.Max(1, output.Length);
        float loadStep = (targetLoad - loadNow) / Math.Max(1, output.Length);
        int cylinders = Math.Clamp(timbre.Cylinders, 1, 16);
        float roughness = Math.Clamp(timbre.Roughness, 0f, 1f);
        float exhaust = Math.Clamp(timbre.ExhaustNoise, 0f, 1f);
        float gain = Math.Clamp(volume, 0f, 1f);
        // Filter settings change slowly; once a buffer is enough.
        float midLoad = (loadNow + targetLoad) * 0.5f, midRpm = (rpmNow + targetRpm) * 0.5f;
        float smoothing = OnePole(200f + 1000f * midLoad + 0.2f * midRpm, sampleRate);
        breath.Set(260f + 0.12f * midRpm + 500f * midLoad, 1.2f, sampleRate);
        float dcPole = 1f - MathF.Tau * 25f / sampleRate;
        for (int i = 0; i < output.Length; i++)
        {
            rpmNow += rpmStep;
            loadNow += loadStep;
            cycle += rpmNow / 120.0 / sampleRate;
            if (cycle >= 1.0) cycle -= Math.Floor(cycle);
            float firing = (float)cycle * cylinders;
            int cylinder = (int)firing;
            float p = firing - cylinder;
            float strength = 1f + roughness * 0.45f * CylinderPattern[cylinder & 7];
            float pulse = strength * MathF.Exp(-p * (5f + 7f * loadNow));
            breath.Process(noise.Next(), out float hiss);
            float s = pulse * (0.55f + 0.45f * loadNow) + hiss * exhaust * (0.4f + pulse) * (0.5f + 0.9f * loadNow);
            smooth1 += (s - smooth1) * smoothing;
            smooth2 += (smooth1 - smooth2) * smoothing;
            // A gentle high-pass takes out the pulses' DC so the note sits around zero.
            dcOut = smooth2 - dcIn + dcPole * dcOut;
            dcIn = smooth2;
            float level = gain * (0.5f + 0.5f * loadNow) * (0.75f + 0.25f * MathF.Min(1f, rpmNow / 6000f));
            output[i] = MathF.Tanh(dcOut * 1.8f) * level;
        }
    }

    /// <summary>The smoothing factor of a one-pole low-pass with a corner in Hz.</summary>
    private static float OnePole(float corner, int sampleRate) =>
        1f - MathF.Exp(-MathF.Tau * Math.Clamp(corner, 20f, sampleRate * 0.45f) / sampleRate);
}
