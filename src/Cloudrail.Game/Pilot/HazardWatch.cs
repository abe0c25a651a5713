using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Pilot;

/// <summary>
/// The moving hazards of the live chunks as the autopilot sees them: every collider of a
/// foreseeable mover that lies on a layer of its own (a hammer's head; a sliding slab is road and
/// shares its chunk's layer), with where it will be.
/// </summary>
internal sealed class HazardWatch
{
    /// <summary>One solid piece of a hazard: its mover, its middle in the mover's frame, the radius of a ball round it.</summary>
    public readonly record struct Part(IForeseeableMotion Motion, Vector3 Local, float Radius);

    private readonly Dictionary<Chunk, Part[]> byChunk = [];
    private readonly List<Part> parts = [];
    private readonly List<Chunk> gone = [];

    /// <summary>The pieces of every hazard on the live chunks.</summary>
    public List<Part> Parts => parts;

    /// <summary>The layers hazards are on, which the road's rays leave out.</summary>
    public int Layers { get; private set; }

    public void Update(LevelGenerator? generator)
    {
        parts.Clear();
        if (generator is null) return;
        foreach (var chunk in generator.gameChunks)
        {
            if (!chunk.Exists()) continue;
            if (!byChunk.TryGetValue(chunk, out var found))
            {
                Forget();
                byChunk[chunk] = found = Collect(chunk);
            }
            parts.AddRange(found);
        }
    }

    private Part[] Collect(Chunk chunk)
    {
        var found = new List<Part>();
        int roadLayer = chunk.GameObject.Layer;
        foreach (var motion in chunk.GetComponentsInChildren<IForeseeableMotion>())
        {
            if (motion is not Component mover || mover.GameObject.Layer == roadLayer) continue;
            Layers |= 1 << mover.GameObject.Layer;
            foreach (var collider in mover.GetComponentsInChildren<Collider>())
            {
                if (collider.IsTrigger) continue;
                Layers |= 1 << collider.GameObject.Layer;
                var bounds = collider.WorldBounds;
                float radius = collider is BoxCollider box ? (box.Size * collider.Transform.LossyScale).Length() * 0.5f : bounds.Extents.Length();
                found.Add(new Part(motion, mover.Transform.InverseTransformPoint(bounds.Center), radius));
            }
        }
        return [.. found];
    }

    // Chunks behind the car are destroyed; their hazards go with them.
    private void Forget()
    {
        foreach (var chunk in byChunk.Keys)
            if (!chunk.Exists()) gone.Add(chunk);
        foreach (var chunk in gone) byChunk.Remove(chunk);
        gone.Clear();
    }
}
