using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>A wedge ramp rising along +z, its slope painted in bands across it so it reads as a ramp from afar (draw with a white material).</summary>
internal static class RampMesh
{
    /// <param name="bands">Stripes across the slope, alternating between the two paints.</param>
    public static Mesh Striped(float width, float length, float height, Color paintA, Color paintB, Color sides, int bands, string name)
    {
        var b = new MeshBuilder();
        float w = width * 0.5f, l = length * 0.5f;
        Vector3 Slope(float x, float t) => new(x, height * t, -l + length * t);
        for (int i = 0; i < bands; i++)
        {
            float t0 = (float)i / bands, t1 = (float)(i + 1) / bands;
            b.Paint = i % 2 == 0 ? paintA : paintB;
            b.Quad(Slope(-w, t0), Slope(-w, t1), Slope(w, t1), Slope(w, t0));
        }
        b.Paint = sides;
        var fl = new Vector3(-w, 0, l);
        var fr = new Vector3(w, 0, l);
        b.Quad(fr, Slope(w, 1), Slope(-w, 1), fl);             // high end (+z)
        b.Quad(Slope(-w, 0), Slope(w, 0), fr, fl);             // bottom
        Shapes.AddTriangle(b, Slope(-w, 0), fl, Slope(-w, 1)); // left
        Shapes.AddTriangle(b, Slope(w, 0), Slope(w, 1), fr);   // right
        return b.Build(name);
    }
}
