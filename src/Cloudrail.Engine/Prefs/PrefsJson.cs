using System.Text.Json;

namespace Cloudrail.Engine;

/// <summary>The preferences file format: one JSON object of key to integer or string.</summary>
internal static class PrefsJson
{
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The values in file order.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="FormatException">The JSON is not an object of integers and strings.</exception>
    public static List<KeyValuePair<string, PrefValue>> Parse(ReadOnlyMemory<byte> utf8)
    {
        var bytes = utf8.Span.StartsWith("\uFEFF"u8) ? utf8[3..] : utf8;
        using var document = JsonDocument.Parse(bytes, ReadOptions);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException($"the top level is {Describe(document.RootElement.ValueKind)}, not an object");
        var values = new List<KeyValuePair<string, PrefValue>>();
        foreach (var property in document.RootElement.EnumerateObject())
            values.Add(new(property.Name, ReadValue(property)));
        return values;
    }

    public static byte[] Write(IReadOnlyList<KeyValuePair<string, PrefValue>> values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value.Text is { } text) json.WriteString(key, text);
                else json.WriteNumber(key, value.Number);
            }
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static PrefValue ReadValue(JsonProperty property)
    {
        var value = property.Value;
        if (value.ValueKind == JsonValueKind.String) return PrefValue.Of(value.GetString()!);
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)) return PrefValue.Of(number);
        string what = value.ValueKind == JsonValueKind.Number ? $"the number {value.GetRawText()}" : Describe(value.ValueKind);
        throw new FormatException($"the key {JsonEncodedText.Encode(property.Name)} holds {what}, not a 32-bit integer or a string");
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        JsonValueKind.Number => "a number",
        JsonValueKind.String => "a string",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        _ => "null",
    };
}
