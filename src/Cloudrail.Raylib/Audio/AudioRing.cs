namespace Cloudrail.Raylib;

/// <summary>
/// Stereo samples handed from the main thread (which mixes them, one block a frame) to the sound
/// device's thread (which plays them), with no lock: one writer, one reader, each moving only its
/// own index. The reader waits for a little sound to gather before it starts and after it ran dry,
/// so a slow frame makes one short gap, not a stutter; it skips ahead when too much has piled up,
/// so the sound never lags far behind the picture.
/// </summary>
internal sealed class AudioRing
{
    internal const int Capacity = 1 << 14;
    private readonly float[] samples = new float[Capacity * 2];
    private long written;
    private long read;
    private bool primed;

    /// <param name="startFrames">Frames gathered before playing starts (the added delay).</param>
    /// <param name="mostFrames">Frames queued beyond which the oldest are dropped.</param>
    public AudioRing(int startFrames, int mostFrames)
    {
        StartFrames = Math.Clamp(startFrames, 1, Capacity / 2);
        MostFrames = Math.Clamp(mostFrames, StartFrames * 2, Capacity);
    }

    public int StartFrames { get; }

    public int MostFrames { get; }

    /// <summary>Main thread: queues interleaved stereo samples; what does not fit is dropped.</summary>
    public void Write(ReadOnlySpan<float> stereo)
    {
        long end = written;
        int room = Capacity - (int)(end - Volatile.Read(ref read));
        int frames = Math.Min(stereo.Length / 2, room);
        for (int i = 0; i < frames; i++)
        {
            int at = (int)((end + i) & (Capacity - 1)) * 2;
            samples[at] = stereo[2 * i];
            samples[at + 1] = stereo[2 * i + 1];
        }
        Volatile.Write(ref written, end + frames);
    }

    /// <summary>Device thread: fills the buffer with queued samples, silence where there are none.</summary>
    public void Read(Span<float> stereo)
    {
        long start = read;
        long available = Volatile.Read(ref written) - start;
        if (available > MostFrames)
        {
            start += available - StartFrames;
            available = StartFrames;
        }
        if (!primed && available < StartFrames) available = 0;
        int frames = (int)Math.Min(available, stereo.Length / 2);
        for (int i = 0; i < frames; i++)
        {
            int at = (int)((start + i) & (Capacity - 1)) * 2;
            stereo[2 * i] = samples[at];
            stereo[2 * i + 1] = samples[at + 1];
        }
        stereo[(frames * 2)..].Clear();
        primed = frames * 2 == stereo.Length;
        Volatile.Write(ref read, start + frames);
    }
}
