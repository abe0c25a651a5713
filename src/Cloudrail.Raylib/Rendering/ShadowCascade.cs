using System.Numerics;

namespace Cloudrail.Raylib;

/// <summary>The sun's view of one shadow cascade for one frame (GL matrices, row-vector convention).</summary>
internal readonly struct ShadowCascade
{
    public readonly Matrix4x4 View;
    public readonly Matrix4x4 Projection;
    public readonly Matrix4x4 ViewProjection;
    public readonly Frustum Frustum;

    /// <summary>Metres one shadow texel spans.</summary>
    public readonly float TexelMetres;

    /// <summary>Stored depth (0..1) per metre along the light.</summary>
    public readonly float DepthPerMetre;

    public ShadowCascade(in Matrix4x4 view, in Matrix4x4 projection, float texelMetres, float depthPerMetre)
    {
        View = view;
        Projection = projection;
        ViewProjection = view * projection;
        Frustum = new Frustum(ViewProjection);
        TexelMetres = texelMetres;
        DepthPerMetre = depthPerMetre;
    }

    /// <summary>True when a world point lies inside the light's box (x, y and depth).</summary>
    public bool Contains(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1f), ViewProjection);
        return MathF.Abs(clip.X) <= 1f && MathF.Abs(clip.Y) <= 1f && MathF.Abs(clip.Z) <= 1f;
    }
}
