using System.Buffers.Binary;
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Daily;

/// <summary>
/// The daily route's ghost on disk, "daily-ghost.bin" in the data folder: a header (the mark
/// "CRGH", the format version, the frame size, the day, the distance, the car, the start and the
/// frame count), the packed frames, and a CRC-32 of everything before it. Anything that does not
/// add up is damage: the file is set aside with one error line and the run goes on without it.
/// </summary>
internal static class GhostFile
{
    public const string FileName = "daily-ghost.bin";
    public const ushort Version = 1;

    /// <summary>"CRGH" read as a little-endian number.</summary>
    private const uint Mark = 0x48475243;

    private const string Noun = "ghost";
    private const int HeaderSize = 36;
    private const int ChecksumSize = 4;

    /// <summary>The stored ghost; null when there is none or it is damaged (set aside, logged).</summary>
    public static GhostTrack? Load() => DataFiles.Load(FileName, Noun, Decode);

    /// <summary>Replaces the stored ghost whole; false (logged) when it cannot be written.</summary>
    public static bool Save(GhostTrack track) => DataFiles.Save(FileName, Noun, Encode(track));

    public static byte[] Encode(GhostTrack track)
    {
        var frames = track.Packed;
        var bytes = new byte[HeaderSize + frames.Length + ChecksumSize];
        var header = bytes.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(header, Mark);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], Version);
        BinaryPrimitives.WriteUInt16LittleEndian(header[6..], GhostCodec.FrameSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], track.Date.DayNumber);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], track.Distance);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], track.CarIndex);
        BinaryPrimitives.WriteSingleLittleEndian(header[20..], track.Start.X);
        BinaryPrimitives.WriteSingleLittleEndian(header[24..], track.Start.Y);
        BinaryPrimitives.WriteSingleLittleEndian(header[28..], track.Start.Z);
        BinaryPrimitives.WriteInt32LittleEndian(header[32..], track.Count);
        frames.CopyTo(bytes.AsSpan(HeaderSize));
        int body = bytes.Length - ChecksumSize;
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(body), Crc32.Of(bytes.AsSpan(0, body)));
        return bytes;
    }

    /// <summary>Reads a ghost written by <see cref="Encode"/>.</summary>
    /// <exception cref="FormatException">The bytes are not a whole ghost of this version; the message says what is wrong.</exception>
    public static GhostTrack Decode(byte[] bytes)
    {
        if (bytes.Length < HeaderSize + ChecksumSize || BinaryPrimitives.ReadUInt32LittleEndian(bytes) != Mark)
            throw new FormatException(bytes.Length == 0 ? "it is empty" : "it is not a ghost file");
        var header = bytes.AsSpan();
        int version = BinaryPrimitives.ReadUInt16LittleEndian(header[4..]);
        if (version != Version) throw new FormatException($"it is of format version {version}, and this game reads version {Version}");
        if (BinaryPrimitives.ReadUInt16LittleEndian(header[6..]) != GhostCodec.FrameSize) throw new FormatException("its frame size is not this version's");
        int count = BinaryPrimitives.ReadInt32LittleEndian(header[32..]);
        if (count is < 0 or > GhostTrack.MaxFrames) throw new FormatException($"it claims {count} frames, more than a ghost holds");
        long expected = HeaderSize + (long)count * GhostCodec.FrameSize + ChecksumSize;
        if (bytes.Length != expected) throw new FormatException($"it holds {bytes.Length} bytes where its {count} frames take {expected}");
        int body = bytes.Length - ChecksumSize;
        if (BinaryPrimitives.ReadUInt32LittleEndian(header[body..]) != Crc32.Of(header[..body])) throw new FormatException("its checksum does not match");
        return Track(header, count);
    }

    private static GhostTrack Track(ReadOnlySpan<byte> header, int count)
    {
        int day = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
        var start = new Vector3(
            BinaryPrimitives.ReadSingleLittleEndian(header[20..]),
            BinaryPrimitives.ReadSingleLittleEndian(header[24..]),
            BinaryPrimitives.ReadSingleLittleEndian(header[28..]));
        if (day < DateOnly.MinValue.DayNumber || day > DateOnly.MaxValue.DayNumber || !float.IsFinite(start.X + start.Y + start.Z))
            throw new FormatException("its day or start is out of range");
        var track = GhostTrack.FromPacked(header.Slice(HeaderSize, count * GhostCodec.FrameSize), start);
        track.Date = DateOnly.FromDayNumber(day);
        track.Distance = Math.Max(0, BinaryPrimitives.ReadInt32LittleEndian(header[12..]));
        track.CarIndex = Math.Max(0, BinaryPrimitives.ReadInt32LittleEndian(header[16..]));
        return track;
    }
}
