using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// Where a collider sits in its body's frame: a matrix from the collider's local space (scale
/// included) to the body frame, the rotation part alone, and the collider's world scale.
/// </summary>
internal readonly record struct ShapePose(Matrix4x4 ToBody, Quaternion Rotation, Vector3 Scale)
{
    public Vector3 Point(Vector3 local) => Vector3.Transform(local, ToBody);

    public Vector3 AbsScale => Vector3.Abs(Scale);

    public float MaxAbsScale
    {
        get
        {
            var s = AbsScale;
            return MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        }
    }
}
