using System.Buffers.Binary;
using System.Numerics;

namespace Cloudrail.Game.Daily;

/// <summary>
/// One ghost frame in 15 bytes: the position from the run's start in 1/128 m (x and z in 24 bits,
/// y in 16), the rotation as its three smallest components in 10 bits each, the steer angle in
/// half degrees and each wheel's extension in sixteenths of its travel.
/// </summary>
internal static class GhostCodec
{
    public const int FrameSize = 15;

    /// <summary>Position steps per metre.</summary>
    public const float PerMetre = 128f;

    /// <summary>Steer steps per degree.</summary>
    public const float PerDegree = 2f;

    private const int Int24Max = (1 << 23) - 1;
    private const int ComponentMax = 1023;
    private static readonly float InverseSqrt2 = 1f / MathF.Sqrt(2f);

    /// <summary>Writes the pose, taken from <paramref name="start"/>, into the first <see cref="FrameSize"/> bytes.</summary>
    public static void Pack(in GhostPose pose, Vector3 start, Span<byte> frame)
    {
        var offset = (pose.Position - start) * PerMetre;
        WriteInt24(frame, Fixed(offset.X, Int24Max));
        BinaryPrimitives.WriteInt16LittleEndian(frame[3..], (short)Fixed(offset.Y, short.MaxValue));
        WriteInt24(frame[5..], Fixed(offset.Z, Int24Max));
        BinaryPrimitives.WriteUInt32LittleEndian(frame[8..], PackRotation(pose.Rotation));
        frame[12] = (byte)(sbyte)Fixed(pose.Steer * PerDegree, sbyte.MaxValue);
        frame[13] = (byte)(Nibble(pose.Extension.X) | Nibble(pose.Extension.Y) << 4);
        frame[14] = (byte)(Nibble(pose.Extension.Z) | Nibble(pose.Extension.W) << 4);
    }

    /// <summary>Reads a pose written by <see cref="Pack"/>.</summary>
    public static void Unpack(ReadOnlySpan<byte> frame, Vector3 start, out GhostPose pose)
    {
        var offset = new Vector3(ReadInt24(frame), BinaryPrimitives.ReadInt16LittleEndian(frame[3..]), ReadInt24(frame[5..]));
        pose.Position = start + offset / PerMetre;
        pose.Rotation = UnpackRotation(BinaryPrimitives.ReadUInt32LittleEndian(frame[8..]));
        pose.Steer = (sbyte)frame[12] / PerDegree;
        pose.Extension = new Vector4(frame[13] & 15, frame[13] >> 4, frame[14] & 15, frame[14] >> 4) / 15f;
    }

    // Beyond the range a value stays at its edge: a ghost that far out is off any track anyway.
    private static int Fixed(float value, int max) => (int)Math.Clamp(MathF.Round(value), -max, max);

    private static int Nibble(float share) => (int)MathF.Round(Math.Clamp(share, 0f, 1f) * 15f);

    private static void WriteInt24(Span<byte> bytes, int value)
    {
        bytes[0] = (byte)value;
        bytes[1] = (byte)(value >> 8);
        bytes[2] = (byte)(value >> 16);
    }

    private static int ReadInt24(ReadOnlySpan<byte> bytes) => (bytes[0] | bytes[1] << 8 | (sbyte)bytes[2] << 16);

    /// <summary>The largest component is left out (its index kept) and rebuilt from the other three, which then fit ±1/√2.</summary>
    private static uint PackRotation(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        int largest = 0;
        for (int i = 1; i < 4; i++)
            if (MathF.Abs(q[i]) > MathF.Abs(q[largest])) largest = i;
        // q and -q are the same rotation; the left-out component is made positive.
        if (q[largest] < 0) q = -q;
        uint packed = (uint)largest << 30;
        for (int i = 0, shift = 20; i < 4; i++)
        {
            if (i == largest) continue;
            float unit = (q[i] * InverseSqrt2 * 2f + 1f) * 0.5f;
            packed |= (uint)MathF.Round(Math.Clamp(unit, 0f, 1f) * ComponentMax) << shift;
            shift -= 10;
        }
        return packed;
    }

    private static Quaternion UnpackRotation(uint packed)
    {
        int largest = (int)(packed >> 30);
        var q = default(Quaternion);
        float sum = 0f;
        for (int i = 0, shift = 20; i < 4; i++)
        {
            if (i == largest) continue;
            float unit = (packed >> shift & ComponentMax) / (float)ComponentMax;
            q[i] = (unit * 2f - 1f) / (InverseSqrt2 * 2f);
            sum += q[i] * q[i];
            shift -= 10;
        }
        q[largest] = MathF.Sqrt(MathF.Max(0f, 1f - sum));
        return Quaternion.Normalize(q);
    }
}
