using Cloudrail.Engine;

namespace Cloudrail.Game.Daily;

/// <summary>
/// A level scene's part of the daily route: when the route is on, the shared random numbers start
/// over from the day's seed as the scene is made, before the first chunk is chosen, so the chunks
/// follow the day whatever the seed of the game and whatever the player does.
/// </summary>
public sealed class DailyLevel : Behaviour
{
    protected override void Awake()
    {
        if (DailyRun.Current is { } run) GameRandom.Reseed(run.Seed);
    }
}
