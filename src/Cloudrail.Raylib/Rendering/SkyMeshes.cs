using System.Numerics;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>The sky's two meshes, made once: a dome of directions and a disc of rings for the sea of clouds.</summary>
internal static class SkyMeshes
{
    private const int Segments = 32;

    // Rings are close near the horizon, where the gradient changes fastest.
    private static readonly float[] DomeElevations = [-90, -30, -10, -4, -1.5f, 0, 1, 2.5f, 5, 9, 16, 28, 45, 65, 90];
    private static readonly float[] SeaRadii = [0, 40, 80, 130, 200, 300, 450, 700, 1050, 1600, 2400, 3600, 5000];

    /// <summary>Unit directions, ring by ring from straight down to straight up.</summary>
    public static Raylib_cs.Mesh Dome()
    {
        return Rings(DomeElevations.Length, (ring, angle) =>
        {
            float e = DomeElevations[ring] * MathF.PI / 180f;
            return new Vector3(MathF.Cos(e) * MathF.Cos(angle), MathF.Sin(e), MathF.Cos(e) * MathF.Sin(angle));
        });
    }

    /// <summary>A flat disc in the xz plane, ring by ring outwards, in metres.</summary>
    public static Raylib_cs.Mesh Sea() =>
        Rings(SeaRadii.Length, (ring, angle) => new Vector3(SeaRadii[ring] * MathF.Cos(angle), 0f, SeaRadii[ring] * MathF.Sin(angle)));

    private static Raylib_cs.Mesh Rings(int rings, Func<int, float, Vector3> point)
    {
        int columns = Segments + 1;
        var mesh = new Raylib_cs.Mesh(rings * columns, (rings - 1) * Segments * 2);
        mesh.AllocVertices();
        mesh.AllocIndices();
        var vertices = mesh.VerticesAs<Vector3>();
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < columns; s++) vertices[r * columns + s] = point(r, s * MathF.Tau / Segments);
        var indices = mesh.IndicesAs<ushort>();
        int k = 0;
        for (int r = 0; r + 1 < rings; r++)
            for (int s = 0; s < Segments; s++)
            {
                int a = r * columns + s, b = a + columns;
                indices[k++] = (ushort)a; indices[k++] = (ushort)b; indices[k++] = (ushort)(a + 1);
                indices[k++] = (ushort)(a + 1); indices[k++] = (ushort)b; indices[k++] = (ushort)(b + 1);
            }
        UploadMesh(ref mesh, false);
        return mesh;
    }
}
