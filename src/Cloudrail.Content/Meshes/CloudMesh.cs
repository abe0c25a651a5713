using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>Puffy low-poly clouds: a cluster of squashed spheres, bright on top and grey-blue below.</summary>
internal static class CloudMesh
{
    /// <summary>A cloud about <paramref name="size"/> metres across, shaped by a seed; coarser puffs (fewer rings and segments) for the many seen from afar.</summary>
    public static Mesh Puff(int seed, float size, string name = "Cloud", int rings = 7, int segments = 12)
    {
        var random = new SeededRandom(seed);
        var b = new MeshBuilder();
        int puffs = 5 + random.Next(4);
        for (int i = 0; i < puffs; i++)
        {
            float along = (i / (float)(puffs - 1) - 0.5f) * size * 0.8f;
            float radius = size * (0.18f + 0.14f * (float)random.NextDouble()) * (1f - MathF.Abs(along) / size);
            var centre = new Vector3(along, radius * 0.25f * (float)random.NextDouble(), (float)(random.NextDouble() - 0.5) * size * 0.25f);
            Shapes.AddSphere(b, centre, new Vector3(radius, radius * 0.7f, radius), rings, segments);
        }
        return b.Build(name);
    }
}
