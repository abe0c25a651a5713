using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// The high tier's glow: the finished 3D picture shrunk to a quarter, its warm bright parts (fire,
/// lamps, coins, the sun) kept and blurred across and then down at that size, and the result added
/// back over the window before the UI. Cheap at a quarter size; what it costs is the one full-size
/// blend at the end.
/// </summary>
internal sealed class GlowPass : IDisposable
{
    private const int Shrink = 4;
    // How strongly the glow is added back, 0..255.
    private const byte Strength = 200;
    private readonly Shader keyed, blur;
    private readonly int keyedStep, blurStep;
    private RenderTexture2D first, second;
    private int width, height;

    public GlowPass()
    {
        keyed = LoadShaderFromMemory(null, ShaderSources.Header(ShaderSources.GlowKeyDefine) + ShaderSources.GlowBlurBody);
        blur = LoadShaderFromMemory(null, ShaderSources.Header() + ShaderSources.GlowBlurBody);
        keyedStep = GetShaderLocation(keyed, "step");
        blurStep = GetShaderLocation(blur, "step");
    }

    /// <summary>Adds the glow of what the window holds now; call after the 3D picture, before the UI.</summary>
    public void Apply(int windowWidth, int windowHeight)
    {
        Ensure(Math.Max(1, windowWidth / Shrink), Math.Max(1, windowHeight / Shrink));
        Rlgl.DrawRenderBatchActive();
        GlNative.BlitFromWindow(first.Id, windowWidth, windowHeight, width, height);
        Blur(first, second, keyed, keyedStep, new Vector2(1f / width, 0));
        Blur(second, first, blur, blurStep, new Vector2(0, 1f / height));
        BeginBlendMode(BlendMode.Additive);
        // Every picture here is stored bottom row first, so each is drawn flipped.
        DrawTexturePro(first.Texture, new Rectangle(0, 0, width, -height), new Rectangle(0, 0, windowWidth, windowHeight), Vector2.Zero, 0f, new Raylib_cs.Color(Strength, Strength, Strength, (byte)255));
        EndBlendMode();
    }

    private void Blur(RenderTexture2D from, RenderTexture2D to, Shader shader, int stepLocation, Vector2 step)
    {
        BeginTextureMode(to);
        Rlgl.DisableColorBlend();
        SetShaderValue(shader, stepLocation, step, ShaderUniformDataType.Vec2);
        BeginShaderMode(shader);
        DrawTexturePro(from.Texture, new Rectangle(0, 0, width, -height), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        EndShaderMode();
        Rlgl.EnableColorBlend();
        EndTextureMode();
    }

    private void Ensure(int w, int h)
    {
        if (w == width && h == height) return;
        Free();
        (width, height) = (w, h);
        first = LoadRenderTexture(w, h);
        second = LoadRenderTexture(w, h);
        SetTextureFilter(first.Texture, TextureFilter.Bilinear);
        SetTextureFilter(second.Texture, TextureFilter.Bilinear);
    }

    private void Free()
    {
        if (width == 0) return;
        UnloadRenderTexture(first);
        UnloadRenderTexture(second);
        width = height = 0;
    }

    public void Dispose()
    {
        Free();
        UnloadShader(keyed);
        UnloadShader(blur);
    }
}
