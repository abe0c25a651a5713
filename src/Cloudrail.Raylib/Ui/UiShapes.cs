using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;

namespace Cloudrail.Raylib;

/// <summary>
/// Rectangles, rounded rectangles and outlines for the UI, written straight into raylib's
/// batch. Everything goes out as quads (a triangle is a quad with its last corner twice), so the
/// batch never switches mode and a run of same-texture shapes is one draw call.
/// </summary>
internal static class UiShapes
{
    private const int MaxCornerSegments = 24;
    private const int MaxContour = 4 * (MaxCornerSegments + 1);

    /// <summary>
    /// Fills a (rounded) rectangle in local units; with a texture, the whole picture stretches over
    /// it. The middle goes out as three plain quads and each corner as a small fan, so a large panel
    /// is a few big quads rather than slivers from its centre (software GL pays per triangle).
    /// </summary>
    public static void Fill(in UiFrame frame, Rect rect, float radius, Raylib_cs.Color color, uint texture, bool flipV = false)
    {
        radius = ClampRadius(rect, radius);
        Rlgl.SetTexture(texture);
        if (radius <= 0f) { FillQuad(frame, rect, color, flipV); return; }
        int segments = CornerSegments(radius * frame.PixelsPerUnit);
        Rlgl.CheckRenderBatchLimit(12 + 16 * segments);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        float x0 = rect.X + radius, x1 = rect.X + rect.Width - radius;
        float y0 = rect.Y + radius, y1 = rect.Y + rect.Height - radius;
        Band(frame, rect, new Rect(x0, rect.Y, x1 - x0, rect.Height), flipV);
        Band(frame, rect, new Rect(rect.X, y0, radius, y1 - y0), flipV);
        Band(frame, rect, new Rect(x1, y0, radius, y1 - y0), flipV);
        Corner(frame, rect, new Vector2(x0, y0), radius, MathF.PI, segments, flipV);
        Corner(frame, rect, new Vector2(x1, y0), radius, MathF.PI * 1.5f, segments, flipV);
        Corner(frame, rect, new Vector2(x1, y1), radius, 0f, segments, flipV);
        Corner(frame, rect, new Vector2(x0, y1), radius, MathF.PI * 0.5f, segments, flipV);
        Rlgl.End();
    }

    /// <summary>A plain part of a fill, its texture coordinates taken from where it lies in the whole.</summary>
    private static void Band(in UiFrame frame, Rect whole, Rect part, bool flipV)
    {
        if (!(part.Width > 0f && part.Height > 0f)) return;
        Vertex(frame, whole, new Vector2(part.X, part.Y + part.Height), flipV);
        Vertex(frame, whole, new Vector2(part.X, part.Y), flipV);
        Vertex(frame, whole, new Vector2(part.X + part.Width, part.Y), flipV);
        Vertex(frame, whole, new Vector2(part.X + part.Width, part.Y + part.Height), flipV);
    }

    /// <summary>A quarter circle as a fan from its centre (each triangle a quad with its last corner twice).</summary>
    private static void Corner(in UiFrame frame, Rect whole, Vector2 centre, float radius, float start, int segments, bool flipV)
    {
        for (int i = 0; i < segments; i++)
        {
            float a = start + MathF.PI * 0.5f * i / segments, b = start + MathF.PI * 0.5f * (i + 1) / segments;
            var p = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            var q = centre + new Vector2(MathF.Cos(b), MathF.Sin(b)) * radius;
            Vertex(frame, whole, centre, flipV);
            Vertex(frame, whole, p, flipV);
            Vertex(frame, whole, q, flipV);
            Vertex(frame, whole, q, flipV);
        }
    }

    /// <summary>An outline of the given width drawn inside the (rounded) edge.</summary>
    public static void Outline(in UiFrame frame, Rect rect, float radius, float width, Raylib_cs.Color color)
    {
        float half = MathF.Min(rect.Width, rect.Height) * 0.5f;
        if (!(width > 0f)) return;
        if (width >= half) { Fill(frame, rect, radius, color, Rlgl.GetTextureIdDefault()); return; }
        radius = ClampRadius(rect, radius);
        int segments = radius > 0f ? CornerSegments(radius * frame.PixelsPerUnit) : 0;
        Span<Vector2> outer = stackalloc Vector2[MaxContour];
        Span<Vector2> inner = stackalloc Vector2[MaxContour];
        int count = Contour(rect, radius, segments, outer);
        var inset = new Rect(rect.X + width, rect.Y + width, rect.Width - 2f * width, rect.Height - 2f * width);
        Contour(inset, MathF.Max(0f, radius - width), segments, inner);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.CheckRenderBatchLimit(count * 4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i < count; i++)
        {
            int j = (i + 1) % count;
            Point(frame.Map(outer[i].X, outer[i].Y));
            Point(frame.Map(outer[j].X, outer[j].Y));
            Point(frame.Map(inner[j].X, inner[j].Y));
            Point(frame.Map(inner[i].X, inner[i].Y));
        }
        Rlgl.End();
    }

    /// <summary>A textured quad in window pixels (glyphs); uv in texture fractions.</summary>
    public static void Quad(float left, float top, float right, float bottom, float u0, float v0, float u1, float v1)
    {
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(left, top);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(left, bottom);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(right, bottom);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(right, top);
    }

    /// <summary>A textured quad on a turned element: four window corners, top-left first, counter-clockwise on screen.</summary>
    public static void Quad(Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, float u0, float v0, float u1, float v1)
    {
        Rlgl.TexCoord2f(u0, v0);
        Point(topLeft);
        Rlgl.TexCoord2f(u0, v1);
        Point(bottomLeft);
        Rlgl.TexCoord2f(u1, v1);
        Point(bottomRight);
        Rlgl.TexCoord2f(u1, v0);
        Point(topRight);
    }

    private static void FillQuad(in UiFrame frame, Rect rect, Raylib_cs.Color color, bool flipV)
    {
        float top = flipV ? 1f : 0f, bottom = 1f - top;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Quad(frame.Map(rect.X, rect.Y + rect.Height), frame.Map(rect.X, rect.Y), frame.Map(rect.X + rect.Width, rect.Y),
            frame.Map(rect.X + rect.Width, rect.Y + rect.Height), 0f, top, 1f, bottom);
        Rlgl.End();
    }

    private static void Vertex(in UiFrame frame, Rect rect, Vector2 p, bool flipV)
    {
        float u = (p.X - rect.X) / rect.Width;
        float up = (p.Y - rect.Y) / rect.Height;
        Rlgl.TexCoord2f(u, flipV ? up : 1f - up);
        Point(frame.Map(p.X, p.Y));
    }

    private static void Point(Vector2 p) => Rlgl.Vertex2f(p.X, p.Y);

    private static float ClampRadius(Rect rect, float radius) =>
        radius > 0f ? MathF.Min(radius, MathF.Min(rect.Width, rect.Height) * 0.5f) : 0f;

    /// <summary>Enough segments per quarter circle that the edge looks round at this many pixels of radius.</summary>
    private static int CornerSegments(float radiusPixels) => Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(MathF.Max(radiusPixels, 0f)) * 1.6f), 2, MaxCornerSegments);

    /// <summary>
    /// The outline of a rounded rectangle, counter-clockwise from the bottom-left corner's arc, with
    /// segments + 1 points per corner (all at the corner when the radius is 0). Returns the point count.
    /// </summary>
    private static int Contour(Rect rect, float radius, int segments, Span<Vector2> points)
    {
        float x0 = rect.X + radius, x1 = rect.X + rect.Width - radius;
        float y0 = rect.Y + radius, y1 = rect.Y + rect.Height - radius;
        int n = 0;
        n = Arc(points, n, new Vector2(x0, y0), radius, MathF.PI, segments);
        n = Arc(points, n, new Vector2(x1, y0), radius, MathF.PI * 1.5f, segments);
        n = Arc(points, n, new Vector2(x1, y1), radius, 0f, segments);
        return Arc(points, n, new Vector2(x0, y1), radius, MathF.PI * 0.5f, segments);
    }

    private static int Arc(Span<Vector2> points, int n, Vector2 centre, float radius, float start, int segments)
    {
        for (int i = 0; i <= segments; i++)
        {
            float a = start + MathF.PI * 0.5f * i / Math.Max(1, segments);
            points[n++] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return n;
    }
}
