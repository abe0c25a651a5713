using System.Numerics;

namespace Cloudrail.Game.Daily;

/// <summary>
/// A recorded run: one packed frame per physics step from the start (see <see cref="GhostCodec"/>),
/// up to ten minutes of them; a longer run keeps its first ten minutes. The buffer is made once,
/// so recording allocates nothing.
/// </summary>
public sealed class GhostTrack
{
    /// <summary>Ten minutes of 50 Hz physics steps.</summary>
    public const int MaxFrames = 10 * 60 * 50;

    private readonly byte[] frames;

    /// <summary>An empty track with room for <paramref name="capacity"/> frames.</summary>
    public GhostTrack(int capacity = MaxFrames)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        frames = new byte[Math.Min(capacity, MaxFrames) * GhostCodec.FrameSize];
    }

    /// <summary>The day of the route the run was driven on.</summary>
    public DateOnly Date { get; set; }

    /// <summary>The run's distance, metres.</summary>
    public int Distance { get; set; }

    /// <summary>The garage position of the car driven.</summary>
    public int CarIndex { get; set; }

    /// <summary>The car's position in the first frame; every frame is kept relative to it.</summary>
    public Vector3 Start { get; set; }

    /// <summary>Frames recorded.</summary>
    public int Count { get; private set; }

    /// <summary>True once no further frame fits.</summary>
    public bool IsFull => Count * GhostCodec.FrameSize >= frames.Length;

    /// <summary>The packed frames, in order.</summary>
    public ReadOnlySpan<byte> Packed => frames.AsSpan(0, Count * GhostCodec.FrameSize);

    /// <summary>Adds the pose after the next step; the first one sets <see cref="Start"/>. False, and nothing kept, once full.</summary>
    public bool Record(in GhostPose pose)
    {
        if (IsFull) return false;
        if (Count == 0) Start = pose.Position;
        GhostCodec.Pack(pose, Start, frames.AsSpan(Count * GhostCodec.FrameSize, GhostCodec.FrameSize));
        Count++;
        return true;
    }

    /// <summary>Drops every frame; the next one recorded is the first again.</summary>
    public void Clear() => Count = 0;

    /// <summary>The pose of a recorded frame, as far as the packing keeps it.</summary>
    public void Read(int index, out GhostPose pose)
    {
        if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index), index, $"The ghost holds {Count} frames.");
        GhostCodec.Unpack(frames.AsSpan(index * GhostCodec.FrameSize, GhostCodec.FrameSize), Start, out pose);
    }

    /// <summary>A track over frames read from a file (already checked whole).</summary>
    internal static GhostTrack FromPacked(ReadOnlySpan<byte> packed, Vector3 start)
    {
        var track = new GhostTrack(packed.Length / GhostCodec.FrameSize) { Start = start };
        packed.CopyTo(track.frames);
        track.Count = packed.Length / GhostCodec.FrameSize;
        return track;
    }
}
