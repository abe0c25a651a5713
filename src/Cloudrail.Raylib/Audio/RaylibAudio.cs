using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Plays the engine's mix through one raylib stream: the mixer writes each frame's block into a
/// ring, and the stream's callback drains it on the device's thread. Without a sound device every
/// call is skipped and the game runs silent, which is logged once.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioOutput, IDisposable
{
    // Stream buffers of about 12 ms; playing starts with about 46 ms gathered, and never lags more than about 140 ms.
    private const int DeviceFrames = 512;
    private const int StartFrames = 2048;
    private const int MostFrames = 6144;

    private readonly bool ready;
    private readonly AudioRing ring = new(StartFrames, MostFrames);
    private AudioStream stream;
    private AudioWorld? world;

    public RaylibAudio(GameLog log)
    {
        // Without a sound card the sound libraries explain at length; the one line below is enough.
        AlsaErrors.Silence();
        SetTraceLogLevel(TraceLogLevel.Error);
        InitAudioDevice();
        SetTraceLogLevel(TraceLogLevel.Warning);
        ready = IsAudioDeviceReady();
        if (!ready) log.Info("No sound device found; the game runs silent.");
        else OpenStream();
    }

    private void OpenStream()
    {
        SetAudioStreamBufferSizeDefault(DeviceFrames);
        stream = LoadAudioStream(AudioMixer.SampleRate, 32, 2);
        if (!IsAudioStreamValid(stream)) return;
        StreamFeed.Ring = ring;
        SetAudioStreamCallback(stream, &StreamFeed.Fill);
        PlayAudioStream(stream);
    }

    /// <summary>Runs once a frame after drawing: on the first, joins the engine's outputs.</summary>
    public void Update(EngineContext context)
    {
        if (!ready || world is not null) return;
        world = context.Audio;
        world.AddOutput(this);
    }

    /// <summary>Queues the mixer's block for the device.</summary>
    public void Write(ReadOnlySpan<float> stereo) => ring.Write(stereo);

    public void Dispose()
    {
        if (!ready) return;
        world?.RemoveOutput(this);
        StreamFeed.Ring = null;
        if (IsAudioStreamValid(stream))
        {
            StopAudioStream(stream);
            UnloadAudioStream(stream);
        }
        CloseAudioDevice();
    }
}
