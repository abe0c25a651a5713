using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Draws one engine's rendering model at a quality tier: sun shadows, solid surfaces, the soft
/// shadows under cars, the sky where nothing else is, transparent surfaces back to front, then
/// particles; render-texture cameras first, the window camera last.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private static readonly Engine.Material DefaultMaterial = new("Default");
    private static readonly Engine.Material MergedMaterial = new("Merged");
    private readonly QualityTier tier;
    private readonly LitShaders shaders = new();
    private readonly ShadowMap? shadows;
    private readonly SkyPass sky;
    private readonly ContactShadowPass contacts = new();
    private readonly ParticlePass particles = new();
    private readonly GpuMeshCache meshes = new();
    private readonly StaticBatcher statics;
    private readonly DynamicBatch surfaces = new(surfaces: true);
    private readonly DynamicBatch casters = new(surfaces: false);
    private readonly List<(GpuMesh Mesh, Matrix4x4 Model)> loneCasters = [];
    private readonly SceneTarget sceneTarget;
    private readonly GlowPass? glow;
    private readonly RenderTargets targets = new();
    private readonly List<TransparentItem> transparent = new(256);
    // A sort given an IComparer makes a new delegate of it on every call; this one is made once.
    private static readonly Comparison<TransparentItem> FarFirstOrder = new TransparentItem.FarFirst().Compare;
    private int frame;
    private bool shadowsDrawn;

    public SceneRenderer(QualityTier tier)
    {
        this.tier = tier;
        statics = new StaticBatcher(meshes);
        shaders.Warm(tier);
        if (tier.Shadows) shadows = new ShadowMap(tier.NearShadowSize, tier.FarShadowSize);
        sky = new SkyPass(tier.CloudLayers);
        sceneTarget = new SceneTarget(tier.MsaaSamples, tier.ResolutionScale);
        if (tier.Glow && GlNative.Has) glow = new GlowPass();
    }

    public QualityTier Tier => tier;

    /// <summary>The textures cameras with a target texture draw into (the UI shows them through sprites).</summary>
    public RenderTargets Targets => targets;

    /// <summary>Draw calls and triangles of the last frame, pass by pass.</summary>
    public PassStats Stats { get; } = new();

    /// <summary>Draws the frame into the window (inside BeginDrawing) of the given size.</summary>
    public void Render(EngineContext context, int windowWidth, int windowHeight)
    {
        frame++;
        Stats.Clear();
        // A minimised window has no pixels to draw into.
        if (windowWidth <= 0 || windowHeight <= 0) return;
        var world = context.Rendering;
        statics.Sync(world);
        PrepareBuiltStatics();
        var main = world.ActiveCamera;
        var sun = world.Sun;
        float lead = context.Clock.InterpolationFactor * context.Clock.FixedDeltaTime;
        float time = (float)context.Clock.GameTime;
        // A screen with no camera (the menus) never shows the sky: its clouds wait for a scene that does.
        if (main is not null || HasTextureCamera(world)) sky.Prepare(world.Settings, sun);
        var (pictureWidth, pictureHeight) = sceneTarget.PictureSize(windowWidth, windowHeight);
        var mainView = main is null ? default : new ViewSetup(main, pictureWidth, pictureHeight);
        if (main is not null) DrawShadows(world, sun, mainView);
        DrawTextureCameras(world, sun, time, lead);
        if (main is null) ClearBackground(Raylib_cs.Color.Black);
        else if (sceneTarget.InUse)
        {
            sceneTarget.Begin(windowWidth, windowHeight);
            DrawView(world, main, mainView, sun, time, lead, shadowsDrawn);
            sceneTarget.End();
        }
        else DrawView(world, main, mainView, sun, time, lead, shadowsDrawn);
        if (main is not null && glow is not null) DrawGlow(windowWidth, windowHeight);
        meshes.Collect(frame);
    }

    /// <summary>
    /// Uploads new static batches in the frame that built them (a chunk's spawn), not in a later
    /// frame when they first come into view or into a shadow.
    /// </summary>
    private void PrepareBuiltStatics()
    {
        var built = statics.Built;
        for (int i = 0; i < built.Count; i++) meshes.Prepare(built[i].Mesh, frame);
    }

    private static bool HasTextureCamera(RenderWorld world)
    {
        var cameras = world.Cameras;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].TargetTexture is not null) return true;
        return false;
    }

    /// <summary>Cameras that draw into textures (garage pictures); the sun's shadows are fitted to the window camera, so these go without.</summary>
    private void DrawTextureCameras(RenderWorld world, Light? sun, float time, float lead)
    {
        var cameras = world.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is not { } texture) continue;
            var target = targets.Get(texture);
            var view = new ViewSetup(cameras[i], texture.Width, texture.Height);
            BeginTextureMode(target);
            DrawView(world, cameras[i], view, sun, time, lead, shadowed: false);
            EndTextureMode();
        }
    }

    private void DrawView(RenderWorld world, Camera camera, in ViewSetup view, Light? sun, float time, float lead, bool shadowed)
    {
        var settings = world.Settings;
        bool skyMode = camera.ClearMode == CameraClearMode.Sky;
        // The sky covers every pixel nothing else does, so only depth needs clearing under it.
        if (skyMode && GlNative.Has) GlNative.ClearDepth();
        else ClearBackground(Colors.Bytes(skyMode ? settings.SkyHorizon : camera.BackgroundColor));
        var lit = shaders.Get(LitVariant.For(tier, shadowed));
        SetFrameUniforms(lit, view, settings, sun);
        var unshadowed = lit;
        if (lit.Variant.Shadows)
        {
            unshadowed = shaders.Get(LitVariant.For(tier, shadowMapDrawn: false));
            SetFrameUniforms(unshadowed, view, settings, sun);
        }
        GlState.Begin3D(view.View, view.Projection);
        Rlgl.SetCullFace(0);
        // Solid surfaces and the sky cover what is behind them, so they skip the blending's read of it.
        Rlgl.DisableColorBlend();
        DrawOpaque(world, view, lit, unshadowed);
        if (skyMode) DrawSky(view, settings, sun, time);
        Rlgl.EnableColorBlend();
        DrawContactShadows(world, view);
        DrawTransparent(lit);
        DrawParticles(world, view, lead);
        Rlgl.SetCullFace(1);
        EndMode3D();
    }

    private void DrawGlow(int windowWidth, int windowHeight)
    {
        Stats.Start();
        glow!.Apply(windowWidth, windowHeight);
        Stats.Add(RenderPass.Glow, 4, 6);
        Stats.Stop(RenderPass.Glow);
    }

    private void DrawContactShadows(RenderWorld world, in ViewSetup view)
    {
        Stats.Start();
        contacts.Draw(world.ContactShadows, view);
        Stats.Add(RenderPass.ContactShadows, contacts.Drawn > 0 ? 1 : 0, contacts.Drawn * 2L);
        Stats.Stop(RenderPass.ContactShadows);
    }

    private void DrawSky(in ViewSetup view, RenderSettings settings, Light? sun, float time)
    {
        Stats.Start();
        int draws = sky.Draw(view, settings, sun, time);
        Stats.Add(RenderPass.Sky, draws, 0);
        Stats.Stop(RenderPass.Sky);
    }

    private void DrawParticles(RenderWorld world, in ViewSetup view, float lead)
    {
        Stats.Start();
        int drawn = particles.Draw(world.ParticleSystems, view, lead);
        Stats.Add(RenderPass.Particles, drawn > 0 ? 2 : 0, drawn * 2L);
        Stats.Stop(RenderPass.Particles);
    }

    private void SetFrameUniforms(LitShader lit, in ViewSetup view, RenderSettings s, Light? sun)
    {
        lit.Set(lit.LightDir, SkyPass.LightDirection(sun));
        lit.Set(lit.LightColor, sun is null ? Vector3.Zero : Colors.Rgb(sun.Color) * Math.Clamp(sun.Intensity, 0f, 8f));
        lit.Set(lit.AmbientSky, Colors.Rgb(s.AmbientSky));
        lit.Set(lit.AmbientGround, Colors.Rgb(s.AmbientGround));
        lit.Set(lit.SkyTop, Colors.Rgb(s.SkyTop));
        lit.Set(lit.SkyHorizon, Colors.Rgb(s.SkyHorizon));
        lit.Set(lit.FogColor, Colors.Rgb(s.FogColor));
        lit.Set(lit.FogDensity, s.FogEnabled ? Math.Clamp(s.FogDensity, 0f, 0.1f) : 0f);
        lit.Set(lit.ViewPos, view.Position);
        // Meshes without the merged-material stream read zero emission and lit from it.
        var zero = Vector4.Zero;
        unsafe { Rlgl.SetVertexAttributeDefault(4, &zero, (int)ShaderAttributeDataType.Vec4, 4); }
        if (!lit.Variant.Shadows || shadows is null) return;
        lit.Set(lit.ShadowMatrices, shadows.ShaderMatrices);
        lit.Set(lit.NormalOffset, shadows.NormalOffsets);
        lit.Set(lit.NearRect, shadows.NearRect);
        lit.Set(lit.ShadowFar, shadows.Reach);
        lit.Set(lit.ShadowStrength, sun is null ? 0f : Math.Clamp(sun.ShadowStrength, 0f, 1f));
        lit.Set(lit.ShadowMap, 10);
        Rlgl.ActiveTextureSlot(10);
        Rlgl.EnableTexture(shadows.DepthTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        surfaces.Dispose();
        casters.Dispose();
        meshes.Dispose();
        targets.Dispose();
        sceneTarget.Dispose();
        glow?.Dispose();
        particles.Dispose();
        contacts.Dispose();
        sky.Dispose();
        shadows?.Dispose();
        shaders.Dispose();
    }
}
