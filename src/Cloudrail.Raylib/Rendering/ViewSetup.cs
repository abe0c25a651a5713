using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>One camera's matrices for one frame and target size.</summary>
internal readonly struct ViewSetup
{
    public readonly Matrix4x4 View;
    public readonly Matrix4x4 Projection;
    public readonly Matrix4x4 ViewProjection;
    public readonly Frustum Frustum;
    public readonly Vector3 Position;
    public readonly Vector3 Forward;
    public readonly Vector3 Right;
    public readonly Vector3 Up;

    public ViewSetup(Camera camera, float aspect)
    {
        var t = camera.Transform;
        Position = camera.ViewPosition;
        Forward = t.Forward;
        Right = t.Right;
        Up = t.Up;
        View = ViewMath.GlView(camera.ViewMatrix);
        float near = MathF.Max(0.01f, camera.NearClip);
        Projection = ViewMath.Perspective(camera.FieldOfView, aspect, near, MathF.Max(near + 0.1f, camera.FarClip));
        ViewProjection = View * Projection;
        Frustum = new Frustum(ViewProjection);
    }
}
