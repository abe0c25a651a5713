/*
 * Streams a synthesised engine note for each EngineSound, keeping one voice per sound in engines.
 * Each update creates the voice if needed, refills the stream buffers the device has finished
 * with, then sets volume and pan from the sound's place relative to the listener.
 */
using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

internal sealed unsafe partial class RaylibAudio
{
    private const int StreamRate = 44100;
    private const int StreamFrames = 1024;

    /// <summary>One engine note streamed from its synthesiser in small buffers.</summary>
    private sealed class EngineVoice : IDisposable
    {
        public readonly AudioStream Stream;
        public readonly float[] Buffer = new float[StreamFrames];
        public int SeenFrame;

        public EngineVoice()
        {
            // Must come before the load, because raylib applies this default only to streams
            // created afterwards.
            SetAudioStreamBufferSizeDefault(StreamFrames);
            // 32-bit mono matches the float buffer, one sample per frame.
            Stream = LoadAudioStream(StreamRate, 32, 1);
            PlayAudioStream(Stream);
        }

        public void Dispose() => UnloadAudioStream(Stream);
    }

    private void UpdateEngine(EngineSound engine, AudioListener? listener, float master)
    {
        if (!engines.TryGetValue(engine, out var voice)) engines[engine] = voice = new EngineVoice();
        voice.SeenFrame = frame;
        // A voice whose stream failed to load stays in engines, so the load isn't retried on the
        // next update.
        if (!IsAudioStreamValid(voice.Stream)) return;
        // A few buffers at most per frame: a device that drains instantly must not stall the loop.
        for (int i = 0; i < 4 && IsAudioStreamProcessed(voice.Stream); i++)
        {
            // One buffer lasts about 23 ms (1024 / 44100).
            engine.Synth.Fill(voice.Buffer, StreamRate, engine.Rpm, engine.Load, engine.Cylinders, engine.Volume);
            fixed (float* data = voice.Buffer) UpdateAudioStream(voice.Stream, data, StreamFrames);
        }
        var (volume, pan) = SpatialMix.Mix(engine.Transform, true, 4f, 120f, listener);
        SetAudioStreamVolume(voice.Stream, volume * master);
        SetAudioStreamPan(voice.Stream, pan);
    }
}
