using System.Text.Json;

namespace Cloudrail.Engine;

/// <summary>
/// The shape shared by the preferences and settings files: one JSON object of named values,
/// read with comments and trailing commas allowed, every text in it checked to be valid Unicode.
/// </summary>
internal static class StoreJson
{
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The top-level object's names and values in file order; the values stand on their own (no document to dispose).</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="FormatException">The JSON is no object, or holds a text that is not valid Unicode.</exception>
    public static List<KeyValuePair<string, JsonElement>> ParseObject(ReadOnlyMemory<byte> utf8)
    {
        var bytes = utf8.Span.StartsWith("\uFEFF"u8) ? utf8[3..] : utf8;
        using var document = JsonDocument.Parse(bytes, ReadOptions);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException($"the top level is {Describe(root.ValueKind)}, not an object");
        CheckTexts(root);
        var properties = new List<KeyValuePair<string, JsonElement>>();
        foreach (var property in root.Clone().EnumerateObject()) properties.Add(new(property.Name, property.Value));
        return properties;
    }

    /// <summary>One indented object of the values in order, ending with a new line, into a buffer kept for the next save.</summary>
    public static void WriteObject<T>(IReadOnlyList<KeyValuePair<string, T>> values, Action<Utf8JsonWriter, string, T> writeValue, JsonBuffer into)
    {
        var json = into.Begin();
        json.WriteStartObject();
        // By index: an enumerator over the list's interface would be one more object per save.
        for (int i = 0; i < values.Count; i++) writeValue(json, values[i].Key, values[i].Value);
        json.WriteEndObject();
        into.End((byte)'\n');
    }

    public static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        JsonValueKind.Number => "a number",
        JsonValueKind.String => "a string",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        _ => "null",
    };

    /// <summary>Decodes every name and string once, so a bad byte or a lone surrogate is damage found at load, not a crash later.</summary>
    private static void CheckTexts(JsonElement element)
    {
        try
        {
            CheckTextsWithin(element);
        }
        catch (InvalidOperationException)
        {
            throw new FormatException("it holds text that is not valid Unicode, a bad UTF-8 byte or a lone surrogate");
        }
    }

    private static void CheckTextsWithin(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    _ = property.Name;
                    CheckTextsWithin(property.Value);
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray()) CheckTextsWithin(item);
                break;
            case JsonValueKind.String:
                element.GetString();
                break;
        }
    }
}
