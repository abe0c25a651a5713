using System.Buffers;
using System.Text.Json;

namespace Cloudrail.Engine;

/// <summary>
/// A growing byte buffer with an indented JSON writer over it, kept by a store that saves often
/// (every pickup saves the preferences) so that a save writes into the same memory every time.
/// </summary>
internal sealed class JsonBuffer
{
    private readonly ArrayBufferWriter<byte> buffer = new(4096);
    private readonly Utf8JsonWriter json;

    public JsonBuffer() => json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });

    /// <summary>What was written since the last <see cref="Begin"/>.</summary>
    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    /// <summary>Empties the buffer and hands out the writer, ready for a new document.</summary>
    public Utf8JsonWriter Begin()
    {
        buffer.ResetWrittenCount();
        json.Reset(buffer);
        return json;
    }

    /// <summary>Puts what the writer holds into the buffer, then one more byte.</summary>
    public void End(byte last)
    {
        json.Flush();
        buffer.GetSpan(1)[0] = last;
        buffer.Advance(1);
    }
}
