using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// A suspension bridge with a gentle hump, narrower than the road and reached round a bend: two
/// towers, cables sweeping down to the middle and hangers to the deck, coins over the crest.
/// </summary>
internal static class SkyBridgeChunk
{
    public const string Skill = "line up: come out of a bend straight onto a narrow bridge";

    /// <summary>The deck is this long, metres.</summary>
    public const float DeckLength = 110f;

    /// <summary>The towers stand this far inside the deck's ends, metres.</summary>
    private const float TowerInset = 12f;

    private const float TowerHeight = 13f;

    private static readonly Color TowerPaint = Color.FromHex("#E0433A");
    private static readonly Color CablePaint = Color.FromHex("#DDE3EA");

    /// <summary>Where the deck starts at a step, metres along the chunk.</summary>
    public static float DeckFrom(DifficultyStep step) => Plan.FirstFeature + Plan.BendLength(step, 66f, 0.7f) + 10f;

    /// <summary>The chunk's centre line at a step: the bend, then the deck's hump.</summary>
    public static CentreLine Line(TrackStyle style, DifficultyStep step, int side) =>
        new CentreLine().Straight(Plan.FirstFeature).Bend(Plan.BendLength(step, 66f, 0.7f), side * Plan.Jog(style), Plan.JogBank).Straight(10f)
            .Hill(DeckLength, 4f).Straight(ChunkLength.Metres - DeckFrom(step) - DeckLength);

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float deckFrom = DeckFrom(step), deckTo = deckFrom + DeckLength;
        var line = Line(style, step, side);
        var chunk = ChunkRoot.Create("Chunk SkyBridge", line);
        var root = chunk.Transform;
        var deck = TrackStyles.Deck with { Width = step.DeckWidth, KerbWidth = 0.5f, Lanes = 1 };
        Road.WithStretch(root, line, style, deck, deckFrom, deckTo, "Deck");
        // Rails along the narrow deck: a car that strays scrapes along them rather than dropping off.
        Rails.Along(root, line, deckFrom, deckTo, step.DeckWidth);
        Rigging(root, line, step.DeckWidth, deckFrom, deckTo);
        Coins.Line(root, line, 20f, 4);
        Coins.Line(root, line, deckFrom + DeckLength * 0.4f, 6, spacing: 5f, sideways: side * (step.DeckWidth * 0.5f - 1f) * step.RiskyCoins);
        new Warnings(line, style.Width, step).Bends().Narrowing(deckFrom).Place(root);
        return chunk;
    }

    // Towers, main cables and hangers, all drawn only and painted on the chunk's shared material.
    private static void Rigging(Transform root, CentreLine line, float width, float deckFrom, float deckTo)
    {
        var b = new MeshBuilder();
        float x = width * 0.5f + 0.9f;
        float near = deckFrom + TowerInset, far = deckTo - TowerInset, middle = (near + far) * 0.5f;
        float low = line.At(middle).Y + 1.4f, cx = line.At(middle).X;
        float top = line.At(near).Y + TowerHeight - 0.6f;
        float Cable(float z)
        {
            float t = (z - middle) / (far - middle);
            return low + (top - low) * t * t;
        }
        foreach (float z in (float[])[near, far]) Tower(b, line.At(z), x);
        foreach (int side in (int[])[-1, 1])
        {
            b.Paint = CablePaint;
            for (float z = near; z < far - 0.1f; z += 5f)
                Beam(b, new Vector3(cx + side * x, Cable(z), z), new Vector3(cx + side * x, Cable(z + 5f), z + 5f), 0.3f);
            for (float z = near + 10f; z < far - 5f; z += 10f)
                Beam(b, new Vector3(cx + side * x, line.At(z).Y - 0.2f, z), new Vector3(cx + side * x, Cable(z), z), 0.09f);
            // Back-stays from the tower tops down to the road beyond the deck.
            Beam(b, new Vector3(cx + side * x, Cable(near), near), new Vector3(cx + side * x, line.At(deckFrom - 25f).Y, deckFrom - 25f), 0.3f);
            Beam(b, new Vector3(cx + side * x, Cable(far), far), new Vector3(cx + side * x, line.At(deckTo + 25f).Y, deckTo + 25f), 0.3f);
        }
        var rigging = new GameObject("Rigging", root);
        Road.Draw(rigging, b.Build(root.Name + " Rigging"), Road.Paint);
    }

    private static void Tower(MeshBuilder b, Vector3 deck, float x)
    {
        b.Paint = TowerPaint;
        const float below = 5f;
        foreach (int side in (int[])[-1, 1])
            b.Box(deck + new Vector3(side * x, (TowerHeight - below) * 0.5f, 0), new Vector3(0.9f, TowerHeight + below, 0.9f));
        b.Box(deck + new Vector3(0, TowerHeight, 0), new Vector3(2 * x + 0.9f, 0.8f, 0.9f));
        b.Box(deck + new Vector3(0, TowerHeight - 4.5f, 0), new Vector3(2 * x + 0.9f, 0.4f, 0.5f));
    }

    private static void Beam(MeshBuilder b, Vector3 from, Vector3 to, float thickness)
    {
        var along = to - from;
        b.Box((from + to) * 0.5f, new Vector3(thickness, thickness, along.Length()), Rotations.LookRotation(along, Vector3.UnitX));
    }
}
