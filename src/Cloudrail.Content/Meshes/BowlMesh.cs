using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>
/// A round banked bowl standing on flat ground: a ring-shaped bank that rises smoothly from the
/// flat middle to a rounded crest and falls as smoothly to the ground outside, with no edge a car
/// could catch on. Gives the painted mesh and the same surface as triangles for a collider.
/// </summary>
internal sealed class BowlMesh
{
    private const int Segments = 48;
    private const int Rings = 16;

    private static readonly Color Concrete = Color.FromHex("#6F7A8A");
    private static readonly Color Panel = Color.FromHex("#5E6878");
    private static readonly Color Red = Color.FromHex("#E0433A");
    private static readonly Color White = Color.FromHex("#F4F4F4");

    private readonly float inner, width, height;

    /// <param name="inner">Radius of the flat middle, metres.</param>
    /// <param name="width">Width of the bank from the middle to the ground outside, metres.</param>
    /// <param name="height">Height of the crest, metres.</param>
    public BowlMesh(float inner, float width, float height) => (this.inner, this.width, this.height) = (inner, width, height);

    /// <summary>Radius of the whole bowl, metres.</summary>
    public float Radius => inner + width;

    /// <summary>Steepest slope of the bank, degrees.</summary>
    public float SteepestDegrees => MathF.Atan(height * MathF.PI / width) * 180f / MathF.PI;

    /// <summary>A point on the bank at a distance from the middle, toward an angle from +z (degrees, clockwise seen from above).</summary>
    public Vector3 PointAt(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector3(sin * radius, HeightAt(radius), cos * radius);
    }

    /// <summary>Height of the bank at a distance from the middle, metres.</summary>
    public float HeightAt(float radius)
    {
        float u = Math.Clamp((radius - inner) / width, 0f, 1f);
        return height * (1f - MathF.Cos(MathF.Tau * u)) * 0.5f;
    }

    /// <summary>The painted bank: concrete panels, a red and white band along the crest.</summary>
    public Mesh Build(string name)
    {
        var b = new MeshBuilder();
        for (int s = 0; s < Segments; s++)
            for (int r = 0; r < Rings; r++)
            {
                b.Paint = PaintOf(s, r);
                b.Quad(Point(s, r), Point(s, r + 1), Point(s + 1, r + 1), Point(s + 1, r));
            }
        return b.Build(name);
    }

    /// <summary>The bank's surface as up-facing triangles, for a mesh collider.</summary>
    public (Vector3[] Vertices, int[] Indices) Surface()
    {
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        for (int s = 0; s <= Segments; s++)
            for (int r = 0; r <= Rings; r++) vertices.Add(Point(s, r));
        int row = Rings + 1;
        for (int s = 0; s < Segments; s++)
            for (int r = 0; r < Rings; r++)
            {
                int a = s * row + r;
                indices.AddRange([a, a + 1, a + row + 1, a, a + row + 1, a + row]);
            }
        return ([.. vertices], [.. indices]);
    }

    private Color PaintOf(int segment, int ring)
    {
        if (ring == Rings / 2 - 1 || ring == Rings / 2) return segment % 2 == 0 ? Red : White;
        return (segment / 2 + ring / 4) % 2 == 0 ? Concrete : Panel;
    }

    // Corners go outward with the ring and clockwise seen from above with the segment, so faces point up.
    private Vector3 Point(int segment, int ring)
    {
        float angle = MathF.Tau * segment / Segments;
        float radius = inner + width * ring / Rings;
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(sin * radius, HeightAt(radius), cos * radius);
    }
}
