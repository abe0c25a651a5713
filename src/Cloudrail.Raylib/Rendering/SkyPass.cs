using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Paints the sky behind everything: gradient, sun disc and glow, and the sea of clouds below.
/// The sky is smooth, so it is drawn at a third of the size and stretched, which keeps the
/// per-pixel cloud noise cheap on software GL.
/// </summary>
internal sealed class SkyPass : IDisposable
{
    private const int Reduction = 3;
    private readonly Shader shader;
    private RenderTexture2D lowRes;
    private readonly int invViewProj, screenSize, viewPos, skyTop, skyHorizon, skyBottom, sunDir, sunColor, sunCos;
    private readonly int sunDisc, clouds, cloudHeight, cloudColor, cloudCover, ambientSky, time;

    public SkyPass()
    {
        shader = LoadShaderFromMemory(ShaderSources.PositionVertex, ShaderSources.SkyFragment);
        invViewProj = GetShaderLocation(shader, "invViewProj");
        screenSize = GetShaderLocation(shader, "screenSize");
        viewPos = GetShaderLocation(shader, "viewPos");
        skyTop = GetShaderLocation(shader, "skyTop");
        skyHorizon = GetShaderLocation(shader, "skyHorizon");
        skyBottom = GetShaderLocation(shader, "skyBottom");
        sunDir = GetShaderLocation(shader, "sunDir");
        sunColor = GetShaderLocation(shader, "sunColor");
        sunCos = GetShaderLocation(shader, "sunCos");
        sunDisc = GetShaderLocation(shader, "sunDisc");
        clouds = GetShaderLocation(shader, "clouds");
        cloudHeight = GetShaderLocation(shader, "cloudHeight");
        cloudColor = GetShaderLocation(shader, "cloudColor");
        cloudCover = GetShaderLocation(shader, "cloudCover");
        ambientSky = GetShaderLocation(shader, "ambientSky");
        time = GetShaderLocation(shader, "time");
    }

    /// <summary>Draws the sky into its small texture; call outside any other texture target.</summary>
    public void Prepare(in ViewSetup view, RenderSettings s, Light? sun, int width, int height, float gameTime)
    {
        int w = Math.Max(1, width / Reduction), h = Math.Max(1, height / Reduction);
        if (lowRes.Texture.Width != w || lowRes.Texture.Height != h)
        {
            if (lowRes.Id != 0) UnloadRenderTexture(lowRes);
            lowRes = LoadRenderTexture(w, h);
            SetTextureFilter(lowRes.Texture, TextureFilter.Bilinear);
        }
        BeginTextureMode(lowRes);
        Draw(view, s, sun, w, h, gameTime);
        EndTextureMode();
    }

    /// <summary>Stretches the prepared sky over the current target; call in 2D before the 3D pass.</summary>
    public void Blit(int width, int height)
    {
        var source = new Rectangle(0, 0, lowRes.Texture.Width, -lowRes.Texture.Height);
        DrawTexturePro(lowRes.Texture, source, new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    private void Draw(in ViewSetup view, RenderSettings s, Light? sun, int width, int height, float gameTime)
    {
        Matrix4x4.Invert(view.ViewProjection, out var inverse);
        SetShaderValueMatrix(shader, invViewProj, Matrix4x4.Transpose(inverse));
        Set(screenSize, new Vector2(width, height));
        Set(viewPos, view.Position);
        Set(skyTop, Colors.Rgb(s.SkyTop));
        Set(skyHorizon, Colors.Rgb(s.SkyHorizon));
        Set(skyBottom, Colors.Rgb(s.SkyBottom));
        Set(sunDir, sun is null ? new Vector3(0, -1, 0) : Vector3.Normalize(sun.Direction));
        Set(sunColor, sun is null ? Vector3.Zero : Colors.Rgb(sun.Color) * sun.Intensity);
        SetShaderValue(shader, sunCos, MathF.Cos(Math.Clamp(s.SunDiscSize, 0.1f, 10f) * MathF.PI / 180f), ShaderUniformDataType.Float);
        SetShaderValue(shader, sunDisc, s.SunDisc && sun is not null ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(shader, clouds, s.CloudSea ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(shader, cloudHeight, s.CloudSeaHeight, ShaderUniformDataType.Float);
        Set(cloudColor, Colors.Rgb(s.CloudColor));
        SetShaderValue(shader, cloudCover, Math.Clamp(s.CloudCover, 0f, 1f), ShaderUniformDataType.Float);
        Set(ambientSky, Colors.Rgb(s.AmbientSky));
        SetShaderValue(shader, time, gameTime, ShaderUniformDataType.Float);
        BeginShaderMode(shader);
        DrawRectangle(0, 0, width, height, Raylib_cs.Color.White);
        EndShaderMode();
    }

    private void Set(int location, Vector3 value) => SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);

    private void Set(int location, Vector2 value) => SetShaderValue(shader, location, value, ShaderUniformDataType.Vec2);

    public void Dispose()
    {
        if (lowRes.Id != 0) UnloadRenderTexture(lowRes);
        UnloadShader(shader);
    }
}
