/*
 * Lays fixed road up to From and again beyond To, and fills the space between with equal moving
 * slabs, each starting its slide a quarter phase after the one before.
 */
using System.Numerics;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>After a jog, four slabs of road that slide from side to side out of step, each carrying coins.</summary>
internal static class ShuttlesChunk
{
    public const string Skill = "ride moving road: keep on four slabs sliding out of step";

    /// <summary>The moving slabs run between these distances along the chunk, metres.</summary>
    public const float From = 130f, To = 226f;

    private const int Slabs = 4;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float length = Plan.BendLength(step, 56f);
        // The bend is capped at 56 m and so ends near 106 m at the latest, before From: a slab's
        // box collider is straight and needs a straight line.
        var line = new CentreLine().Straight(Plan.FirstFeature).Bend(length, side * Plan.Jog(style), Plan.JogBank).Straight(ChunkLength.Metres - Plan.FirstFeature - length);
        var chunk = ChunkRoot.Create("Chunk Shuttles", line);
        var root = chunk.Transform;
        Road.Lay(root, line, style, 0f, From, "Approach");
        Road.Lay(root, line, style, To, ChunkLength.Metres, "Exit");
        Coins.Line(root, line, 20f, 5);
        var slab = Platforms.StyleFor(style);
        // Slabs are (226 - 130) / 4 = 24 m long; a 9 m wide road gets three quarters of
        // PlatformTravel.
        float each = (To - From) / Slabs, travel = step.PlatformTravel * style.Width / 12f;
        for (int i = 0; i < Slabs; i++)
        {
            float at = From + i * each;
            var platform = Platforms.Shuttle(root, line, at, at + each, slab, travel, step.PlatformPeriod, phase: i * 0.25f);
            // Parented to the slab, the coins slide with it, at 5, 12 and 19 m of its 24.
            for (int k = 0; k < 3; k++) Coins.Place(platform.Transform, new Vector3(0, 0, 5f + k * 7f));
        }
        new Warnings(line, style.Width, step).Bends().Hazard(From, 0.6f).Place(root);
        return chunk;
    }
}
