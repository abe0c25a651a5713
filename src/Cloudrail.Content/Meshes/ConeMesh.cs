using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>A traffic cone: a dark square foot and an orange cone with a white band, standing on its origin.</summary>
internal static class ConeMesh
{
    private const int Sides = 12;

    private static readonly Color Orange = Color.FromHex("#FF7A1A");
    private static readonly Color Band = Color.FromHex("#F4F4F4");
    private static readonly Color Foot = Color.FromHex("#1E2633");

    /// <summary>Height of the cone above its foot's underside, metres.</summary>
    public const float Height = 0.75f;

    /// <summary>Width of the square foot, metres.</summary>
    public const float FootWidth = 0.42f;

    public static Mesh Build(string name = "Cone")
    {
        var b = new MeshBuilder { Paint = Foot };
        b.Box(new Vector3(0, 0.02f, 0), new Vector3(FootWidth, 0.04f, FootWidth));
        (float Y, float Radius, Color Paint)[] bands = [(0.04f, 0.17f, Orange), (0.36f, 0.105f, Band), (0.5f, 0.075f, Orange), (Height, 0.02f, Orange)];
        for (int k = 0; k + 1 < bands.Length; k++)
        {
            b.Paint = bands[k].Paint;
            Frustum(b, bands[k].Y, bands[k].Radius, bands[k + 1].Y, bands[k + 1].Radius);
        }
        return b.Build(name);
    }

    /// <summary>The points whose hull is the cone's collider.</summary>
    public static Vector3[] HullPoints()
    {
        float h = FootWidth * 0.5f;
        return [new(-h, 0, -h), new(h, 0, -h), new(-h, 0, h), new(h, 0, h), new(0, Height, 0)];
    }

    private static void Frustum(MeshBuilder b, float y0, float r0, float y1, float r1)
    {
        for (int i = 0; i < Sides; i++)
        {
            var d0 = Direction(i);
            var d1 = Direction(i + 1);
            b.Quad(d0 * r0 + new Vector3(0, y0, 0), d1 * r0 + new Vector3(0, y0, 0), d1 * r1 + new Vector3(0, y1, 0), d0 * r1 + new Vector3(0, y1, 0));
        }
    }

    private static Vector3 Direction(int i)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sides);
        return new Vector3(sin, 0, cos);
    }
}
