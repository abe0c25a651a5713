using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Draws one engine's rendering model: sun shadows, the sky, opaque surfaces, transparent ones
/// back to front, then particles; render-texture cameras first, the window camera last.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private static readonly Engine.Material DefaultMaterial = new("Default");
    private readonly LitShader lit = new();
    private readonly ShadowMap shadows = new();
    private readonly SkyPass sky = new();
    private readonly ParticlePass particles = new();
    private readonly GpuMeshCache meshes = new();
    private readonly StaticBatcher statics;
    private readonly RenderTargets targets = new();
    private readonly List<TransparentItem> transparent = new(256);
    private readonly TransparentItem.FarFirst farFirst = new();
    private int frame;
    private bool shadowsDrawn;

    public SceneRenderer() => statics = new StaticBatcher(meshes);

    /// <summary>Shadows on or off (bench and low-end switch).</summary>
    public bool ShadowsEnabled { get; set; } = true;

    /// <summary>The textures cameras with a target texture draw into (the UI shows them through sprites).</summary>
    public RenderTargets Targets => targets;

    /// <summary>Draw calls issued in the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles submitted in the last frame (all passes).</summary>
    public long Triangles { get; private set; }

    /// <summary>Draws the frame into the current target (inside BeginDrawing) of the given size.</summary>
    public void Render(EngineContext context, int width, int height)
    {
        frame++;
        DrawCalls = 0;
        Triangles = 0;
        var world = context.Rendering;
        statics.Sync(world);
        var main = world.ActiveCamera;
        var sun = world.Sun;
        float lead = context.Clock.InterpolationFactor * context.Clock.FixedDeltaTime;
        float time = (float)context.Clock.GameTime;
        if (main is not null) DrawShadows(world, sun, new ViewSetup(main, width / (float)Math.Max(1, height)));
        var cameras = world.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is not { } texture) continue;
            var target = targets.Get(texture);
            var view = PrepareView(world, cameras[i], sun, texture.Width, texture.Height, time);
            BeginTextureMode(target);
            DrawView(world, cameras[i], view, sun, texture.Width, texture.Height, lead);
            EndTextureMode();
        }
        if (main is null) ClearBackground(Raylib_cs.Color.Black);
        else DrawView(world, main, PrepareView(world, main, sun, width, height, time), sun, width, height, lead);
        meshes.Collect(frame);
    }

    /// <summary>The camera's matrices, with its sky drawn ahead (it needs its own texture target).</summary>
    private ViewSetup PrepareView(RenderWorld world, Camera camera, Light? sun, int width, int height, float time)
    {
        var view = new ViewSetup(camera, width / (float)Math.Max(1, height));
        if (camera.ClearMode == CameraClearMode.Sky) sky.Prepare(view, world.Settings, sun, width, height, time);
        return view;
    }

    private void DrawView(RenderWorld world, Camera camera, in ViewSetup view, Light? sun, int width, int height, float lead)
    {
        var settings = world.Settings;
        if (camera.ClearMode == CameraClearMode.Sky)
        {
            ClearBackground(Colors.Bytes(settings.SkyHorizon));
            sky.Blit(width, height);
        }
        else ClearBackground(Colors.Bytes(camera.BackgroundColor));
        SetFrameUniforms(view, settings, sun);
        GlState.Begin3D(view.View, view.Projection);
        Rlgl.SetCullFace(0);
        DrawOpaque(world, view);
        DrawTransparent();
        particles.Draw(world.ParticleSystems, view, lead);
        Rlgl.SetCullFace(1);
        EndMode3D();
    }

    private void SetFrameUniforms(in ViewSetup view, RenderSettings s, Light? sun)
    {
        lit.Set(lit.LightDir, sun is null ? new Vector3(0, -1, 0) : Vector3.Normalize(sun.Direction));
        lit.Set(lit.LightColor, sun is null ? Vector3.Zero : Colors.Rgb(sun.Color) * Math.Clamp(sun.Intensity, 0f, 8f));
        lit.Set(lit.AmbientSky, Colors.Rgb(s.AmbientSky));
        lit.Set(lit.AmbientGround, Colors.Rgb(s.AmbientGround));
        lit.Set(lit.FogColor, Colors.Rgb(s.FogColor));
        lit.Set(lit.FogDensity, s.FogEnabled ? Math.Clamp(s.FogDensity, 0f, 0.1f) : 0f);
        lit.Set(lit.ViewPos, view.Position);
        bool shadowed = shadowsDrawn && sun is { Shadows: true };
        lit.Set(lit.ShadowsOn, shadowed ? 1 : 0);
        lit.Set(lit.ShadowStrength, sun is null ? 0f : Math.Clamp(sun.ShadowStrength, 0f, 1f));
        lit.Set(lit.ShadowTexel, shadows.TexelSize);
        lit.Set(lit.ShadowDepthPerMetre, shadows.DepthPerMetre);
        SetShaderValueMatrix(lit.Shader, lit.LightVP, Matrix4x4.Transpose(shadows.LightViewProjection));
        lit.Set(lit.ShadowMap, 10);
        Rlgl.ActiveTextureSlot(10);
        Rlgl.EnableTexture(shadows.DepthTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        meshes.Dispose();
        targets.Dispose();
        particles.Dispose();
        sky.Dispose();
        shadows.Dispose();
        lit.Dispose();
    }
}
