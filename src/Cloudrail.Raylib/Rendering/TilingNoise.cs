namespace Cloudrail.Raylib;

/// <summary>
/// Value noise in five octaves whose lattices wrap at the tile's edge, so the result tiles
/// without a seam. Made on the CPU across threads from a fixed integer hash: the same picture
/// on every machine, and no shader for the software GL to compile at start-up.
/// </summary>
internal static class TilingNoise
{
    public const int Octaves = 5;

    /// <summary>Noise 0..1 for a square tile of <paramref name="size"/> texels spanning <paramref name="period"/> lattice cells.</summary>
    public static float[] Generate(int size, int period)
    {
        var values = new float[size * size];
        Parallel.For(0, size, y =>
        {
            for (int x = 0; x < size; x++) values[y * size + x] = Fbm(x * (float)period / size, y * (float)period / size, period);
        });
        return values;
    }

    /// <summary>The octaves summed at a point given in lattice cells of the first octave.</summary>
    public static float Fbm(float x, float y, int period)
    {
        float value = 0f, amplitude = 0.5f;
        for (int octave = 0; octave < Octaves; octave++)
        {
            value += amplitude * Value(x + 17 * octave, y + 9 * octave, period);
            x *= 2f;
            y *= 2f;
            period *= 2;
            amplitude *= 0.5f;
        }
        return value;
    }

    private static float Value(float x, float y, int period)
    {
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        float ux = fx * fx * (3f - 2f * fx), uy = fy * fy * (3f - 2f * fy);
        float a = Hash(ix, iy, period), b = Hash(ix + 1, iy, period);
        float c = Hash(ix, iy + 1, period), d = Hash(ix + 1, iy + 1, period);
        return a + (b - a) * ux + (c - a) * uy + (a - b - c + d) * ux * uy;
    }

    private static float Hash(int x, int y, int period)
    {
        uint h = (uint)Wrap(x, period) * 0x8DA6B343u ^ (uint)Wrap(y, period) * 0xD8163841u;
        h ^= h >> 13;
        h *= 0x5BD1E995u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    private static int Wrap(int i, int period) => ((i % period) + period) % period;
}
