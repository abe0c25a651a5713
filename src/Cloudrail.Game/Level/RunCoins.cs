using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>The coins taken since the level scene started: each coin once, however much it paid.</summary>
public sealed class RunCoins : IEngineService<RunCoins>
{
    public int Taken;

    /// <summary>The running engine's count.</summary>
    public static RunCoins Current => EngineContext.Current.Service<RunCoins>();

    public static RunCoins Create(EngineContext engine) => new();
}
