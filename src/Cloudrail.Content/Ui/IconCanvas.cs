using System.Numerics;

namespace Cloudrail.Content.Ui;

/// <summary>
/// A square of coverage that icons are drawn into from simple shapes, each given by its signed
/// distance (negative inside) in icon units: -1..1 across, y up. Edges are smoothed over one
/// pixel. Shapes are added (union) or cut out; the result is white with coverage as alpha.
/// </summary>
internal sealed class IconCanvas(int size)
{
    private readonly float[] coverage = new float[size * size];

    public int Size => size;

    /// <summary>Adds a shape.</summary>
    public void Add(Func<Vector2, float> distance) => Apply(distance, static (old, c) => MathF.Max(old, c));

    /// <summary>Cuts a shape out of what was drawn.</summary>
    public void Cut(Func<Vector2, float> distance) => Apply(distance, static (old, c) => old * (1f - c));

    /// <summary>White RGBA pixels, top row first.</summary>
    public byte[] ToRgba()
    {
        var rgba = new byte[size * size * 4];
        for (int i = 0; i < coverage.Length; i++)
        {
            rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = 255;
            rgba[i * 4 + 3] = (byte)MathF.Round(coverage[i] * 255f);
        }
        return rgba;
    }

    private void Apply(Func<Vector2, float> distance, Func<float, float, float> combine)
    {
        float pixel = 2f / size;
        for (int row = 0; row < size; row++)
            for (int col = 0; col < size; col++)
            {
                var p = new Vector2((col + 0.5f) * pixel - 1f, 1f - (row + 0.5f) * pixel);
                float c = Math.Clamp(0.5f - distance(p) / pixel, 0f, 1f);
                int i = row * size + col;
                coverage[i] = combine(coverage[i], c);
            }
    }
}
