using Cloudrail.Engine;

namespace Cloudrail.Content.Sounds;

internal static partial class SoundRecipes
{
    /// <summary>Pitches of the record chime's three rising notes (C6, E6, G6), Hz.</summary>
    public static readonly float[] RecordNotes = [1046.5f, 1318.51f, 1567.98f];

    /// <summary>A record beaten: three bell notes rising a major chord, the last one left to ring, about a second.</summary>
    public static SoundClip RecordChime()
    {
        const float seconds = 1f, gap = 0.11f;
        return Render("Record", seconds, t =>
        {
            float s = 0f;
            for (int n = 0; n < RecordNotes.Length && t >= n * gap; n++) s += Bell(RecordNotes[n], t - n * gap);
            return MathF.Tanh(s * 0.5f) * 0.7f * TailFade(t, seconds);
        });
    }
}
