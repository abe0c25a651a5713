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

    /// <summary>Tangent of half the vertical field of view.</summary>
    public readonly float TanHalfFov;

    /// <summary>Width over height.</summary>
    public readonly float Aspect;

    /// <summary>Nearest distance drawn, metres.</summary>
    public readonly float Near;

    /// <summary>Vertical field of view in degrees.</summary>
    public readonly float FieldOfView;

    /// <summary>Height of the picture in pixels.</summary>
    public readonly int PixelHeight;

    public ViewSetup(Camera camera, int width, int height)
    {
        float aspect = width / (float)Math.Max(1, height);
        PixelHeight = height;
        var t = camera.Transform;
        Position = camera.ViewPosition;
        Forward = t.Forward;
        Right = t.Right;
        Up = t.Up;
        View = ViewMath.GlView(camera.ViewMatrix);
        float near = MathF.Max(0.01f, camera.NearClip);
        float fov = Math.Clamp(camera.FieldOfView, 1f, 179f);
        TanHalfFov = MathF.Tan(fov * MathF.PI / 360f);
        Aspect = aspect;
        Near = near;
        FieldOfView = fov;
        Projection = ViewMath.Perspective(fov, aspect, near, MathF.Max(near + 0.1f, camera.FarClip));
        ViewProjection = View * Projection;
        Frustum = new Frustum(ViewProjection);
    }
}
