using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Screens;

/// <summary>
/// A small colour picture painted layer over layer from shapes given by signed distances (negative
/// inside), like the icons but in colour: flags, stars, cars and the screens' art. Units: the
/// height spans -1..1 with y up, the width as far as the picture's shape allows (<see cref="HalfWidth"/>).
/// </summary>
internal sealed class PaintCanvas(int width, int height)
{
    private readonly Vector4[] pixels = new Vector4[width * height];

    /// <summary>Half the picture's width in units.</summary>
    public float HalfWidth => (float)width / height;

    /// <summary>Lays a shape over what is there, its edge smoothed over a pixel or softened over more units.</summary>
    public void Paint(Func<Vector2, float> distance, Color color, float softness = 0f)
    {
        float pixel = 2f / height;
        float edge = MathF.Max(pixel, softness);
        ForEachPixel((i, p) => Over(i, color, Math.Clamp(0.5f - distance(p) / edge, 0f, 1f) * color.A));
    }

    /// <summary>Fills the whole picture with a colour running from the top row to the bottom row.</summary>
    public void Gradient(Color top, Color bottom) =>
        ForEachPixel((i, p) => Over(i, Color.Lerp(top, bottom, (1f - p.Y) * 0.5f), 1f));

    /// <summary>The picture as a sprite.</summary>
    public Sprite ToSprite(string name)
    {
        var rgba = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            rgba[i * 4] = ToByte(p.X);
            rgba[i * 4 + 1] = ToByte(p.Y);
            rgba[i * 4 + 2] = ToByte(p.Z);
            rgba[i * 4 + 3] = ToByte(p.W);
        }
        return Sprite.FromPixels(name, width, height, rgba);
    }

    private void ForEachPixel(Action<int, Vector2> paint)
    {
        float pixel = 2f / height;
        for (int row = 0; row < height; row++)
            for (int col = 0; col < width; col++)
                paint(row * width + col, new Vector2((col + 0.5f) * pixel - HalfWidth, 1f - (row + 0.5f) * pixel));
    }

    /// <summary>Straight-alpha "over": the colour at a coverage laid on the pixel.</summary>
    private void Over(int i, Color color, float coverage)
    {
        if (coverage <= 0f) return;
        var under = pixels[i];
        float alpha = coverage + under.W * (1f - coverage);
        var rgb = (new Vector3(color.R, color.G, color.B) * coverage + new Vector3(under.X, under.Y, under.Z) * under.W * (1f - coverage)) / alpha;
        pixels[i] = new Vector4(rgb, alpha);
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
