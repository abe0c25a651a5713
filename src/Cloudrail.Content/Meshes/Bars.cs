using System.Numerics;

namespace Cloudrail.Content;

/// <summary>Square bars between two points: pillars, roll cages, struts and guards.</summary>
internal static class Bars
{
    /// <summary>Adds a bar of square section from one point to another, its edges chamfered.</summary>
    public static void Add(MeshBuilder b, Vector3 from, Vector3 to, float thickness, float bevel) =>
        AddFlat(b, from, to, thickness, thickness, bevel);

    /// <summary>Adds a bar of flat section: as wide as given across (level, square to its length) and as thick as given the other way.</summary>
    public static void AddFlat(MeshBuilder b, Vector3 from, Vector3 to, float width, float thickness, float bevel)
    {
        var along = to - from;
        float length = along.Length();
        if (length < 1e-4f) return;
        var bar = new MeshBuilder { Paint = b.Paint };
        Block.Box(Vector3.Zero, new Vector3(width, thickness, length)).AddTo(bar, bevel);
        b.Append(bar, Frame(along / length, (from + to) * 0.5f));
    }

    /// <summary>A matrix taking local +z to a direction, with local +y as close to world up as it allows.</summary>
    private static Matrix4x4 Frame(Vector3 forward, Vector3 position)
    {
        var up = MathF.Abs(forward.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        up = Vector3.Cross(forward, right);
        return new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            position.X, position.Y, position.Z, 1);
    }
}
