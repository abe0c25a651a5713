using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>After a jog, a deck of short slabs that fall away one by one a moment after the car comes onto each.</summary>
internal static class DropDeckChunk
{
    public const string Skill = "keep your speed: a deck that drops away behind the car";

    /// <summary>The dropping deck runs between these distances along the chunk, metres.</summary>
    public const float From = 124f, To = 224f;

    private const float SlabLength = 10f;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float length = Plan.BendLength(step, 64f);
        var line = new CentreLine().Straight(Plan.FirstFeature).Bend(length, side * Plan.Jog(style), Plan.JogBank).Straight(ChunkLength.Metres - Plan.FirstFeature - length);
        var chunk = ChunkRoot.Create("Chunk DropDeck", line);
        var root = chunk.Transform;
        Road.Lay(root, line, style, 0f, From, "Approach");
        Road.Lay(root, line, style, To, ChunkLength.Metres, "Exit");
        var deck = Platforms.DropStyleFor(style);
        for (float z = From; z < To - 0.1f; z += SlabLength) Platforms.Drop(root, line, z, z + SlabLength, deck, step.DropDelay);
        Coins.Line(root, line, 20f, 5);
        Coins.Line(root, line, From + 5f, 10, spacing: 10f, sideways: side * style.Width * 0.4f * step.RiskyCoins);
        new Warnings(line, style.Width, step).Bends().Hazard(From, 0.6f).Place(root);
        return chunk;
    }
}
