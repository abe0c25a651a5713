/*
 * Builds simple solids as vertex and triangle lists in a MeshBuilder, which then bakes them into a
 * named Mesh. The methods returning a Mesh each start a fresh builder, while the Add methods write
 * into one the caller owns, so a shape can be part of a larger mesh. Triangles are wound clockwise
 * seen from outside, and normals point the same way, so corner order matters throughout. Index
 * arithmetic relies on vertices added in a row getting consecutive indices.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>Ready-made meshes: boxes, cylinders and wheels, spheres, rings, ramps.</summary>
internal static class Shapes
{
    /// <summary>A box of the given size in metres, centred on its origin.</summary>
    public static Mesh Box(Vector3 size, string name = "Box")
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, size);
        return b.Build(name);
    }

    /// <summary>A cylinder along local +y, centred on its origin, smooth sides and flat caps.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 24, string name = "Cylinder")
    {
        var b = new MeshBuilder();
        AddCylinder(b, radius, height, segments);
        return b.Build(name);
    }

    /// <summary>A wheel: a cylinder lying along local x (the axle), centred on its origin.</summary>
    public static Mesh Wheel(float radius, float width, int segments = 24, string name = "Wheel")
    {
        var cylinder = new MeshBuilder();
        AddCylinder(cylinder, radius, width, segments);
        var b = new MeshBuilder();
        // The quarter turn about z carries the cylinder's +y axis onto the x axis; Append applies
        // it while copying into a second builder.
        b.Append(cylinder, Matrix4x4.CreateRotationZ(MathF.PI / 2f));
        return b.Build(name);
    }

    /// <summary>
    /// Each segment adds 10 vertices and 4 triangles: a side quad and one slice of each cap. Caps
    /// repeat the rim positions because their normals point along y while the sides' point outward;
    /// sharing them would smooth the hard edge.
    /// </summary>
    private static void AddCylinder(MeshBuilder b, float radius, float height, int segments)
    {
        // Fewer than three segments would enclose no volume, so 0, 1 or 2 become 3.
        segments = Math.Max(3, segments);
        float h = height * 0.5f;
        for (int i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            // The normal is the radial direction alone, so neighbouring segments agree along their
            // common edge and the side shades as round.
            int s = b.Vertex(d0 * radius + new Vector3(0, -h, 0), d0);
            b.Vertex(d0 * radius + new Vector3(0, h, 0), d0);
            b.Vertex(d1 * radius + new Vector3(0, h, 0), d1);
            b.Vertex(d1 * radius + new Vector3(0, -h, 0), d1);
            b.Triangle(s, s + 2, s + 1);
            b.Triangle(s, s + 3, s + 2);
            int top = b.Vertex(new Vector3(0, h, 0), Vector3.UnitY);
            b.Vertex(d0 * radius + new Vector3(0, h, 0), Vector3.UnitY);
            b.Vertex(d1 * radius + new Vector3(0, h, 0), Vector3.UnitY);
            b.Triangle(top, top + 1, top + 2);
            int bottom = b.Vertex(new Vector3(0, -h, 0), -Vector3.UnitY);
            // The rim order is swapped compared with the top cap, so this slice faces down.
            b.Vertex(d1 * radius + new Vector3(0, -h, 0), -Vector3.UnitY);
            b.Vertex(d0 * radius + new Vector3(0, -h, 0), -Vector3.UnitY);
            b.Triangle(bottom, bottom + 1, bottom + 2);
        }
    }

    /// <summary>A smooth sphere centred on its origin.</summary>
    public static Mesh Sphere(float radius, int rings = 12, int segments = 24, string name = "Sphere")
    {
        var b = new MeshBuilder();
        AddSphere(b, Vector3.Zero, new Vector3(radius), rings, segments);
        return b.Build(name);
    }

    /// <summary>Adds an ellipsoid with smooth normals.</summary>
    public static void AddSphere(MeshBuilder b, Vector3 center, Vector3 radii, int rings, int segments)
    {
        // The builder may already hold vertices, so the indices below count from here.
        int start = b.VertexCount;
        for (int r = 0; r <= rings; r++)
        {
            float polar = MathF.PI * r / rings;
            // One extra column repeats the first at a full turn, so the last segment needs no
            // wrap-around: 24 segments give rows of 25.
            for (int s = 0; s <= segments; s++)
            {
                float az = MathF.Tau * s / segments;
                var unit = new Vector3(MathF.Sin(polar) * MathF.Sin(az), MathF.Cos(polar), MathF.Sin(polar) * MathF.Cos(az));
                // Dividing by the radii tilts the normal to suit a stretched surface; the result
                // is not unit length, and no radius may be zero.
                b.Vertex(center + unit * radii, unit / radii);
            }
        }
        int row = segments + 1;
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int a = start + r * row + s, c = a + row;
                // At a pole a whole row falls on one point, so the triangle with two corners there
                // is skipped; 12 rings by 24 segments give 528 triangles, not 576.
                if (r > 0) b.Triangle(a, c + 1, a + 1);
                if (r < rings - 1) b.Triangle(a, c, c + 1);
            }
    }

    /// <summary>A ring (torus) standing in the local xy plane, facing +z: hoops and fire rings.</summary>
    public static Mesh Ring(float radius, float thickness, int segments = 32, int sides = 10, string name = "Ring")
    {
        var b = new MeshBuilder();
        int row = sides + 1;
        for (int i = 0; i <= segments; i++)
        {
            float a = MathF.Tau * i / segments;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            for (int j = 0; j <= sides; j++)
            {
                float t = MathF.Tau * j / sides;
                var n = dir * MathF.Cos(t) + Vector3.UnitZ * MathF.Sin(t);
                // Thickness is the tube's own radius: radius 2 and thickness 0.1 span 1.9 to 2.1
                // from the centre.
                b.Vertex(dir * radius + n * thickness, n);
            }
        }
        for (int i = 0; i < segments; i++)
            for (int j = 0; j < sides; j++)
            {
                int a = i * row + j, c = a + row;
                b.Triangle(a, c, c + 1);
                b.Triangle(a, c + 1, a + 1);
            }
        return b.Build(name);
    }

    /// <summary>A wedge ramp rising along +z from 0 to <paramref name="height"/>, base centred on its origin.</summary>
    public static Mesh Ramp(float width, float length, float height, string name = "Ramp")
    {
        var b = new MeshBuilder();
        float w = width * 0.5f, l = length * 0.5f;
        // The proving ground's ramp collider lists these same six corners, so a change of shape
        // here must be made there too.
        var bl = new Vector3(-w, 0, -l);
        var br = new Vector3(w, 0, -l);
        var tl = new Vector3(-w, height, l);
        var tr = new Vector3(w, height, l);
        var fl = new Vector3(-w, 0, l);
        var fr = new Vector3(w, 0, l);
        b.Quad(bl, tl, tr, br);                 // slope
        b.Quad(fr, tr, tl, fl);                 // high end (+z)
        b.Quad(bl, br, fr, fl);                 // bottom
        AddTriangle(b, bl, fl, tl);             // left side
        AddTriangle(b, br, tr, fr);             // right side
        return b.Build(name);
    }

    /// <summary>Adds one flat triangle, clockwise seen from the front.</summary>
    public static void AddTriangle(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        // Corner order sets the normal: (0,0,0), (0,0,1), (1,0,0) gives +y. Its length is twice
        // the triangle's area.
        var n = Vector3.Cross(p1 - p0, p2 - p0);
        int i = b.Vertex(p0, n);
        b.Vertex(p1, n);
        b.Vertex(p2, n);
        b.Triangle(i, i + 1, i + 2);
    }
}
