namespace Cloudrail.Engine;

/// <summary>
/// A private random sequence fixed by its seed, for things built the same way every time
/// (procedural meshes, art). It never touches the shared or the cosmetic stream.
/// </summary>
public sealed class SeededRandom(int seed)
{
    private readonly Random source = new(seed);

    /// <summary>An integer from 0 included to <paramref name="max"/> excluded.</summary>
    public int Next(int max) => source.Next(max);

    /// <summary>An integer from <paramref name="min"/> included to <paramref name="max"/> excluded.</summary>
    public int Next(int min, int max) => source.Next(min, max);

    /// <summary>A number from 0 included to 1 excluded.</summary>
    public double NextDouble() => source.NextDouble();
}
