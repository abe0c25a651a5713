using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Daily;

/// <summary>
/// Puts a gate across the road at a distance of the run once the chunk that holds that distance
/// has been laid: its posts just outside the road's edges (found by rays down), the distance
/// written on its sign, and it goes with its chunk. The record gate and the finish gate use it.
/// </summary>
public sealed class RoadGate
{
    /// <summary>The road is looked for this far either side of the chunk's line, metres, every <see cref="ProbeStep"/> metres.</summary>
    public float ProbeHalfWidth = 30f, ProbeStep = 0.5f;

    /// <summary>The gate's width where no road is found under it (a jump's gap), metres.</summary>
    public float GapWidth = 14f;

    /// <summary>The posts stand this far outside the road's edges, metres.</summary>
    public float EdgeMargin = 0.8f;

    /// <summary>The road's layers: the default one; pickups, hazards and cars have their own.</summary>
    private const int RoadLayers = 1;

    /// <summary>True once the gate's place was found (the gate stands there when there was a template).</summary>
    public bool Placed { get; private set; }

    /// <summary>The gate once it stands.</summary>
    public GateFrame? Gate { get; private set; }

    /// <summary>The world z at which a car's distance reaches <paramref name="distance"/>.</summary>
    public static float ZOf(int distance) => distance - LevelGenerator.DistanceOffset;

    /// <summary>Puts the gate up when a live chunk holds the distance; false while none does yet.</summary>
    public bool TryPlace(LevelGenerator generator, GateFrame? template, int distance)
    {
        if (Placed) return true;
        float z = ZOf(distance);
        foreach (var chunk in generator.gameChunks)
        {
            var from = (chunk.begin ?? chunk.Transform).Position;
            var to = chunk.end?.Position ?? from;
            if (z < from.Z || z > to.Z) continue;
            var line = Vector3.Lerp(from, to, (z - from.Z) / MathF.Max(to.Z - from.Z, 1e-3f));
            var (centre, width) = FindRoad(chunk, line) ?? (line, GapWidth);
            Place(chunk, template, centre, width, distance);
            return true;
        }
        return false;
    }

    /// <summary>The road across the chunk at the line's z: its middle on the surface and its width; null over a gap.</summary>
    private (Vector3 Centre, float Width)? FindRoad(Chunk chunk, Vector3 line)
    {
        Vector3 left = new(float.MaxValue, 0, 0), right = new(float.MinValue, 0, 0);
        for (float dx = -ProbeHalfWidth; dx <= ProbeHalfWidth; dx += ProbeStep)
        {
            var from = new Vector3(line.X + dx, line.Y + 40f, line.Z);
            if (!Physics.Raycast(from, -Vector3.UnitY, 80f, out var hit, RoadLayers) || !hit.Collider.Transform.IsChildOf(chunk.Transform)) continue;
            // Only the road's own surface counts: kickers, gantry legs and ring poles stand on or beside it.
            if (hit.Collider is not MeshCollider) continue;
            if (hit.Point.X < left.X) left = hit.Point;
            if (hit.Point.X > right.X) right = hit.Point;
        }
        // Halfway between the edges is the middle of the surface, banked or not.
        return left.X > right.X ? null : (((left + right) * 0.5f) with { Z = line.Z }, right.X - left.X);
    }

    private void Place(Chunk chunk, GateFrame? template, Vector3 centre, float width, int distance)
    {
        Placed = true;
        if (template is null) return;
        Gate = EngineObject.Instantiate(template, centre, Quaternion.Identity);
        Gate.Span(width + 2f * EdgeMargin);
        Gate.Write(distance);
        Gate.Transform.SetParent(chunk.Transform);
    }
}
