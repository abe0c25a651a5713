using System.Numerics;

namespace Cloudrail.Raylib;

/// <summary>
/// Matrices for OpenGL in System.Numerics' row-vector convention (transpose before handing
/// them to raylib). The game's frame is left-handed; flipping camera-space z here is the one
/// mirror between the game and GL, so +x shows on the right. It also flips triangle winding,
/// which the renderer answers by culling GL's front faces.
/// </summary>
internal static class ViewMath
{
    /// <summary>Turns a game camera-space point (z forward) into GL view space (z backward).</summary>
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>World to GL view space for a game view matrix.</summary>
    public static Matrix4x4 GlView(in Matrix4x4 gameView) => gameView * Mirror;

    /// <summary>GL perspective projection (depth -1..1); field of view in degrees.</summary>
    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(Math.Clamp(fovDegrees, 1f, 179f) * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2f * far * near / (near - far), 0);
    }

    /// <summary>GL orthographic projection of a box centred on the view axis.</summary>
    public static Matrix4x4 Orthographic(float width, float height, float near, float far) => new(
        2f / width, 0, 0, 0,
        0, 2f / height, 0, 0,
        0, 0, -2f / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    /// <summary>Where a world point lands in a window, in pixels from the bottom-left; null behind the camera.</summary>
    public static Vector2? WorldToScreen(Vector3 world, in Matrix4x4 viewProjection, float width, float height)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        if (clip.W <= 1e-6f) return null;
        return new Vector2((clip.X / clip.W * 0.5f + 0.5f) * width, (clip.Y / clip.W * 0.5f + 0.5f) * height);
    }
}
