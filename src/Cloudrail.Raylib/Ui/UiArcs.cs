using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;

namespace Cloudrail.Raylib;

/// <summary>Bands along a circle for the UI, as quads straight into raylib's batch like the other shapes (the painter draws both faces).</summary>
internal static class UiArcs
{
    private const int MaxSegments = 128;

    /// <summary>Draws an arc in its element's rectangle (local units), as far as its fill reaches.</summary>
    public static void Draw(in UiFrame frame, Rect rect, Engine.Arc arc, Raylib_cs.Color color)
    {
        float sweep = Math.Clamp(arc.Sweep, -360f, 360f) * Math.Clamp(arc.Fill, 0f, 1f);
        float outer = MathF.Min(rect.Width, rect.Height) * 0.5f;
        float inner = MathF.Max(0f, outer - arc.Thickness);
        if (MathF.Abs(sweep) < 1e-3f || outer <= inner || color.A == 0) return;
        int segments = Segments(sweep, outer * frame.PixelsPerUnit);
        var centre = rect.Center;
        float start = arc.StartAngle * MathF.PI / 180f, step = sweep * MathF.PI / 180f / segments;
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.CheckRenderBatchLimit(segments * 4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var from = Direction(start);
        for (int i = 1; i <= segments; i++)
        {
            var to = Direction(start + step * i);
            Band(frame, centre, from, to, inner, outer);
            from = to;
        }
        Rlgl.End();
    }

    private static void Band(in UiFrame frame, Vector2 centre, Vector2 a, Vector2 b, float inner, float outer)
    {
        Point(frame, centre + a * outer);
        Point(frame, centre + a * inner);
        Point(frame, centre + b * inner);
        Point(frame, centre + b * outer);
    }

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private static void Point(in UiFrame frame, Vector2 p)
    {
        var window = frame.Map(p.X, p.Y);
        Rlgl.Vertex2f(window.X, window.Y);
    }

    /// <summary>Enough segments that the curve looks round at this radius in pixels: about one every 6 pixels of arc.</summary>
    private static int Segments(float sweepDegrees, float radiusPixels) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Abs(sweepDegrees) * MathF.PI / 180f * radiusPixels / 6f), 2, MaxSegments);
}
