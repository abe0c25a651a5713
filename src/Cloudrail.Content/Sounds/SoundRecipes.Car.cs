using Cloudrail.Engine;

namespace Cloudrail.Content.Sounds;

internal static partial class SoundRecipes
{
    /// <summary>A backfire: a soft crack of noise over a low thump, about 0.3 s.</summary>
    public static SoundClip Backfire()
    {
        var noise = FilteredNoise(7, 1400f, 0.8f);
        return Render("Backfire", 0.3f, t =>
        {
            float crack = noise() * Strike(t, 38f, 0.001f);
            float thump = Sine(72f - 60f * t, t) * Strike(t, 16f, 0.003f);
            return MathF.Tanh((crack * 1.3f + thump * 0.9f) * 1.4f) * 0.75f * TailFade(t, 0.3f);
        });
    }

    /// <summary>A gear change: a soft double clunk of the linkage over a low knock, about 0.12 s.</summary>
    public static SoundClip GearShift()
    {
        var click = FilteredNoise(11, 1500f, 1.5f);
        return Render("GearShift", 0.12f, t =>
        {
            float second = t - 0.035f;
            float strike = Strike(t, 110f, 0.0015f) + (second > 0 ? 0.7f * Strike(second, 130f, 0.0015f) : 0f);
            float knock = Sine(110f, t) * Strike(t, 45f, 0.002f);
            return (click() * strike * 2.2f + knock * 0.5f) * 0.4f * TailFade(t, 0.12f);
        });
    }

    /// <summary>Pitch of the squeal's tone at its normal speed, Hz: below the coin's first note, so the two never blur.</summary>
    public const float SquealPitch = 820f;

    /// <summary>
    /// A tyre squeal to loop, 1 s: a wavering tone near 820 Hz with two overtones and a little hiss.
    /// Every tone and waver repeats a whole number of times a second and the hiss is cross-faded over
    /// the seam, so the loop has no join.
    /// </summary>
    public static SoundClip TyreSqueal()
    {
        const float seconds = 1f, seam = 0.1f;
        var hissBand = FilteredNoise(23, 1800f, 2f);
        int length = (int)(seconds * Rate), fade = (int)(seam * Rate);
        var hiss = new float[length + fade];
        for (int i = 0; i < hiss.Length; i++) hiss[i] = hissBand();
        var samples = new float[length];
        for (int i = 0; i < length; i++)
        {
            float t = i / (float)Rate;
            float waver = 0.9f * MathF.Sin(MathF.Tau * 3f * t) + 0.5f * MathF.Sin(MathF.Tau * 7f * t + 1f);
            float phase = MathF.Tau * SquealPitch * t + waver;
            float tone = MathF.Sin(phase) + 0.35f * MathF.Sin(2f * phase + 0.4f) + 0.12f * MathF.Sin(3f * phase);
            float h = i < fade ? hiss[i] * (i / (float)fade) + hiss[length + i] * (1f - i / (float)fade) : hiss[i];
            samples[i] = (tone * 0.26f + h * 0.35f) * (0.85f + 0.15f * MathF.Sin(MathF.Tau * 5f * t));
        }
        return new SoundClip("TyreSqueal", samples, Rate);
    }

    /// <summary>A landing: a low thud with a knock of the suspension, about 0.35 s.</summary>
    public static SoundClip Landing()
    {
        var body = FilteredNoise(31, 380f, 0.7f);
        return Render("Landing", 0.35f, t =>
        {
            float thud = Sine(68f - 40f * t, t) * Strike(t, 11f, 0.003f);
            float knock = Sine(180f, t) * Strike(t, 40f, 0.002f);
            float rumble = body() * Strike(t, 28f, 0.002f);
            return MathF.Tanh(thud * 0.9f + knock * 0.3f + rumble * 1.2f) * 0.85f * TailFade(t, 0.35f);
        });
    }
}
