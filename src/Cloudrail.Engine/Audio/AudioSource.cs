namespace Cloudrail.Engine;

/// <summary>
/// Plays a clip at its object's position. Playback time runs on game time, so
/// <see cref="IsPlaying"/> is the same with or without a sound device.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>The sound played.</summary>
    public SoundClip? Clip;

    /// <summary>Loudness, 0..1.</summary>
    public float Volume = 1f;

    /// <summary>Speed and pitch multiplier, 0.1..3.</summary>
    public float Pitch = 1f;

    /// <summary>Starts over at the end instead of stopping.</summary>
    public bool Loop;

    /// <summary>Plays as soon as it is enabled.</summary>
    public bool PlayOnAwake;

    /// <summary>Fades with distance from the listener and pans left and right; false plays flat.</summary>
    public bool Spatial = true;

    /// <summary>Distance in metres up to which it plays at full volume.</summary>
    public float MinDistance = 3f;

    /// <summary>Distance in metres beyond which it is silent.</summary>
    public float MaxDistance = 150f;

    /// <summary>True from <see cref="Play"/> until the clip ends (never for a loop) or <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Counts play requests, so the mixer restarts the clip for each.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The mixer's place in <see cref="Clip"/>, and the play request it last followed.</summary>
    internal ClipVoice MixVoice;
    internal int MixedPlayCount;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is null) return;
        IsPlaying = true;
        Time = 0f;
        PlayCount++;
    }

    /// <summary>
    /// Plays a clip once over whatever this source plays, at <see cref="Volume"/> × the scale; it
    /// follows the source and plays to its end even when the source's object is destroyed.
    /// </summary>
    /// <param name="volumeScale">0..1.</param>
    /// <param name="pitch">Speed and pitch multiplier, 0.1..3.</param>
    public void PlayOneShot(SoundClip clip, float volumeScale = 1f, float pitch = 1f) =>
        EngineContext.Current.Audio.StartOneShot(this, clip, Volume * volumeScale, pitch);

    /// <summary>Stops at once.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        EngineContext.Current.Audio.Add(this);
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        EngineContext.Current.Audio.Remove(this);
    }

    /// <summary>Moves playback on by the frame's game time.</summary>
    protected override void Update()
    {
        if (!IsPlaying || Clip is null) return;
        Time += Engine.Time.DeltaTime * Math.Clamp(Pitch, 0.1f, 3f);
        if (Time < Clip.Length) return;
        if (Loop) Time %= Clip.Length;
        else IsPlaying = false;
    }
}
