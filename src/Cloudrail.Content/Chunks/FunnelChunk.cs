using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// The road closes in step by step toward one edge to a narrow neck, which runs on and opens out
/// again: the neck lies off the middle, so a car has to be on its side before the road closes.
/// </summary>
internal static class FunnelChunk
{
    public const string Skill = "steer early: a funnel that narrows toward one edge";

    /// <summary>The funnel closes from <see cref="ClosesFrom"/>, the neck runs to <see cref="NeckTo"/>, and the road is whole again at <see cref="OpenAt"/>, metres.</summary>
    public const float ClosesFrom = 80f, NeckFrom = 120f, NeckTo = 190f, OpenAt = 222f;

    private const int StepsIn = 4, StepsOut = 4;

    // The neck runs on two metres past the approach's edge, so a car left in the middle misses it.
    private const float Beyond = 2f;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk Funnel", line);
        var root = chunk.Transform;
        float half = style.Width * 0.5f, neck = MathF.Min(step.BeamWidth + 0.6f, half + Beyond - 1.4f);
        float neckMiddle = -side * (half + Beyond - neck * 0.5f);
        Road.Lay(root, line, style, 0f, ClosesFrom, "Approach");
        Steps(root, style, half, neck, side, ClosesFrom, NeckFrom, StepsIn, closing: true);
        var neckStyle = style with { Width = neck, Lanes = 1, KerbWidth = 0.4f, LineWidth = 0.15f };
        Road.Lay(root, Plan.StraightAt(neckMiddle), neckStyle, NeckFrom, NeckTo, "Neck");
        Steps(root, style, half, neck, side, NeckTo, OpenAt, StepsOut, closing: false);
        Road.Lay(root, line, style, OpenAt, ChunkLength.Metres, "Exit");
        Coins.Line(root, line, 20f, 5);
        Coins.Line(root, Plan.StraightAt(neckMiddle), NeckFrom + 6f, 8, spacing: 8f);
        new Warnings(line, style.Width, step).Narrowing(ClosesFrom).Place(root);
        return chunk;
    }

    // Pieces each a share of the way between the whole road and the neck, both edges moving toward the neck's.
    private static void Steps(Transform root, TrackStyle style, float half, float neck, int side, float fromZ, float toZ, int pieces, bool closing)
    {
        float each = (toZ - fromZ) / pieces;
        for (int k = 0; k < pieces; k++)
        {
            float share = closing ? (k + 1f) / (pieces + 1f) : 1f - (k + 1f) / (pieces + 1f);
            // Edges on the neck's side (near) and the other (far), as distances from the middle toward the neck's side.
            float near = half + Beyond * share, far = -half + (2f * half + Beyond - neck) * share;
            float width = near - far;
            var piece = style with { Width = width, Lanes = width > 7f ? style.Lanes : 1 };
            Road.Lay(root, Plan.StraightAt(-side * (near + far) * 0.5f), piece, fromZ + k * each, fromZ + (k + 1) * each, closing ? "Closing" : "Opening");
        }
    }
}
