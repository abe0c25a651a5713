namespace Cloudrail.Engine;

/// <summary>What one engine has to play: the listener, the sources and the engine sounds.</summary>
public sealed class AudioWorld
{
    private readonly List<AudioListener> listeners = [];
    private readonly List<AudioSource> sources = [];
    private readonly List<EngineSound> engines = [];

    /// <summary>The most recently enabled listener still enabled, or null (then nothing is heard).</summary>
    public AudioListener? Listener => listeners.Count > 0 ? listeners[^1] : null;

    /// <summary>Enabled sources.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>Enabled engine sounds.</summary>
    public IReadOnlyList<EngineSound> EngineSounds => engines;

    /// <summary>Master volume, 0..1.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>True silences everything without touching <see cref="MasterVolume"/>.</summary>
    public bool Muted { get; set; }

    /// <summary>The master volume as heard, 0..1: 0 while muted. Backends play at this.</summary>
    public float AudibleVolume => Muted ? 0f : MasterVolume;

    internal void Add(AudioListener listener) => listeners.Add(listener);
    internal void Remove(AudioListener listener) => listeners.Remove(listener);
    internal void Add(AudioSource source) => sources.Add(source);
    internal void Remove(AudioSource source) => sources.Remove(source);
    internal void Add(EngineSound engine) => engines.Add(engine);
    internal void Remove(EngineSound engine) => engines.Remove(engine);
}
