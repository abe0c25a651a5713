using Cloudrail.Engine;

namespace Cloudrail.Game.Sound;

/// <summary>Plays a clip at its object when something enters its trigger: a coin's chime, a fire ring's whoosh.</summary>
public sealed class PickupSound : Behaviour
{
    public AudioSource? Source;
    public SoundClip? Clip;

    /// <summary>Seconds of game time before it can play again (0..60); 0 plays once in its life.</summary>
    public float RepeatAfter;

    private bool played;
    private float playedAt;

    /// <summary>It has played at least once.</summary>
    public bool Played => played;

    protected override void OnTriggerEnter(Collider other)
    {
        if (played && (RepeatAfter <= 0f || Time.GameTime - playedAt < RepeatAfter)) return;
        played = true;
        playedAt = Time.GameTime;
        if (Source.Exists() && Clip is not null) Source.PlayOneShot(Clip);
    }
}
