using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// The sea of clouds as a texture that tiles, its colours baked on the GPU from the scene's
/// cloud settings and the sun (brighter on the side towards it), and baked again only when one
/// of them changes. Mipmapped, so the far clouds stay calm instead of sparkling.
/// </summary>
internal sealed class CloudNoise : IDisposable
{
    /// <summary>Noise units per world metre, and the noise units one tile spans.</summary>
    public const float UnitsPerMetre = 0.0045f, Period = 8f;
    /// <summary>Texels along the side of the tile.</summary>
    public const int Size = 512;
    private readonly Shader shader;
    private readonly int size, period, sunShift, cloudCover, cloudColor, ambientSky, skyBottom;
    private readonly bool trilinear;
    private RenderTexture2D target;
    private Vector3 bakedLight;
    private (float Cover, Engine.Color Cloud, Engine.Color Ambient, Engine.Color Bottom) bakedLook;

    /// <param name="trilinear">Blend between mipmap levels too (smoother, dearer on software GL).</param>
    public CloudNoise(bool trilinear)
    {
        this.trilinear = trilinear;
        shader = LoadShaderFromMemory(null, ShaderSources.CloudBakeFragment);
        size = GetShaderLocation(shader, "size");
        period = GetShaderLocation(shader, "period");
        sunShift = GetShaderLocation(shader, "sunShift");
        cloudCover = GetShaderLocation(shader, "cloudCover");
        cloudColor = GetShaderLocation(shader, "cloudColor");
        ambientSky = GetShaderLocation(shader, "ambientSky");
        skyBottom = GetShaderLocation(shader, "skyBottom");
    }

    public Texture2D Texture => target.Texture;

    /// <summary>Bakes the texture if the settings or the light changed; call outside any other target.</summary>
    public void Prepare(RenderSettings s, Vector3 lightDir)
    {
        var look = (Math.Clamp(s.CloudCover, 0f, 1f), s.CloudColor, s.AmbientSky, s.SkyBottom);
        if (target.Id != 0 && Vector3.DistanceSquared(bakedLight, lightDir) < 1e-4f && look == bakedLook) return;
        bakedLight = lightDir;
        bakedLook = look;
        if (target.Id == 0) target = LoadRenderTexture(Size, Size);
        Bake(s, lightDir);
    }

    private unsafe void Bake(RenderSettings s, Vector3 lightDir)
    {
        SetShaderValue(shader, size, new Vector2(Size, Size), ShaderUniformDataType.Vec2);
        SetShaderValue(shader, period, Period, ShaderUniformDataType.Float);
        SetShaderValue(shader, sunShift, new Vector2(-lightDir.X, -lightDir.Z) * 0.05f, ShaderUniformDataType.Vec2);
        SetShaderValue(shader, cloudCover, Math.Clamp(s.CloudCover, 0f, 1f), ShaderUniformDataType.Float);
        SetShaderValue(shader, cloudColor, Colors.Rgb(s.CloudColor), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, ambientSky, Colors.Rgb(s.AmbientSky), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, skyBottom, Colors.Rgb(s.SkyBottom), ShaderUniformDataType.Vec3);
        BeginTextureMode(target);
        Rlgl.DisableColorBlend();
        BeginShaderMode(shader);
        DrawRectangle(0, 0, Size, Size, Raylib_cs.Color.White);
        EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        EndTextureMode();
        int mipmaps = 1;
        Rlgl.GenTextureMipmaps(target.Texture.Id, Size, Size, target.Texture.Format, &mipmaps);
        target.Texture.Mipmaps = mipmaps;
        SetTextureFilter(target.Texture, trilinear ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        SetTextureWrap(target.Texture, TextureWrap.Repeat);
    }

    public void Dispose()
    {
        if (target.Id != 0) UnloadRenderTexture(target);
        UnloadShader(shader);
    }
}
