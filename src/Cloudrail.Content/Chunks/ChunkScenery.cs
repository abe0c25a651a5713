using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// The world beside every chunk: near and far floating islands, rock spires rising out of the sea
/// of clouds and cloud banks under the road, scattered afresh each time the chunk is copied.
/// </summary>
internal static class ChunkScenery
{
    private const float SampleSpacing = 24f;
    // Drawn after the track, whose pixels then never need shading twice.
    private static readonly Material Paint = new("Scenery", Color.White) { RenderQueue = Material.OpaqueQueue + 500 };
    private static readonly Mesh[] NearIslands = [IslandMesh.Island(11, 16f, 4, "Island A"), IslandMesh.Island(12, 12f, 3, "Island B"), IslandMesh.Island(13, 19f, 5, "Island C")];
    private static readonly Mesh[] FarIslands = [IslandMesh.Island(21, 26f, 6, "Island D"), IslandMesh.Island(22, 21f, 4, "Island E")];
    private static readonly Mesh[] Spires = [IslandMesh.Spire(31, 14f, 130f, "Spire A"), IslandMesh.Spire(32, 10f, 120f, "Spire B")];
    private static readonly Mesh[] Banks = [CloudMesh.Puff(41, 46f, "Cloud Bank A", 5, 9), CloudMesh.Puff(42, 60f, "Cloud Bank B", 5, 9), CloudMesh.Puff(43, 38f, "Cloud Bank C", 5, 9)];

    // Reach and rise in metres from the road; the spires' tops rise near the road's height, their feet lie in the clouds.
    private static readonly (Mesh[] Meshes, int Count, SceneryPlace Place)[] Kinds =
    [
        (NearIslands, 2, new SceneryPlace(55f, 130f, -40f, -10f, 0.8f, 1.2f)),
        (FarIslands, 2, new SceneryPlace(150f, 330f, -60f, 20f, 1.1f, 2f)),
        (Spires, 2, new SceneryPlace(120f, 300f, -25f, 25f, 0.8f, 1.3f)),
        (Banks, 3, new SceneryPlace(0f, 90f, -34f, -18f, 0.8f, 1.6f)),
    ];

    /// <summary>Scenery along a chunk's centre line, kept <paramref name="clearance"/> metres further out than for a sky road (a wide floor).</summary>
    public static void Add(Transform chunk, CentreLine line, float clearance = 0f)
    {
        var scenery = new GameObject("Scenery", chunk).AddComponent<Game.Level.Scenery>();
        var pieces = new List<Transform>();
        var places = new List<SceneryPlace>();
        foreach (var (meshes, count, place) in Kinds)
            for (int i = 0; i < count; i++)
            {
                var piece = new GameObject(meshes[i % meshes.Length].Name, scenery.Transform);
                Road.Draw(piece, meshes[i % meshes.Length], Paint).CastShadows = false;
                pieces.Add(piece.Transform);
                places.Add(place with { NearestReach = place.NearestReach + clearance, FarthestReach = place.FarthestReach + clearance });
            }
        scenery.pieces = [.. pieces];
        scenery.places = [.. places];
        int samples = Math.Max(1, (int)(line.Length / SampleSpacing));
        scenery.lineCentres = new Vector3[samples];
        scenery.lineRights = new Vector3[samples];
        for (int i = 0; i < samples; i++)
        {
            var frame = line.FrameAt((i + 0.5f) * line.Length / samples);
            scenery.lineCentres[i] = frame.Centre;
            var level = new Vector3(frame.Right.X, 0, frame.Right.Z);
            scenery.lineRights[i] = level.LengthSquared() > 1e-6f ? Vector3.Normalize(level) : Vector3.UnitX;
        }
    }
}
