using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// The sun's depth for the near and the far cascade, side by side in one depth texture that the
/// surface shader reads with hardware comparison (one filtered fetch gives a soft 2×2 edge).
/// Casters are drawn with a slope-scaled depth offset, so lit faces do not shadow themselves.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    // Depth pushed back per unit of depth slope and in fixed steps while casters are drawn.
    private const float SlopeOffset = 2.2f, ConstantOffset = 4f;
    // Receivers are lifted along their normal by this many texels, and compared this many texels nearer the sun.
    private const float NormalOffsetTexels = 1.4f, DepthBiasTexels = 0.6f;
    private readonly RenderTexture2D target;
    private readonly Shader depthShader;
    private Raylib_cs.Material depthMaterial;
    private readonly ShadowCascade[] cascades = new ShadowCascade[2];
    private readonly Matrix4x4[] shaderMatrices = new Matrix4x4[2];
    private readonly int[] sizes;
    private readonly int width, height;

    /// <param name="nearSize">Texels along the side of the near cascade.</param>
    /// <param name="farSize">Texels along the side of the far cascade, at most <paramref name="nearSize"/>.</param>
    public ShadowMap(int nearSize, int farSize)
    {
        sizes = [nearSize, Math.Min(farSize, nearSize)];
        width = sizes[0] + sizes[1];
        height = sizes[0];
        uint fbo = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(fbo);
        uint depth = Rlgl.LoadTextureDepth(width, height, false);
        Rlgl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Ready = Rlgl.FramebufferComplete(fbo) && GlNative.Has;
        Rlgl.DisableFramebuffer();
        target = new RenderTexture2D { Id = fbo };
        target.Texture.Width = width;
        target.Texture.Height = height;
        target.Depth = new Texture2D { Id = depth, Width = width, Height = height, Mipmaps = 1, Format = (PixelFormat)19 };
        if (Ready)
        {
            Rlgl.EnableTexture(depth);
            GlNative.MakeBoundTextureCompareDepth();
            Rlgl.DisableTexture();
        }
        depthShader = LoadShaderFromMemory(ShaderSources.PositionVertex, ShaderSources.DepthFragment);
        depthMaterial = LoadMaterialDefault();
        depthMaterial.Shader = depthShader;
    }

    /// <summary>False when the driver refused the depth framebuffer or the compare calls; shadows are then off.</summary>
    public bool Ready { get; }

    public uint DepthTexture => target.Depth.Id;

    /// <summary>This frame's cascades, near first.</summary>
    public ReadOnlySpan<ShadowCascade> Cascades => cascades;

    /// <summary>Where shadows have faded out (the shadow distance), metres from the camera.</summary>
    public float Reach { get; private set; }

    /// <summary>The near cascade's part of the texture (u, v from and to), a texel in from its edge.</summary>
    public Vector4 NearRect => new(1f / width, 1f / height, (sizes[0] - 1f) / width, 1f - 1f / height);

    /// <summary>The camera's view out to <see cref="Reach"/>, for skipping casters whose shadows cannot show.</summary>
    public Frustum ViewInReach { get; private set; }

    /// <summary>World to atlas coordinates and compared depth, per cascade (row-vector convention).</summary>
    public ReadOnlySpan<Matrix4x4> ShaderMatrices => shaderMatrices;

    /// <summary>Metres receivers are lifted along their normal, per cascade.</summary>
    public Vector2 NormalOffsets => new(cascades[0].TexelMetres * NormalOffsetTexels, cascades[1].TexelMetres * NormalOffsetTexels);

    /// <summary>Fits this frame's cascades to the camera and starts the pass; draw each cascade's casters between its Begin and End.</summary>
    public void BeginPass(Vector3 lightDir, in ViewSetup camera, float shadowDistance)
    {
        Reach = shadowDistance;
        (cascades[0], cascades[1]) = ShadowFit.Fit(camera, lightDir, shadowDistance, sizes[0], sizes[1]);
        var projection = ViewMath.Perspective(camera.FieldOfView, camera.Aspect, camera.Near, MathF.Max(camera.Near + 0.1f, Reach));
        ViewInReach = new Frustum(camera.View * projection);
        shaderMatrices[0] = AtlasMatrix(cascades[0], 0f, sizes[0]);
        shaderMatrices[1] = AtlasMatrix(cascades[1], sizes[0], sizes[1]);
        BeginTextureMode(target);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableBackfaceCulling();
        GlNative.PolygonOffset(SlopeOffset, ConstantOffset);
    }

    /// <summary>Starts drawing one cascade (0 near) into its part of the texture.</summary>
    public void BeginCascade(int index)
    {
        GlState.Begin3D(cascades[index].View, cascades[index].Projection);
        Rlgl.Viewport(index == 0 ? 0 : sizes[0], 0, sizes[index], sizes[index]);
    }

    public void Draw(Raylib_cs.Mesh part, in Matrix4x4 model) => DrawMesh(part, depthMaterial, Matrix4x4.Transpose(model));

    public void EndCascade() => EndMode3D();

    public void EndPass()
    {
        GlNative.NoPolygonOffset();
        Rlgl.EnableBackfaceCulling();
        EndTextureMode();
    }

    /// <summary>Clip space of a cascade to its square of the texture (from texel column <paramref name="left"/>), depth 0..1 a little nearer the sun.</summary>
    private Matrix4x4 AtlasMatrix(in ShadowCascade cascade, float left, int size)
    {
        float bias = cascade.TexelMetres * DepthBiasTexels * cascade.DepthPerMetre;
        float u = size / (float)width, v = size / (float)height;
        var toAtlas = Matrix4x4.CreateScale(0.5f * u, 0.5f * v, 0.5f) * Matrix4x4.CreateTranslation(left / width + 0.5f * u, 0.5f * v, 0.5f - bias);
        return cascade.ViewProjection * toAtlas;
    }

    public void Dispose()
    {
        UnloadShader(depthShader);
        Rlgl.UnloadFramebuffer(target.Id);
    }
}
