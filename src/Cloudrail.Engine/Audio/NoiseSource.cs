namespace Cloudrail.Engine;

/// <summary>White noise from a tiny xorshift generator: the same seed gives the same hiss on every run.</summary>
public struct NoiseSource
{
    private uint state;

    /// <param name="seed">Any number; 0 is moved off the generator's one dead state.</param>
    public NoiseSource(uint seed) => state = seed * 2654435761u | 1u;

    /// <summary>The next sample, -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / (1 << 24)) - 1f;
    }
}
