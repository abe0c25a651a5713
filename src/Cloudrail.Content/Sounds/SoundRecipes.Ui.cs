using Cloudrail.Engine;

namespace Cloudrail.Content.Sounds;

internal static partial class SoundRecipes
{
    /// <summary>A button click: a soft wooden tock, about 50 ms.</summary>
    public static SoundClip ButtonClick() => Render("ButtonClick", 0.05f, t =>
        (Sine(1250f, t) * Strike(t, 90f, 0.001f) + 0.3f * Sine(2500f, t) * Strike(t, 140f, 0.001f)) * 0.35f * TailFade(t, 0.05f));
}
