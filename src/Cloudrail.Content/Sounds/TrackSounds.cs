using Cloudrail.Engine;
using Cloudrail.Game.Sound;

namespace Cloudrail.Content.Sounds;

/// <summary>The sounds of what lies on the track, added to its templates with one call each.</summary>
internal static class TrackSounds
{
    /// <summary>A coin chimes once, when something first enters its trigger.</summary>
    public static void AddCoinChime(GameObject coin) => AddPickup(coin, GameSounds.Coin, repeatAfter: 0f);

    /// <summary>A ring of fire whooshes whenever a car passes through it (one pass a second at most).</summary>
    public static void AddRingWhoosh(GameObject ring) => AddPickup(ring, GameSounds.FireWhoosh, repeatAfter: 1f);

    /// <summary>A hammer clangs when it strikes, from its head, louder the harder the blow.</summary>
    public static void AddHammerClang(GameObject hammer, GameObject head)
    {
        var source = Source(head);
        source.MaxDistance = 200f;
        var impact = hammer.AddComponent<ImpactSound>();
        impact.Source = source;
        impact.Clip = GameSounds.HammerHit;
        impact.FromSpeed = 1f;
        impact.FullSpeed = 10f;
    }

    private static void AddPickup(GameObject owner, SoundClip clip, float repeatAfter)
    {
        var sound = owner.AddComponent<PickupSound>();
        sound.Source = Source(owner);
        sound.Clip = clip;
        sound.RepeatAfter = repeatAfter;
    }

    private static AudioSource Source(GameObject owner)
    {
        var source = owner.AddComponent<AudioSource>();
        source.MinDistance = 5f;
        return source;
    }
}
