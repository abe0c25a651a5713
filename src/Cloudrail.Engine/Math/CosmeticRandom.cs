namespace Cloudrail.Engine;

/// <summary>
/// Random numbers for effects and sounds (backfires, sparks, pitch). They come from a stream of
/// their own, so what the player does never changes the shared numbers the track is built from.
/// </summary>
public static class CosmeticRandom
{
    /// <summary>A float from 0 to 1, both ends included.</summary>
    public static float Value => GameRandom.ValueFrom(EngineContext.Current.CosmeticRandom);
}
