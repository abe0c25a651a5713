using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

/// <summary>A headless engine at 60 frames a second with a listener at the origin looking along +z, and the mix captured.</summary>
internal sealed class MixerScene : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly TestEngine engine;

    public MixerScene(Action? build = null)
    {
        engine = new TestEngine(() =>
        {
            new GameObject("Ears").AddComponent<AudioListener>();
            build?.Invoke();
        }, FrameTime);
        Audio.AddOutput(Capture);
    }

    public AudioCapture Capture { get; } = new();
    public EngineContext Context => engine.Context;
    public AudioWorld Audio => engine.Context.Audio;

    /// <summary>A tone of a frequency and length, for sources to play.</summary>
    public static SoundClip Tone(float frequency, float seconds, float level = 0.5f)
    {
        var samples = new float[(int)(seconds * AudioMixer.SampleRate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = level * MathF.Sin(MathF.Tau * frequency * i / AudioMixer.SampleRate);
        return new SoundClip("Tone", samples);
    }

    /// <summary>A source on an object of its own at a position.</summary>
    public static AudioSource SourceAt(Vector3 position, SoundClip clip)
    {
        var go = new GameObject("Speaker");
        go.Transform.Position = position;
        var source = go.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    public void Frames(int count) => engine.Frames(count);

    public void Dispose() => engine.Dispose();
}
