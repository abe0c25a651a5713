using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Daily;

/// <summary>
/// A level scene's part of a fixed track (the daily route, a campaign course): when one is on, the
/// shared random numbers start over from its seed as the scene is made, before the first chunk is
/// chosen, so the chunks follow the track whatever the seed of the game and whatever the player
/// does; and the run reads the difficulty from where the track starts on the curve.
/// </summary>
public sealed class FixedTrackLevel : Behaviour
{
    /// <summary>The level's run.</summary>
    public LevelGenerator? generator;

    protected override void Awake()
    {
        if (FixedTrackRun.Current is not { } run) return;
        GameRandom.Reseed(run.Seed);
        if (generator is not null) generator.CurveOffset = run.CurveOffset;
    }
}
