/*
 * Turns a processor list into one component-wise scale. ParseScale walks the text from one closing
 * parenthesis to the next, hands what lies between each pair to ParseFactors and multiplies the
 * results together. No state is kept between calls, and bad text ends in a FormatException that
 * begins with the caller's owner text.
 */
using System.Globalization;
using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// Reads processor lists such as "ScaleVector2(x=0.5,y=0.5)". The one processor the game needs,
/// ScaleVector2, multiplies a value's components; a list of them folds into one scale. A float
/// value is treated as (value, 0), so only x scales it.
/// </summary>
internal static class InputProcessors
{
    public static Vector2 ParseScale(string processors, string owner)
    {
        // An empty list never enters the loop and yields (1, 1), which changes nothing.
        var scale = Vector2.One;
        int start = 0;
        while (start < processors.Length)
        {
            int open = processors.IndexOf('(', start);
            int close = open < 0 ? -1 : processors.IndexOf(')', open);
            if (open < 0 || close < 0) throw Bad(owner, processors, "a processor is Name(parameter=value,...)");
            string name = processors[start..open].Trim();
            if (!name.Equals("ScaleVector2", StringComparison.OrdinalIgnoreCase))
                throw Bad(owner, processors, $"unknown processor \"{name}\"; the known one is ScaleVector2(x=..,y=..)");
            // Factors multiply per component: "ScaleVector2(x=0.5),ScaleVector2(x=2,y=3)" gives
            // (0.5 * 2, 1 * 3) = (1, 3).
            scale *= ParseFactors(processors[(open + 1)..close], owner, processors);
            // Separators are skipped here so that a trailing comma or space ends the loop instead
            // of failing the search for another parenthesis.
            start = close + 1;
            while (start < processors.Length && (processors[start] == ',' || processors[start] == ';' || char.IsWhiteSpace(processors[start]))) start++;
        }
        return scale;
    }

    private static Vector2 ParseFactors(string parameters, string owner, string processors)
    {
        // A parameter left out keeps the factor 1; one given twice takes its last value.
        var factors = Vector2.One;
        foreach (var pair in parameters.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = pair.Split('=', StringSplitOptions.TrimEntries);
            if (parts.Length != 2 || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
                throw Bad(owner, processors, $"\"{pair}\" is not name=number");
            if (parts[0].Equals("x", StringComparison.OrdinalIgnoreCase)) factors.X = value;
            else if (parts[0].Equals("y", StringComparison.OrdinalIgnoreCase)) factors.Y = value;
            else throw Bad(owner, processors, $"ScaleVector2 has parameters x and y, not \"{parts[0]}\"");
        }
        return factors;
    }

    private static FormatException Bad(string owner, string processors, string why) =>
        new($"{owner}: bad processors \"{processors}\": {why}.");
}
