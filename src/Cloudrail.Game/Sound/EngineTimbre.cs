namespace Cloudrail.Game.Sound;

/// <summary>What makes one engine sound unlike another at the same rpm and load.</summary>
/// <param name="Cylinders">Firing cylinders, 1..16: a four-stroke fires cylinders / 2 times a revolution, so more cylinders sound higher and smoother.</param>
/// <param name="Roughness">Unevenness between the cylinders' firings, 0 (turbine smooth) .. 1 (lumpy, loping).</param>
/// <param name="ExhaustNoise">Breath of the exhaust, 0 (pure tone) .. 1 (raspy).</param>
public readonly record struct EngineTimbre(int Cylinders, float Roughness, float ExhaustNoise)
{
    /// <summary>An everyday four-cylinder: even, with a little rasp.</summary>
    public static EngineTimbre Default => new(4, 0.12f, 0.3f);
}
