using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Daily;

/// <summary>The digits 0 to 9 as seven-segment shapes in the x-y plane, centred, for numbers written in the world.</summary>
internal static class DigitShapes
{
    /// <summary>A digit's width and height, metres.</summary>
    public const float Width = 0.9f, Height = 1.6f;

    private const float Stroke = 0.2f, Depth = 0.12f;

    // Segments a to g (top, top right, bottom right, bottom, bottom left, top left, middle) lit per digit.
    private static readonly string[] Lit = ["abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg"];

    /// <summary>Ten meshes: element d is the digit d.</summary>
    public static Mesh[] Build() => [.. Enumerable.Range(0, 10).Select(Digit)];

    private static Mesh Digit(int digit)
    {
        var b = new MeshBuilder();
        foreach (char segment in Lit[digit])
        {
            var (centre, size) = Segment(segment);
            b.Box(new Vector3(centre, 0f), new Vector3(size, Depth));
        }
        return b.Build("Digit " + digit);
    }

    private static (Vector2 Centre, Vector2 Size) Segment(char segment)
    {
        const float x = (Width - Stroke) * 0.5f, y = (Height - Stroke) * 0.5f;
        var across = new Vector2(Width, Stroke);
        var upright = new Vector2(Stroke, Height * 0.5f);
        return segment switch
        {
            'a' => (new Vector2(0, y), across),
            'b' => (new Vector2(x, y * 0.5f), upright),
            'c' => (new Vector2(x, -y * 0.5f), upright),
            'd' => (new Vector2(0, -y), across),
            'e' => (new Vector2(-x, -y * 0.5f), upright),
            'f' => (new Vector2(-x, y * 0.5f), upright),
            _ => (Vector2.Zero, across),
        };
    }
}
