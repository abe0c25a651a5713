using System.Text.Json;

namespace Cloudrail.Engine;

/// <summary>The preferences file format: one JSON object of key to integer or string.</summary>
internal static class PrefsJson
{
    /// <summary>The values in file order.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="FormatException">The JSON is not an object of integers and strings, or holds text that is not valid Unicode.</exception>
    public static List<KeyValuePair<string, PrefValue>> Parse(ReadOnlyMemory<byte> utf8)
    {
        var values = new List<KeyValuePair<string, PrefValue>>();
        foreach (var (key, value) in StoreJson.ParseObject(utf8)) values.Add(new(key, ReadValue(key, value)));
        return values;
    }

    /// <summary>The values as the file's bytes, into a buffer kept for the next save.</summary>
    public static void Write(IReadOnlyList<KeyValuePair<string, PrefValue>> values, JsonBuffer into) =>
        StoreJson.WriteObject(values, static (json, key, value) =>
        {
            if (value.Text is { } text) json.WriteString(key, text);
            else json.WriteNumber(key, value.Number);
        }, into);

    private static PrefValue ReadValue(string key, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String) return PrefValue.Of(value.GetString()!);
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)) return PrefValue.Of(number);
        string what = value.ValueKind == JsonValueKind.Number ? $"the number {value.GetRawText()}" : StoreJson.Describe(value.ValueKind);
        throw new FormatException($"the key {JsonEncodedText.Encode(key)} holds {what}, not a 32-bit integer or a string");
    }
}
