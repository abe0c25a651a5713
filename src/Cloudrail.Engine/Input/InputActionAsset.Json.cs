/*
 * Reads an input action description from JSON text into a new asset, working down from the root
 * object. FromJson walks the maps, then the control schemes; ReadMap, ReadAction and ReadScheme
 * check their element, build one object and append it to its owner. The helpers below them read
 * single properties and settle what absent, null or mistyped ones mean. Each reader extends the
 * "where" text on the way down, so Bad can say where an error lies. The first error ends the load,
 * and the partly filled asset is never returned.
 */
using System.Text.Json;

namespace Cloudrail.Engine;

public sealed partial class InputActionAsset
{
    /// <summary>
    /// Builds an asset from its JSON text description:
    /// <c>{ "name", "maps": [{ "name", "id", "actions": [...], "bindings": [...] }], "controlSchemes": [...] }</c>.
    /// An action has "name", "type" (Value or Button), "expectedControlType" (Axis, Button, Vector2),
    /// "id", "processors" and "interactions"; a binding has "name", "id", "path", "interactions",
    /// "processors", "groups", "action", "isComposite" and "isPartOfComposite"; a scheme has
    /// "name", "bindingGroup" and "devices" of { "devicePath", "isOptional", "isOR" }. Anything
    /// wrong is a <see cref="FormatException"/> that says where; nothing half-built escapes.
    /// </summary>
    public static InputActionAsset FromJson(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new FormatException($"The input actions text is not valid JSON: {e.Message}", e);
        }
        // Elements can be read only while the document is undisposed, so the whole asset is built
        // inside this block.
        using (document)
        {
            var root = Expect(document.RootElement, JsonValueKind.Object, "The input actions");
            var asset = new InputActionAsset(Text(root, "name", "The input actions"));
            string where = $"Input actions \"{asset.Name}\"";
            int index = 0;
            foreach (var map in Items(root, "maps", where, required: true)) asset.ReadMap(map, $"{where}, map {++index}");
            // ReadScheme appends only on success and a failure ends the load, so the count plus
            // one is this scheme's position, counted from 1.
            foreach (var scheme in Items(root, "controlSchemes", where, required: false)) asset.ReadScheme(scheme, $"{where}, control scheme {asset.schemes.Count + 1}");
            return asset;
        }
    }

    private void ReadMap(JsonElement element, string where)
    {
        Expect(element, JsonValueKind.Object, where);
        string name = Required(element, "name", where);
        where = $"{where} \"{name}\"";
        // Names compare case-sensitively: "Input" and "input" are two maps.
        if (FindActionMap(name) is not null) throw Bad(where, "a map of that name comes earlier");
        var map = new InputActionMap(this, name, Id(element, where));
        int index = 0;
        foreach (var action in Items(element, "actions", where, required: true)) ReadAction(map, action, $"{where}, action {++index}");
        // Actions are read first, wherever they stand in the text, so the reader gets a map whose
        // actions are complete.
        var reader = new BindingReader(map);
        index = 0;
        foreach (var binding in Items(element, "bindings", where, required: false)) reader.Read(binding, $"{where}, binding {++index}");
        maps.Add(map);
    }

    private static void ReadAction(InputActionMap map, JsonElement element, string where)
    {
        Expect(element, JsonValueKind.Object, where);
        string name = Required(element, "name", where);
        where = $"{where} \"{name}\"";
        if (map.FindAction(name) is not null) throw Bad(where, "an action of that name comes earlier");
        string typeText = Required(element, "type", where);
        // TryParse also takes numbers: "7" parses and only IsDefined turns it down, while "1"
        // passes as Button.
        if (!Enum.TryParse<InputActionType>(typeText, ignoreCase: true, out var type) || !Enum.IsDefined(type))
            throw Bad(where, $"type \"{typeText}\" is neither Value nor Button");
        string expected = Text(element, "expectedControlType", where);
        // Empty is allowed and gives a single float, as IsVector is then false. The match is
        // case-sensitive, so "axis" is refused.
        if (expected is not ("" or "Axis" or "Button" or "Vector2"))
            throw Bad(where, $"expected control \"{expected}\" is none of Axis, Button, Vector2");
        NoInteractions(element, where);
        string processors = Text(element, "processors", where);
        // The processor text is kept as written and also parsed here, once, into the scale that
        // ReadSources multiplies by.
        map.Add(new InputAction(map, name, type, expected, Id(element, where), processors, InputProcessors.ParseScale(processors, where)));
    }

    private void ReadScheme(JsonElement element, string where)
    {
        Expect(element, JsonValueKind.Object, where);
        string name = Required(element, "name", where);
        where = $"{where} \"{name}\"";
        var requirements = new List<InputDeviceRequirement>();
        foreach (var device in Items(element, "devices", where, required: false))
        {
            Expect(device, JsonValueKind.Object, where);
            string path = Required(device, "devicePath", where);
            // The parse result is dropped: this only checks the path, and the requirement keeps
            // the text. The error is thrown again with the scheme's place in front.
            try { InputControlPath.ParseDeviceOnly(path); }
            catch (FormatException e) { throw Bad(where, e.Message); }
            requirements.Add(new InputDeviceRequirement(path, Flag(device, "isOptional", where), Flag(device, "isOR", where)));
        }
        schemes.Add(new InputControlScheme(name, Text(element, "bindingGroup", where), requirements));
    }

    /// <summary>
    /// Absent, null and empty text pass. Any other text stops the load, rather than being ignored
    /// and leaving the action to behave differently from its description.
    /// </summary>
    internal static void NoInteractions(JsonElement element, string where)
    {
        if (Text(element, "interactions", where).Length > 0) throw Bad(where, "interactions are not supported; leave \"interactions\" empty");
    }

    /// <summary>
    /// Run this before looking up properties: TryGetProperty throws InvalidOperationException on
    /// anything but an object, which would break the promise of a FormatException. An array in
    /// place of a map gives "expected a JSON object, found array".
    /// </summary>
    internal static JsonElement Expect(JsonElement element, JsonValueKind kind, string where) =>
        element.ValueKind == kind ? element : throw Bad(where, $"expected a JSON {kind.ToString().ToLowerInvariant()}, found {element.ValueKind.ToString().ToLowerInvariant()}");

    /// <summary>
    /// A missing optional list gives the default enumerator, which yields nothing. A list set to
    /// null is not missing: it fails the array check, even when optional.
    /// </summary>
    internal static JsonElement.ArrayEnumerator Items(JsonElement element, string name, string where, bool required)
    {
        if (element.TryGetProperty(name, out var items)) return Expect(items, JsonValueKind.Array, $"{where}, \"{name}\"").EnumerateArray();
        if (required) throw Bad(where, $"\"{name}\" is missing");
        return default;
    }

    /// <summary>
    /// Text gives "" for absent, null and empty alike, so one message covers all three.
    /// </summary>
    internal static string Required(JsonElement element, string name, string where)
    {
        string text = Text(element, name, where);
        return text.Length > 0 ? text : throw Bad(where, $"\"{name}\" is missing or empty");
    }

    /// <summary>
    /// Null counts as absent. Other kinds are not converted: a name of 5 is an error, not "5".
    /// </summary>
    internal static string Text(JsonElement element, string name, string where)
    {
        if (!element.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null) return "";
        return value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Bad(where, $"\"{name}\" is not a text");
    }

    /// <summary>
    /// Absent means false, but unlike in Text a null is an error, as is the text "true".
    /// </summary>
    internal static bool Flag(JsonElement element, string name, string where)
    {
        if (!element.TryGetProperty(name, out var value)) return false;
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Bad(where, $"\"{name}\" is not true or false"),
        };
    }

    /// <summary>
    /// Without an id the result is Guid.Empty, which is not unique; a malformed id is an error.
    /// </summary>
    internal static Guid Id(JsonElement element, string where)
    {
        string text = Text(element, "id", where);
        if (text.Length == 0) return Guid.Empty;
        return Guid.TryParse(text, out var id) ? id : throw Bad(where, $"id \"{text}\" is not a GUID");
    }

    /// <summary>
    /// Puts the place before the reason and adds the full stop, so reasons are passed without one:
    /// Input actions "Car", map 1 "Input": "actions" is missing.
    /// </summary>
    internal static FormatException Bad(string where, string why) => new($"{where}: {why}.");
}
