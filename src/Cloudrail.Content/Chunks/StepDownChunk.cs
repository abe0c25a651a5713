using System.Numerics;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// The road swings to one side and ends at an edge over a lower deck; the deck climbs back up to
/// the road's height before the chunk ends. A car that keeps straight runs off in the swing.
/// </summary>
internal static class StepDownChunk
{
    public const string Skill = "line up a drop: steer round onto the edge above a lower deck and land straight";

    /// <summary>The upper road ends here; the lower deck starts a little before it, metres.</summary>
    public const float EdgeAt = 110f;

    private const float DeckFrom = EdgeAt - 4f, ClimbFrom = 140f, ClimbLength = 70f;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float drop = 3.5f + step.Jog * 0.1f, off = side * (style.Width * 0.5f + 1.5f);
        var upper = new CentreLine().Straight(Plan.FirstFeature).Bend(EdgeAt - Plan.FirstFeature - 12f, off, Plan.JogBank).Straight(ChunkLength.Metres - EdgeAt + 12f);
        var lower = new CentreLine(new Vector3(off, -drop, 0)).Straight(ClimbFrom).Climb(ClimbLength, drop).Straight(ChunkLength.Metres - ClimbFrom - ClimbLength);
        var chunk = ChunkRoot.Create("Chunk StepDown", lower);
        var root = chunk.Transform;
        Road.Lay(root, upper, style, 0f, EdgeAt, "Upper road");
        Road.Lay(root, lower, style, DeckFrom, ChunkLength.Metres, "Lower deck");
        Coins.Line(root, upper, 20f, 5);
        Coins.Line(root, upper, EdgeAt - 30f, 4, spacing: 6f);
        Coins.Line(root, lower, EdgeAt + 14f, 6, spacing: 8f, sideways: side * style.Width * 0.4f * step.RiskyCoins);
        new Warnings(upper, style.Width, step).Bends().Gap(EdgeAt, 0f).Place(root);
        return chunk;
    }
}
