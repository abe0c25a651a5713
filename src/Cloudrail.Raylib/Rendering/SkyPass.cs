using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Paints the sky behind everything, after the solid surfaces: the sea of clouds below as a disc
/// of rings textured with the baked clouds, a dome coloured per vertex with the gradient and the
/// sun's glow, and the sun's disc. All sit at the far plane, so they only colour pixels nothing
/// else covered; the sea marks its pixels in depth so the dome skips them. What each does per
/// pixel is a colour or one texture read at a level of detail worked out per vertex: on
/// software GL the sky's cost is its pixels, not its maths.
/// </summary>
internal sealed class SkyPass : IDisposable
{
    private const float DomeRadius = 100f;
    // The glow reaches this many disc radii out from the sun's middle.
    private const float GlowReach = 7f;
    private readonly SkyShader dome, sea, mountains;
    private readonly Shader sunShader;
    private readonly Raylib_cs.Mesh domeMesh = SkyMeshes.Dome(), seaMesh = SkyMeshes.Sea(), mountainMesh = MountainMesh.Build();
    private readonly CloudNoise noise;
    private Raylib_cs.Material domeMaterial, seaMaterial, mountainMaterial;
    private readonly int seaViewPos, seaScale, seaDrift, seaPixelAngle, seaTexels, sunGlow, sunDiscShare;

    public SkyPass(int cloudLayers)
    {
        dome = new SkyShader(LoadShaderFromMemory(ShaderSources.SkyDomeVertex, ShaderSources.ColorFragment));
        string header = cloudLayers > 1 ? ShaderSources.Header(ShaderSources.CloudDetailDefine) : ShaderSources.Header();
        sea = new SkyShader(LoadShaderFromMemory(ShaderSources.CloudSeaVertex, header + ShaderSources.CloudSeaFragmentBody));
        mountains = new SkyShader(LoadShaderFromMemory(ShaderSources.MountainVertex, ShaderSources.ColorFragment));
        sunShader = LoadShaderFromMemory(ShaderSources.SunDiscVertex, ShaderSources.SunDiscFragment);
        sunGlow = GetShaderLocation(sunShader, "glowColor");
        sunDiscShare = GetShaderLocation(sunShader, "discShare");
        noise = new CloudNoise(trilinear: cloudLayers > 1);
        seaViewPos = GetShaderLocation(sea.Shader, "viewPos");
        seaScale = GetShaderLocation(sea.Shader, "cloudScale");
        seaDrift = GetShaderLocation(sea.Shader, "cloudDrift");
        seaPixelAngle = GetShaderLocation(sea.Shader, "pixelAngle");
        seaTexels = GetShaderLocation(sea.Shader, "cloudTexels");
        domeMaterial = LoadMaterialDefault();
        domeMaterial.Shader = dome.Shader;
        seaMaterial = LoadMaterialDefault();
        seaMaterial.Shader = sea.Shader;
        mountainMaterial = LoadMaterialDefault();
        mountainMaterial.Shader = mountains.Shader;
    }

    /// <summary>Readies the cloud texture for this frame's settings and sun; call before any view is drawn.</summary>
    public void Prepare(RenderSettings s, Light? sun)
    {
        if (s.CloudSea) noise.Prepare(s, LightDirection(sun));
    }

    /// <summary>Draws the sky where the depth buffer is still clear; call inside the 3D pass after the solid surfaces.</summary>
    public int Draw(in ViewSetup view, RenderSettings s, Light? sun, float gameTime)
    {
        var lightDir = LightDirection(sun);
        var sunColor = sun is null ? Vector3.Zero : Colors.Rgb(sun.Color) * sun.Intensity;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        int draws = 1;
        var around = Matrix4x4.Transpose(Matrix4x4.CreateScale(DomeRadius) * Matrix4x4.CreateTranslation(view.Position));
        if (s.Mountains)
        {
            mountains.SetColours(s, lightDir, sunColor);
            DrawMesh(mountainMesh, mountainMaterial, around);
            draws++;
        }
        if (s.CloudSea && view.Position.Y > s.CloudSeaHeight)
        {
            DrawSea(view, s, lightDir, sunColor, gameTime);
            draws++;
        }
        Rlgl.DisableDepthMask();
        dome.SetColours(s, lightDir, sunColor);
        DrawMesh(domeMesh, domeMaterial, around);
        Rlgl.EnableColorBlend();
        if (s.SunDisc && sun is not null && DrawSun(view, s, lightDir, sunColor)) draws++;
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        return draws;
    }

    private void DrawSea(in ViewSetup view, RenderSettings s, Vector3 lightDir, Vector3 sunColor, float gameTime)
    {
        sea.SetColours(s, lightDir, sunColor);
        SetShaderValue(sea.Shader, seaViewPos, view.Position, ShaderUniformDataType.Vec3);
        SetShaderValue(sea.Shader, seaScale, CloudNoise.UnitsPerMetre / CloudNoise.Period, ShaderUniformDataType.Float);
        SetShaderValue(sea.Shader, seaTexels, (float)CloudNoise.Size, ShaderUniformDataType.Float);
        SetShaderValue(sea.Shader, seaPixelAngle, 2f * view.TanHalfFov / Math.Max(1, view.PixelHeight), ShaderUniformDataType.Float);
        // The sea drifts slowly; the drift wraps with the tile so it keeps its precision in long runs.
        var drift = new Vector2(gameTime * 0.004f, gameTime * 0.0015f) / CloudNoise.Period;
        SetShaderValue(sea.Shader, seaDrift, new Vector2(drift.X % 1f, drift.Y % 1f), ShaderUniformDataType.Vec2);
        unsafe { seaMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = noise.Texture; }
        var model = Matrix4x4.CreateTranslation(view.Position.X, s.CloudSeaHeight, view.Position.Z);
        DrawMesh(seaMesh, seaMaterial, Matrix4x4.Transpose(model));
    }

    /// <summary>The disc and its glow on a quad facing the camera; false when the sun is behind it.</summary>
    private bool DrawSun(in ViewSetup view, RenderSettings s, Vector3 lightDir, Vector3 sunColor)
    {
        var toSun = -lightDir;
        if (Vector3.Dot(toSun, view.Forward) < -0.4f || toSun.Y < -0.1f) return false;
        float radius = DomeRadius * MathF.Tan(Math.Clamp(s.SunDiscSize, 0.1f, 10f) * MathF.PI / 180f) * GlowReach;
        var glow = sunColor / MathF.Max(1f, MathF.Max(sunColor.X, MathF.Max(sunColor.Y, sunColor.Z)));
        SetShaderValue(sunShader, sunGlow, glow, ShaderUniformDataType.Vec3);
        SetShaderValue(sunShader, sunDiscShare, 1f / GlowReach, ShaderUniformDataType.Float);
        var side = Vector3.Normalize(Vector3.Cross(MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY, toSun)) * radius;
        var up = Vector3.Cross(toSun, side);
        var centre = view.Position + toSun * DomeRadius;
        BeginShaderMode(sunShader);
        Rlgl.Begin(DrawMode.Quads);
        Corner(centre - side - up, -1, -1);
        Corner(centre - side + up, -1, 1);
        Corner(centre + side + up, 1, 1);
        Corner(centre + side - up, 1, -1);
        Rlgl.End();
        EndShaderMode();
        return true;
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>Where the sun's light goes; straight down without a sun.</summary>
    internal static Vector3 LightDirection(Light? sun) => sun is null ? new Vector3(0, -1, 0) : Vector3.Normalize(sun.Direction);

    public void Dispose()
    {
        noise.Dispose();
        UnloadMesh(domeMesh);
        UnloadMesh(seaMesh);
        UnloadMesh(mountainMesh);
        UnloadShader(mountains.Shader);
        UnloadShader(dome.Shader);
        UnloadShader(sea.Shader);
        UnloadShader(sunShader);
    }
}
