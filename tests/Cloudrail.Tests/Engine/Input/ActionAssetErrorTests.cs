/*
 * Checks that a faulty input action text is refused with a FormatException whose message says what
 * is wrong and where. Each case breaks one thing in an otherwise valid asset. Lookups by name on a
 * loaded asset come in two kinds, one that throws and one that reports a miss in its result.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public sealed class ActionAssetErrorTests
{
    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single ones stay as JSON.
    /// </summary>
    private static string Map(string actions, string bindings) =>
        $$"""{ "name": "Bad", "maps": [{ "name": "M", "actions": [{{actions}}], "bindings": [{{bindings}}] }] }""";

    /// <summary>
    /// A valid action shared by the binding cases, so that the binding is the only thing that can
    /// fail.
    /// </summary>
    private const string Steer = """{ "name": "Steer", "type": "Value", "expectedControlType": "Axis" }""";

    [Theory]
    [InlineData("{ \"name\": ", "not valid JSON")]
    [InlineData("{ \"name\": \"Bad\" }", "\"maps\" is missing")]
    [InlineData("""{ "maps": [{ "name": "M", "actions": [{ "name": "Go", "type": "Hold" }] }] }""", "type \"Hold\" is neither Value nor Button")]
    public void BrokenTextSaysWhatIsWrong(string json, string expected)
    {
        var error = Assert.Throws<FormatException>(() => InputActionAsset.FromJson(json));
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// Places count from one: the only binding of the only map is binding 1 of map 1. The third
    /// case fails because no composite comes before the part.
    /// </summary>
    [Theory]
    [InlineData("""{ "path": "<Keyboard>/wiggle", "action": "Steer" }""", "binding 1: Bad control path \"<Keyboard>/wiggle\": a Keyboard has no control \"wiggle\"")]
    [InlineData("""{ "path": "<Keyboard>/a", "action": "Fly" }""", "binding 1: action \"Fly\" is not in the map")]
    [InlineData("""{ "path": "<Keyboard>/a", "action": "Steer", "isPartOfComposite": true, "name": "negative" }""", "must follow a composite")]
    [InlineData("""{ "path": "2DVector", "action": "Steer", "isComposite": true }""", "unknown composite \"2DVector\"")]
    [InlineData("""{ "path": "<Mouse>/delta", "action": "Steer", "processors": "Invert()" }""", "unknown processor \"Invert\"")]
    [InlineData("""{ "path": "<Mouse>/delta", "action": "Steer", "interactions": "Hold" }""", "interactions are not supported")]
    public void BadBindingNamesItsPlace(string binding, string expected)
    {
        var error = Assert.Throws<FormatException>(() => InputActionAsset.FromJson(Map(Steer, binding)));
        // The asset and the map are named by their own text as well as by number, so the fault can
        // be found in a large file.
        Assert.StartsWith("Input actions \"Bad\", map 1 \"M\", ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void MissingNamesFailLoudly()
    {
        var asset = InputActionAsset.FromJson(Map(Steer, ""));
        // The Get methods throw and name what was asked for, while FindActionMap returns null and
        // FindControlSchemeIndex returns -1 for the same kind of miss.
        Assert.Contains("no map \"Input\"", Assert.Throws<ArgumentException>(() => asset.GetActionMap("Input")).Message);
        Assert.Contains("has no action \"Brake\"", Assert.Throws<ArgumentException>(() => asset.GetActionMap("M").GetAction("Brake")).Message);
        Assert.Null(asset.FindActionMap("Input"));
        Assert.Equal(-1, asset.FindControlSchemeIndex("Gamepad"));
    }
}
