using Cloudrail.Engine;

namespace Cloudrail.Game.Sound;

/// <summary>Plays a clip when its body is struck, louder the harder the blow: a hammer's clang, a car hitting a wall.</summary>
public sealed class ImpactSound : Behaviour
{
    public AudioSource? Source;
    public SoundClip? Clip;

    /// <summary>Closing speed below which a touch is silent, m/s (0..20).</summary>
    public float FromSpeed = 2f;

    /// <summary>Closing speed of the loudest hit, m/s (above <see cref="FromSpeed"/>).</summary>
    public float FullSpeed = 12f;

    /// <summary>Shortest time between two hits, seconds of game time (0..5): a body resting against another rattles no more.</summary>
    public float Rest = 0.25f;

    private float lastHit = float.MinValue;

    protected override void OnCollisionEnter(Collision collision)
    {
        float speed = collision.RelativeVelocity.Length();
        if (speed < FromSpeed || Time.GameTime - lastHit < Rest) return;
        lastHit = Time.GameTime;
        float strength = GameMath.Clamp01((speed - FromSpeed) / MathF.Max(0.1f, FullSpeed - FromSpeed));
        if (Source.Exists() && Clip is not null) Source.PlayOneShot(Clip, 0.3f + 0.7f * strength);
    }
}
