using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// The sea of clouds as a texture that tiles: noise made once per run on worker threads (start
/// it early with <see cref="StartMaking"/>), coloured from the scene's cloud settings and the sun
/// (brighter on the side towards it) and coloured again only when one of them changes.
/// Mipmapped, so the far clouds stay calm instead of sparkling.
/// </summary>
internal sealed class CloudNoise : IDisposable
{
    /// <summary>Noise units per world metre, the noise units one tile spans, and texels along its side.</summary>
    public const float UnitsPerMetre = 0.0045f;
    public const int Period = 8, Size = 512;
    private static Task<float[]>? making;
    private readonly bool trilinear;
    private static readonly int Levels = BitOperations.Log2(Size) + 1;
    // Every mipmap level one after the other, largest first, as the texture upload takes them.
    private readonly Raylib_cs.Color[] pixels = new Raylib_cs.Color[Size * Size * 4 / 3 + 1];
    private Texture2D texture;
    private Vector3 colouredLight;
    private (float Cover, Engine.Color Cloud, Engine.Color Ambient, Engine.Color Bottom) colouredLook;

    /// <param name="trilinear">Blend between mipmap levels too (smoother, dearer on software GL).</param>
    public CloudNoise(bool trilinear) => this.trilinear = trilinear;

    public Texture2D Texture => texture;

    /// <summary>Starts making the noise on worker threads, if not started yet; it is the same for every scene.</summary>
    public static void StartMaking() => making ??= Task.Factory.StartNew(() => TilingNoise.Generate(Size, Period), TaskCreationOptions.LongRunning);

    /// <summary>Colours the texture if the settings or the light changed; call on the window's thread.</summary>
    public void Prepare(RenderSettings s, Vector3 lightDir)
    {
        var look = (Math.Clamp(s.CloudCover, 0f, 1f), s.CloudColor, s.AmbientSky, s.SkyBottom);
        if (texture.Id != 0 && Vector3.DistanceSquared(colouredLight, lightDir) < 1e-4f && look == colouredLook) return;
        colouredLight = lightDir;
        colouredLook = look;
        StartMaking();
        Colour(making!.Result, s, lightDir);
        ShrinkLevels();
        Upload();
    }

    /// <summary>Each texel's sea colour: cloud or the gap below, brighter where the noise falls off towards the sun; alpha keeps the noise.</summary>
    private void Colour(float[] noise, RenderSettings s, Vector3 lightDir)
    {
        float cover = Math.Clamp(s.CloudCover, 0f, 1f);
        var cloudColor = Colors.Rgb(s.CloudColor);
        var shadeColor = Colors.Rgb(s.AmbientSky) * 0.85f;
        var gap = Colors.Rgb(s.SkyBottom) * 0.8f;
        // A step of 0.05 noise units towards the sun, in texels.
        int dx = (int)MathF.Round(-lightDir.X * 0.05f * Size / Period), dy = (int)MathF.Round(-lightDir.Z * 0.05f * Size / Period);
        Parallel.For(0, Size, y =>
        {
            for (int x = 0; x < Size; x++)
            {
                float n = noise[y * Size + x];
                float towardsSun = noise[Wrap(y + dy) * Size + Wrap(x + dx)];
                float density = SmoothStep(1f - cover - 0.08f, 1f - cover + 0.16f, n);
                float shade = Math.Clamp(0.72f + (n - towardsSun) * 3.5f, 0.35f, 1.1f);
                var colour = Vector3.Lerp(gap, Vector3.Lerp(shadeColor, cloudColor, shade), density);
                pixels[y * Size + x] = Colors.Bytes(new Engine.Color(colour.X, colour.Y, colour.Z, n));
            }
        });
    }

    /// <summary>
    /// The smaller levels, each texel the mean of four below it. Made here rather than by the
    /// driver, which on software GL takes a hundred milliseconds for it.
    /// </summary>
    private void ShrinkLevels()
    {
        int from = 0, size = Size;
        for (int level = 1; level < Levels; level++)
        {
            int to = from + size * size, half = size / 2;
            for (int y = 0; y < half; y++)
                for (int x = 0; x < half; x++)
                {
                    int i = from + 2 * y * size + 2 * x;
                    pixels[to + y * half + x] = Mean(pixels[i], pixels[i + 1], pixels[i + size], pixels[i + size + 1]);
                }
            from = to;
            size = half;
        }
    }

    private static Raylib_cs.Color Mean(Raylib_cs.Color a, Raylib_cs.Color b, Raylib_cs.Color c, Raylib_cs.Color d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) / 4), (byte)((a.G + b.G + c.G + d.G + 2) / 4),
        (byte)((a.B + b.B + c.B + d.B + 2) / 4), (byte)((a.A + b.A + c.A + d.A + 2) / 4));

    private unsafe void Upload()
    {
        if (texture.Id != 0) UnloadTexture(texture);
        fixed (Raylib_cs.Color* data = pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = Size, Height = Size, Mipmaps = Levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = LoadTextureFromImage(image);
        }
        SetTextureFilter(texture, trilinear ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Repeat);
    }

    private static int Wrap(int i) => ((i % Size) + Size) % Size;

    private static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    public void Dispose()
    {
        if (texture.Id != 0) UnloadTexture(texture);
    }
}
