using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// The sun's depth map: an orthographic view along the light covering the area just ahead of
/// the camera, snapped to whole texels so edges do not crawl as the camera moves.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Size = 2048;
    private readonly RenderTexture2D target;
    private readonly Shader depthShader;
    private Raylib_cs.Material depthMaterial;

    public ShadowMap()
    {
        uint fbo = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(fbo);
        uint depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Ready = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        target = new RenderTexture2D { Id = fbo };
        target.Texture.Width = Size;
        target.Texture.Height = Size;
        target.Depth = new Texture2D { Id = depth, Width = Size, Height = Size, Mipmaps = 1, Format = (PixelFormat)19 };
        depthShader = LoadShaderFromMemory(ShaderSources.PositionVertex, ShaderSources.DepthFragment);
        depthMaterial = LoadMaterialDefault();
        depthMaterial.Shader = depthShader;
    }

    /// <summary>False when the driver refused the depth framebuffer; shadows are then off.</summary>
    public bool Ready { get; }

    /// <summary>The light's view-projection of the last pass (row-vector convention).</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    public uint DepthTexture => target.Depth.Id;

    public float TexelSize => 1f / Size;

    /// <summary>Stored depth (0..1) per metre along the light, for a bias given in metres.</summary>
    public float DepthPerMetre { get; private set; } = 1f;

    /// <summary>Sets up the light view for this frame; returns its frustum for culling casters.</summary>
    public Frustum Begin(Vector3 lightDir, in ViewSetup camera, float distance)
    {
        var dir = Vector3.Normalize(lightDir);
        var centre = camera.Position + camera.Forward * (distance * 0.4f);
        var up = MathF.Abs(dir.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        float reach = distance * 3f;
        var view = Matrix4x4.CreateLookAt(centre - dir * reach, centre, up);
        float texel = distance * 2f / Size;
        var snapped = Vector3.Transform(centre, view);
        view *= Matrix4x4.CreateTranslation(MathF.Round(snapped.X / texel) * texel - snapped.X, MathF.Round(snapped.Y / texel) * texel - snapped.Y, 0f);
        var projection = ViewMath.Orthographic(distance * 2f, distance * 2f, 0.1f, reach * 2f);
        DepthPerMetre = 1f / (reach * 2f - 0.1f);
        LightViewProjection = view * projection;
        BeginTextureMode(target);
        Rlgl.ClearScreenBuffers();
        GlState.Begin3D(view, projection);
        Rlgl.DisableBackfaceCulling();
        return new Frustum(LightViewProjection);
    }

    public void Draw(GpuMesh mesh, in Matrix4x4 model)
    {
        var m = Matrix4x4.Transpose(model);
        foreach (var part in mesh.Parts) DrawMesh(part, depthMaterial, m);
    }

    public void End()
    {
        Rlgl.EnableBackfaceCulling();
        EndMode3D();
        EndTextureMode();
    }

    public void Dispose()
    {
        UnloadShader(depthShader);
        Rlgl.UnloadFramebuffer(target.Id);
        Rlgl.UnloadTexture(target.Depth.Id);
    }
}
