using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cloudrail.Engine;

public sealed partial class InputActionAsset
{
    /// <summary>Puts every binding of every map back on the map's own path.</summary>
    public void RemoveAllBindingOverrides()
    {
        foreach (var action in this)
            for (int i = 0; i < action.Bindings.Count; i++) action.RemoveBindingOverride(i);
    }

    /// <summary>
    /// Every override as JSON text, in stored order: <c>[{ "action": "Input/Steer", "id": "…", "path": "&lt;Keyboard&gt;/j" }]</c>.
    /// Bindings are named by their id, so the text outlives a reordered map.
    /// </summary>
    public string SaveBindingOverridesAsJson()
    {
        using var buffer = new MemoryStream();
        // Paths read as they are written ("<Keyboard>/j"), not with their angle brackets escaped.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartArray();
            foreach (var action in this)
                foreach (var binding in action.Bindings)
                {
                    if (binding.OverridePath is not { } path) continue;
                    json.WriteStartObject();
                    json.WriteString("action", action.ToString());
                    json.WriteString("id", binding.Id);
                    json.WriteString("path", path);
                    json.WriteEndObject();
                }
            json.WriteEndArray();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Replaces every override by those of a <see cref="SaveBindingOverridesAsJson"/> text. An entry
    /// that cannot be used (no such binding, a bad path) is left out and said in the answer, one
    /// line each; the others still apply. Text that is not such a list applies nothing and says so.
    /// </summary>
    public IReadOnlyList<string> LoadBindingOverridesFromJson(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        RemoveAllBindingOverrides();
        JsonDocument document;
        try { document = JsonDocument.Parse(json); }
        catch (JsonException e) { return [$"The binding overrides are not valid JSON: {e.Message}"]; }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Array) return ["The binding overrides are not a list."];
            var problems = new List<string>();
            int number = 0;
            foreach (var entry in document.RootElement.EnumerateArray())
                if (LoadOverride(entry, ++number) is { } problem) problems.Add(problem);
            return problems;
        }
    }

    /// <summary>Bumped with every override, so the map finds its controls again.</summary>
    internal void BindingsChanged() => SettingsVersion++;

    private string? LoadOverride(JsonElement entry, int number)
    {
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("id", out var idText) || idText.ValueKind != JsonValueKind.String || !idText.TryGetGuid(out var id)
            || !entry.TryGetProperty("path", out var pathText) || pathText.ValueKind != JsonValueKind.String)
            return $"Binding override {number} is not an object with an \"id\" and a \"path\".";
        foreach (var action in this)
        {
            int index = action.BindingIndexOf(id);
            if (index < 0) continue;
            try { action.ApplyBindingOverride(index, pathText.GetString()!); }
            catch (Exception e) when (e is FormatException or ArgumentException) { return $"Binding override {number}: {e.Message}"; }
            return null;
        }
        return $"Binding override {number}: \"{Name}\" has no binding {id}.";
    }
}
