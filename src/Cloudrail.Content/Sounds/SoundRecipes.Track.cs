using Cloudrail.Engine;

namespace Cloudrail.Content.Sounds;

internal static partial class SoundRecipes
{
    /// <summary>Pitch of the coin chime's first note (B5) and second (E6), Hz.</summary>
    public const float CoinFirstNote = 987.77f, CoinSecondNote = 1318.51f;

    /// <summary>A coin: two bright bell notes, B5 then E6, about 0.5 s.</summary>
    public static SoundClip CoinChime()
    {
        const float second = 0.07f;
        return Render("Coin", 0.5f, t =>
        {
            float s = Bell(CoinFirstNote, t);
            if (t >= second) s = Bell(CoinSecondNote, t - second) + 0.3f * s;
            return s * 0.45f * TailFade(t, 0.5f);
        });
    }

    private static float Bell(float frequency, float t) =>
        (Sine(frequency, t) + 0.35f * Sine(frequency * 2.76f, t) * MathF.Exp(-t * 12f)) * Strike(t, 7f, 0.0025f);

    /// <summary>A ring of fire: a rushing whoosh that rises and falls, with a few soft crackles, about 0.8 s.</summary>
    public static SoundClip FireWhoosh()
    {
        const float seconds = 0.8f;
        var noise = new NoiseSource(41);
        var sparks = new NoiseSource(43);
        var crackleTone = FilteredNoise(47, 2500f, 0.8f);
        var rush = new ResonantFilter();
        var roar = new ResonantFilter();
        roar.Set(220f, 0.7f, Rate);
        float crack = 0f;
        return Render("FireWhoosh", seconds, t =>
        {
            float u = t / seconds;
            rush.Set(450f + 1300f * MathF.Sin(MathF.PI * MathF.Min(1f, u * 1.3f)), 1.4f, Rate);
            float white = noise.Next();
            rush.Process(white, out float band);
            float low = roar.Process(white, out _);
            float swell = MathF.Sin(MathF.PI * MathF.Pow(u, 0.6f));
            // Now and then a spark: a few milliseconds of brighter noise that dies away.
            crack = sparks.Next() > 0.9992f ? 1f : crack * 0.997f;
            return ((band * 0.55f + low * 0.5f) * 0.8f + crackleTone() * crack * 1.2f) * swell * TailFade(t, seconds);
        });
    }

    /// <summary>A hammer hit: a heavy thud with the ring of a steel head, about 0.6 s.</summary>
    public static SoundClip HammerHit()
    {
        var smack = FilteredNoise(53, 900f, 0.9f);
        return Render("HammerHit", 0.6f, t =>
        {
            float thud = Sine(92f - 30f * t, t) * Strike(t, 16f, 0.002f);
            float ring = 0.3f * Sine(420f, t) * Strike(t, 6f) + 0.15f * Sine(1130f, t) * Strike(t, 9f) + 0.06f * Sine(2210f, t) * Strike(t, 15f);
            float hit = smack() * Strike(t, 90f, 0.0005f);
            return MathF.Tanh(thud * 0.9f + ring + hit * 0.8f) * 0.8f * TailFade(t, 0.6f);
        });
    }
}
