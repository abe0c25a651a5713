namespace Cloudrail.Engine;

/// <summary>
/// What one engine has to play: the listener, the sources and the procedural voices, the master
/// volume and mute, and the outputs that hear the mix. The host mixes one frame's share of sound
/// every frame (see <see cref="Advance"/>).
/// </summary>
public sealed class AudioWorld
{
    private readonly List<AudioListener> listeners = [];
    private readonly List<AudioSource> sources = [];
    private readonly List<ProceduralVoice> voices = [];
    private readonly List<IAudioOutput> outputs = [];
    private float masterVolume = 1f;

    public AudioWorld() => Mixer = new AudioMixer(this);

    /// <summary>The most recently enabled listener still enabled, or null (then every sound plays flat).</summary>
    public AudioListener? Listener => listeners.Count > 0 ? listeners[^1] : null;

    /// <summary>Enabled sources.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>Enabled procedural voices.</summary>
    public IReadOnlyList<ProceduralVoice> Voices => voices;

    /// <summary>Master volume, 0..1; values outside are clamped, and a value that is not a number is ignored.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = float.IsNaN(value) ? masterVolume : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>True silences everything without touching <see cref="MasterVolume"/>.</summary>
    public bool Muted { get; set; }

    /// <summary>The master volume as heard, 0..1: 0 while muted. The mixer plays at this.</summary>
    public float AudibleVolume => Muted ? 0f : MasterVolume;

    /// <summary>The clip every button plays when clicked; null clicks silently.</summary>
    public SoundClip? ButtonClick { get; set; }

    /// <summary>Turns the model into samples.</summary>
    public AudioMixer Mixer { get; }

    /// <summary>Outputs that take the mix; while there are none nothing is mixed.</summary>
    public IReadOnlyList<IAudioOutput> Outputs => outputs;

    public void AddOutput(IAudioOutput output) => outputs.Add(output);

    public void RemoveOutput(IAudioOutput output) => outputs.Remove(output);

    /// <summary>
    /// Frame step 8, before drawing: mixes the frame's real length of sound (the fixed frame time in
    /// deterministic runs) and hands it to every output. While the game is paused (or its time
    /// scale is 0) its sounds fall quiet and hold their place; interface clicks still play.
    /// </summary>
    public void Advance(GameClock clock)
    {
        if (outputs.Count == 0) return;
        Mixer.Advance(clock.UnscaledDeltaTime, paused: clock.Paused || clock.TimeScale <= 0f);
    }

    /// <summary>Plays <see cref="ButtonClick"/> flat, heard the same wherever the listener is.</summary>
    public void PlayButtonClick()
    {
        if (ButtonClick is { } click && outputs.Count > 0) Mixer.StartOneShot(null, click, 1f, 1f);
    }

    internal void StartOneShot(AudioSource source, SoundClip clip, float volume, float pitch)
    {
        if (outputs.Count > 0) Mixer.StartOneShot(source, clip, volume, pitch);
    }

    internal void Add(AudioListener listener) => listeners.Add(listener);
    internal void Remove(AudioListener listener) => listeners.Remove(listener);
    internal void Add(AudioSource source) => sources.Add(source);
    internal void Remove(AudioSource source) => sources.Remove(source);
    internal void Add(ProceduralVoice voice) => voices.Add(voice);
    internal void Remove(ProceduralVoice voice) => voices.Remove(voice);
}
