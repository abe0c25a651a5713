namespace Cloudrail.Game.Campaign;

/// <summary>
/// One campaign level: a fixed course on a sky run. The seed fixes its chunks, the length is where
/// its finish gate stands, the curve offset is how far up the difficulty curve it starts (metres),
/// and the par time and coin target are what its second and third stars ask for.
/// </summary>
/// <param name="Level">The level's index in group 0, from 0.</param>
public sealed record Course(int Level, string Scene, int Seed, int Length, int CurveOffset, float ParSeconds, int CoinTarget)
{
    /// <summary>Stars a level has.</summary>
    public const int MostStars = 3;

    /// <summary>The level's number as the player reads it, from 1.</summary>
    public int Number => Level + 1;

    /// <summary>Stars a finish earns: one for finishing, two under par, three under par with the coin target taken.</summary>
    public int StarsFor(float seconds, int coins) => seconds >= ParSeconds ? 1 : coins >= CoinTarget ? 3 : 2;
}
