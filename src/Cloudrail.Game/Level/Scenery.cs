using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>
/// Scatters a chunk's islands, spires and cloud banks when the chunk is copied onto the track: each
/// piece goes to one side of the road at a random point along it, within its own place. The draws
/// come from the cosmetic stream, so the scenery never changes which chunks a seed lays, and the
/// pieces carry no colliders, so they cost the physics world nothing.
/// </summary>
public sealed class Scenery : Behaviour
{
    /// <summary>The pieces, each a still renderer (or a tree of them) under this object.</summary>
    public Transform[] pieces = [];

    /// <summary>Where each piece may go, one entry per piece.</summary>
    public SceneryPlace[] places = [];

    /// <summary>Points of the road's centre line in the chunk's space, with the level direction to their right.</summary>
    public Vector3[] lineCentres = [], lineRights = [];

    protected override void Awake()
    {
        if (lineCentres.Length == 0) return;
        for (int i = 0; i < pieces.Length && i < places.Length; i++) Scatter(pieces[i], places[i]);
    }

    private void Scatter(Transform piece, SceneryPlace place)
    {
        int at = Math.Min((int)(CosmeticRandom.Value * lineCentres.Length), lineCentres.Length - 1);
        float side = CosmeticRandom.Value < 0.5f ? -1f : 1f;
        float reach = Between(place.NearestReach, place.FarthestReach);
        float rise = Between(place.LowestRise, place.HighestRise);
        piece.LocalPosition = lineCentres[at] + lineRights[at] * (side * reach) + new Vector3(0, rise, 0);
        piece.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, CosmeticRandom.Value * MathF.Tau);
        piece.LocalScale = Vector3.One * Between(place.SmallestScale, place.LargestScale);
    }

    private static float Between(float least, float most) => least + (most - least) * CosmeticRandom.Value;
}
