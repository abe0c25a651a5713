namespace Cloudrail.Engine;

/// <summary>The running game's shared random numbers (seeded with --seed).</summary>
public static class GameRandom
{
    private static Random Source => EngineContext.Current.Random;

    /// <summary>A float from 0 to 1, both ends included.</summary>
    public static float Value => ValueFrom(Source);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer from <paramref name="min"/> included to <paramref name="max"/> excluded.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>Starts the shared sequence over from a seed, so a route meant to be the same for every player draws the same chunks.</summary>
    public static void Reseed(int seed) => EngineContext.Current.Reseed(seed);

    /// <summary>A float from 0 to 1, both ends included, drawn from the given generator.</summary>
    internal static float ValueFrom(Random source) => (float)(source.Next(0, (1 << 24) + 1) / (double)(1 << 24));
}
