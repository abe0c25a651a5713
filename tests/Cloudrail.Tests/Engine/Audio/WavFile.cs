/*
 * Loads a WAV file for tests and checks its header while reading, so a malformed file fails the
 * calling test at the field that is wrong. Read fills the record, and Seconds and Slice then work
 * from its sample rate and left ear.
 */
using System.Buffers.Binary;
using System.Text;

namespace Cloudrail.Tests.Engine;

/// <summary>A 16-bit PCM WAV file read back: its format and each ear's samples in -1..1.</summary>
public sealed record WavFile(int SampleRate, int Channels, int BitsPerSample, float[] Left, float[] Right)
{
    /// <summary>
    /// Expects a plain 44-byte header with the data chunk last, so fields are read at fixed offsets
    /// and other chunk layouts fail the assertions.
    /// </summary>
    public static WavFile Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var span = bytes.AsSpan();
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));
        int channels = BinaryPrimitives.ReadInt16LittleEndian(span[22..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(span[24..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(span[34..]);
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        int data = BinaryPrimitives.ReadInt32LittleEndian(span[40..]);
        Assert.Equal(bytes.Length - 44, data);
        // Each sample takes 2 bytes, so 400 bytes of stereo make 100 frames.
        int frames = data / (channels * 2);
        var left = new float[frames];
        var right = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            // Channels are interleaved, left first. A stored 32767 becomes exactly 1.
            left[i] = BinaryPrimitives.ReadInt16LittleEndian(span[(44 + i * channels * 2)..]) / 32767f;
            right[i] = BinaryPrimitives.ReadInt16LittleEndian(span[(44 + i * channels * 2 + 2)..]) / 32767f;
        }
        return new WavFile(rate, channels, bits, left, right);
    }

    public float Seconds => Left.Length / (float)SampleRate;

    /// <summary>The left ear from a time on, for a length, in seconds.</summary>
    public float[] Slice(float from, float seconds)
    {
        // Clamping keeps the range inside the samples, so a start past the end gives an empty
        // array instead of throwing.
        int start = Math.Clamp((int)(from * SampleRate), 0, Left.Length);
        int count = Math.Clamp((int)(seconds * SampleRate), 0, Left.Length - start);
        return Left.AsSpan(start, count).ToArray();
    }
}
