using System.Numerics;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Far mountains breaking through the sea of clouds all around the horizon, as directions from the
/// camera like the sky dome: two ranges of faceted peaks, flat-shaded, the farther one hazier. The
/// colour's alpha is how much of the sky's colour covers the rock; the feet sink fully into it.
/// </summary>
internal static class MountainMesh
{
    private static readonly Vector3 Rock = new(0.36f, 0.4f, 0.5f), Snow = new(0.96f, 0.97f, 1f);
    private const float Foot = -1.2f;

    // Each range: peaks around the circle, the lowest and highest peak (degrees above the horizon), its haze.
    private static readonly (int Peaks, float Low, float High, float Haze, int Seed)[] Ranges = [(34, 1.4f, 3.4f, 0.62f, 5), (22, 0.8f, 2.4f, 0.38f, 9)];

    public static Raylib_cs.Mesh Build()
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colours = new List<byte>();
        foreach (var range in Ranges) AddRange(range, positions, normals, colours);
        var mesh = new Raylib_cs.Mesh(positions.Count, positions.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        positions.CopyTo(mesh.VerticesAs<Vector3>());
        normals.CopyTo(mesh.NormalsAs<Vector3>());
        colours.CopyTo(mesh.ColorsAs<byte>());
        UploadMesh(ref mesh, false);
        return mesh;
    }

    private static void AddRange((int Peaks, float Low, float High, float Haze, int Seed) range, List<Vector3> positions, List<Vector3> normals, List<byte> colours)
    {
        var random = new Random(range.Seed);
        float step = MathF.Tau / range.Peaks;
        for (int i = 0; i < range.Peaks; i++)
        {
            // Some gaps, so the ranges read as mountains rather than a wall.
            if (random.NextDouble() < 0.2) continue;
            float centre = (i + (float)random.NextDouble() * 0.5f) * step;
            float half = step * (0.7f + 0.6f * (float)random.NextDouble());
            float top = range.Low + (range.High - range.Low) * (float)random.NextDouble();
            var left = Direction(centre - half, Foot, 1f);
            var right = Direction(centre + half, Foot, 1f);
            var peak = Direction(centre + half * 0.15f * ((float)random.NextDouble() - 0.5f), top, 1f);
            // The ridge runs out toward the camera, so each peak shows a lit and a shaded face.
            var front = Direction(centre - half * 0.1f, top * 0.45f, 0.96f);
            Face(left, front, peak, range.Haze, positions, normals, colours);
            Face(front, right, peak, range.Haze, positions, normals, colours);
            Face(left, right, front, range.Haze, positions, normals, colours);
        }
    }

    private static Vector3 Direction(float azimuth, float elevationDegrees, float reach)
    {
        float e = elevationDegrees * MathF.PI / 180f;
        return new Vector3(MathF.Cos(e) * MathF.Cos(azimuth), MathF.Sin(e), MathF.Cos(e) * MathF.Sin(azimuth)) * reach;
    }

    // One face, turned toward the camera at the centre; the higher a corner, the more snow and the less haze.
    private static void Face(Vector3 a, Vector3 b, Vector3 c, float haze, List<Vector3> positions, List<Vector3> normals, List<byte> colours)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        if (Vector3.Dot(normal, a + b + c) > 0) normal = -normal;
        foreach (var p in (Vector3[])[a, b, c])
        {
            positions.Add(p);
            normals.Add(normal);
            float height = Math.Clamp(p.Y / 0.05f, 0f, 1f);
            var paint = Vector3.Lerp(Rock, Snow, MathF.Max(0f, height * 1.6f - 0.6f));
            float cover = p.Y <= 0f ? 1f : haze * (1f - 0.25f * height);
            colours.AddRange([(byte)(paint.X * 255), (byte)(paint.Y * 255), (byte)(paint.Z * 255), (byte)(cover * 255)]);
        }
    }
}
