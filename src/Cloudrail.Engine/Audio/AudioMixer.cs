using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// Turns the audio model into stereo samples, block by block on the main thread: clips of the
/// sources, one-shots and procedural voices, each placed toward the listener, then the master volume and
/// a soft limiter. What it makes depends only on the model and the frame times it is given, so a
/// run under a fixed frame time always gives the same samples. Gains glide across each block, so
/// nothing clicks when a sound moves, starts fading or is muted. Allocates nothing while mixing.
/// </summary>
public sealed partial class AudioMixer
{
    /// <summary>Samples per second of the mix.</summary>
    public const int SampleRate = 44100;

    /// <summary>Most frames mixed in one block; a longer frame is mixed in several.</summary>
    public const int BlockFrames = 1024;

    /// <summary>Above this the limiter starts to round the peaks off.</summary>
    private const float LimiterKnee = 0.8f;

    private readonly AudioWorld world;
    private readonly float[] mix = new float[BlockFrames * 2];
    private readonly float[] mono = new float[BlockFrames];
    private double owedFrames;
    private float masterGain = -1f;
    private ListenerPose? ear;

    internal AudioMixer(AudioWorld world) => this.world = world;

    /// <summary>Frames mixed since the start.</summary>
    public long FramesMixed { get; private set; }

    /// <summary>Mixes the sound of this many seconds (the frame's share; fractions of a sample carry over).</summary>
    internal void Advance(float seconds, bool paused)
    {
        owedFrames += Math.Max(0f, seconds) * SampleRate;
        int frames = (int)owedFrames;
        owedFrames -= frames;
        while (frames > 0)
        {
            int count = Math.Min(frames, BlockFrames);
            MixBlock(count, paused ? 0f : 1f);
            frames -= count;
        }
    }

    /// <param name="scene">Loudness of the game's own sounds: 1, or 0 while paused.</param>
    private void MixBlock(int frames, float scene)
    {
        var block = mix.AsSpan(0, frames * 2);
        block.Clear();
        ear = world.Listener is { } listener ? new ListenerPose(listener.Transform.Position, listener.Transform.Right) : null;
        MixSources(block, frames, scene);
        MixOneShots(block, frames, scene);
        MixVoices(block, frames, scene);
        ApplyMaster(block, frames);
        var outputs = world.Outputs;
        for (int i = 0; i < outputs.Count; i++) outputs[i].Write(block);
        FramesMixed += frames;
    }

    /// <summary>The master volume, gliding from the last block's, then the limiter.</summary>
    private void ApplyMaster(Span<float> block, int frames)
    {
        float target = world.AudibleVolume;
        float gain = masterGain < 0f ? target : masterGain;
        float step = (target - gain) / frames;
        for (int i = 0; i < frames; i++)
        {
            gain += step;
            block[2 * i] = Limit(block[2 * i] * gain);
            block[2 * i + 1] = Limit(block[2 * i + 1] * gain);
        }
        masterGain = target;
    }

    /// <summary>Leaves quiet samples alone and rounds loud ones off below 1, so a pile of sounds never clips harshly.</summary>
    private static float Limit(float x)
    {
        float size = MathF.Abs(x);
        if (size <= LimiterKnee) return x;
        const float room = 1f - LimiterKnee;
        return MathF.CopySign(LimiterKnee + room * MathF.Tanh((size - LimiterKnee) / room), x);
    }

    /// <summary>The listener's gains for a sound at a position.</summary>
    private StereoGain Heard(Vector3 position, bool spatial, float near, float far) =>
        SpatialMix.Gains(position, spatial, near, far, ear);

    /// <summary>Adds a mono signal to the block at gains gliding from one pair to another.</summary>
    private static void AddMono(Span<float> block, ReadOnlySpan<float> signal, StereoGain from, StereoGain to)
    {
        int frames = signal.Length;
        float left = from.Left, right = from.Right;
        float stepLeft = (to.Left - left) / frames, stepRight = (to.Right - right) / frames;
        for (int i = 0; i < frames; i++)
        {
            left += stepLeft;
            right += stepRight;
            block[2 * i] += signal[i] * left;
            block[2 * i + 1] += signal[i] * right;
        }
    }
}
