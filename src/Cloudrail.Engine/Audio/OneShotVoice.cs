using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>A fire-and-forget sound: it plays to its end, following its source while that lives.</summary>
internal struct OneShotVoice
{
    public ClipVoice Voice;

    /// <summary>The source it follows; null for a flat sound (interface clicks).</summary>
    public AudioSource? Owner;

    /// <summary>Where it sounds: the owner's last position.</summary>
    public Vector3 Position;

    public bool Spatial;
    public float MinDistance;
    public float MaxDistance;

    /// <summary>Loudness, 0..1.</summary>
    public float Volume;

    /// <summary>Clip samples per mixed sample: pitch and rate together.</summary>
    public double Step;

    /// <summary>Falls quiet while the game is paused; interface sounds do not.</summary>
    public bool PausesWithGame;

    /// <summary>Not mixed yet: its first block starts at its gains instead of gliding up to them.</summary>
    public bool Fresh;

    /// <summary>Order of starting, so the oldest gives way when every voice is busy.</summary>
    public long Serial;
}
