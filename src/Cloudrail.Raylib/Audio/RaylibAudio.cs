using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Plays the audio model through raylib. Without a sound device every call is skipped and the
/// game runs silent, which is logged once.
/// </summary>
internal sealed unsafe partial class RaylibAudio : IDisposable
{
    private readonly bool ready;
    private readonly Dictionary<SoundClip, Sound> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<EngineSound, EngineVoice> engines = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> goneSources = [];
    private readonly List<EngineSound> goneEngines = [];
    private int frame;

    public RaylibAudio(GameLog log)
    {
        // Without a sound card the sound libraries explain at length; the one line below is enough.
        AlsaErrors.Silence();
        SetTraceLogLevel(TraceLogLevel.Error);
        InitAudioDevice();
        SetTraceLogLevel(TraceLogLevel.Warning);
        ready = IsAudioDeviceReady();
        if (!ready) log.Info("No sound device found; the game runs silent.");
    }

    private sealed class Voice
    {
        public Sound Sound;
        public int PlayCount;
        public int SeenFrame;
    }

    /// <summary>Brings every sound in line with the model; runs once a frame after drawing.</summary>
    public void Update(EngineContext context)
    {
        if (!ready) return;
        frame++;
        var audio = context.Audio;
        var listener = audio.Listener;
        var sources = audio.Sources;
        for (int i = 0; i < sources.Count; i++) UpdateSource(sources[i], listener, audio.AudibleVolume);
        var engineSounds = audio.EngineSounds;
        for (int i = 0; i < engineSounds.Count; i++) UpdateEngine(engineSounds[i], listener, audio.AudibleVolume);
        DropUnseen();
    }

    private void UpdateSource(AudioSource source, AudioListener? listener, float master)
    {
        if (source.Clip is null) return;
        if (!voices.TryGetValue(source, out var voice))
            voices[source] = voice = new Voice { Sound = LoadSoundAlias(ClipSound(source.Clip)) };
        voice.SeenFrame = frame;
        bool sounding = IsSoundPlaying(voice.Sound);
        if (source.PlayCount != voice.PlayCount || (source.IsPlaying && source.Loop && !sounding))
        {
            voice.PlayCount = source.PlayCount;
            if (source.IsPlaying) PlaySound(voice.Sound);
        }
        else if (!source.IsPlaying && sounding) StopSound(voice.Sound);
        var (volume, pan) = SpatialMix.Mix(source.Transform, source.Spatial, source.MinDistance, source.MaxDistance, listener);
        SetSoundVolume(voice.Sound, Math.Clamp(source.Volume, 0f, 1f) * volume * master);
        SetSoundPan(voice.Sound, pan);
        SetSoundPitch(voice.Sound, Math.Clamp(source.Pitch, 0.1f, 3f));
    }

    private Sound ClipSound(SoundClip clip)
    {
        if (clips.TryGetValue(clip, out var sound)) return sound;
        fixed (float* data = clip.Samples)
        {
            var wave = new Wave { SampleCount = (uint)clip.Samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 32, Channels = 1, Data = data };
            sound = LoadSoundFromWave(wave);
        }
        clips[clip] = sound;
        return sound;
    }

    private void DropUnseen()
    {
        foreach (var (source, voice) in voices)
            if (voice.SeenFrame != frame) goneSources.Add(source);
        foreach (var source in goneSources)
        {
            UnloadSoundAlias(voices[source].Sound);
            voices.Remove(source);
        }
        goneSources.Clear();
        foreach (var (engine, voice) in engines)
            if (voice.SeenFrame != frame) goneEngines.Add(engine);
        foreach (var engine in goneEngines)
        {
            engines[engine].Dispose();
            engines.Remove(engine);
        }
        goneEngines.Clear();
    }

    public void Dispose()
    {
        if (!ready) return;
        foreach (var voice in voices.Values) UnloadSoundAlias(voice.Sound);
        foreach (var voice in engines.Values) voice.Dispose();
        foreach (var sound in clips.Values) UnloadSound(sound);
        CloseAudioDevice();
    }
}
