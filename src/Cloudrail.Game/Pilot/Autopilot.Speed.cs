using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Pilot;

public sealed partial class Autopilot
{
    /// <summary>Sideways acceleration the autopilot allows itself in a bend, m/s².</summary>
    private const float Grip = 6f;

    // Rows either side of a row whose middles give the bend's curvature.
    private const int BendReach = 4;

    /// <summary>Braking it plans with, m/s²: a share of what it has felt the brakes give.</summary>
    private float Braking => feel.Braking * 0.8f;

    [NotCopied] private readonly CarFeel feel = new();

    /// <summary>The fastest speed now from which every bend and narrow stretch ahead can still be met, then what the next jump asks.</summary>
    private float TargetSpeed(Vector3 p, float speed)
    {
        float judgement = DriverSkill.SpeedJudgement;
        float limit = CruiseSpeed;
        float late = speed * DriverSkill.ReactionSeconds;
        int here = RoadAhead.IndexOf(p.Z);
        int last = Math.Min(road.End - 1 - BendReach, here + (int)((speed * speed / (2f * Braking) + 40f) / RoadAhead.Spacing));
        for (int i = here + 1; i <= last; i++)
        {
            float allowed = RowSpeed(i) * judgement;
            if (allowed >= limit) continue;
            float ahead = road[i].Z - p.Z;
            limit = MathF.Min(limit, MathF.Sqrt(allowed * allowed + 2f * Braking * MathF.Max(0f, ahead - late)));
        }
        return Jumps(p, limit, judgement);
    }

    // What one row allows: the bend through it and its width; open road allows anything.
    private float RowSpeed(int i)
    {
        ref readonly var row = ref road[i];
        if (!row.Found) return float.MaxValue;
        // A sliding slab is taken at the speed its whole width allows: the less time the car
        // spends on it, the less far it is dragged aside.
        float allowed = WidthSpeed(row.Width);
        ref readonly var a = ref road[i - BendReach];
        ref readonly var c = ref road[i + BendReach];
        // Sliding slabs lie on straight stretches: their steps sideways are no bend to brake for.
        if (!a.Found || !c.Found || a.Mover is not null || row.Mover is not null || c.Mover is not null) return allowed;
        float bend = Curvature(a.MiddleIn(0f), row.MiddleIn(0f), c.MiddleIn(0f));
        return bend < 1e-4f ? allowed : MathF.Min(allowed, MathF.Min(MathF.Sqrt(Grip / bend), LockSpeed(bend)));
    }

    // The fastest whole speed at which the bend takes no more than a share of the steering lock left there.
    private float LockSpeed(float bend)
    {
        int v = 1;
        while (v < tightest.Length && tightest[v] * LockShare >= bend) v++;
        return v - 1;
    }

    private const float LockShare = 0.35f;

    // A narrow road leaves little room for a wobble: about 19 m/s on a beam as wide as two cars.
    private static float WidthSpeed(float width) => 9f + 2.5f * width;

    private static float Curvature(Vector3 a, Vector3 b, Vector3 c)
    {
        var ab = new Vector2(b.X - a.X, b.Z - a.Z);
        var bc = new Vector2(c.X - b.X, c.Z - b.Z);
        float cross = MathF.Abs(ab.X * bc.Y - ab.Y * bc.X);
        float lengths = ab.Length() * bc.Length() * new Vector2(c.X - a.X, c.Z - a.Z).Length();
        return lengths < 1e-6f ? 0f : 2f * cross / lengths;
    }

    /// <summary>
    /// Before a gap whose far side is in view: at least the speed that carries the car across,
    /// and no more than lands it on the road beyond when that road is short.
    /// </summary>
    private float Jumps(Vector3 p, float limit, float judgement)
    {
        int here = RoadAhead.IndexOf(p.Z);
        int gap = -1;
        for (int i = here + 1; i < road.End && gap < 0; i++)
            if (!road[i].Found) gap = i;
        if (gap < 0 || !road[gap - 1].Found) return limit;
        int land = road.FoundAtOrAfter(gap);
        if (land < 0) return limit;
        int takeOff = gap - 1;
        int runUp = road.FoundAtOrBefore(takeOff - 2);
        if (runUp < 0) return limit;
        ref readonly var from = ref road[takeOff];
        ref readonly var to = ref road[land];
        float slope = (from.Height - road[runUp].Height) / (from.Z - road[runUp].Z);
        float rise = to.Height - from.Height;
        // Aim to come down a few metres past the far edge, clear of it with the whole car.
        float need = JumpSpeed(to.Z - from.Z + halfLength + 1.5f, rise, slope) * 1.12f * judgement;
        if (float.IsNaN(need)) return limit;
        int landingEnd = road.FoundAtOrBefore(NextGap(land) - 1);
        if (landingEnd >= 0 && NextGap(land) < road.End)
        {
            float most = JumpSpeed(road[landingEnd].Z - from.Z - halfLength - 2f, rise, slope);
            if (!float.IsNaN(most) && most > need) limit = MathF.Min(limit, most * 0.95f);
        }
        // No faster than it would ever drive, whatever the jump asks.
        return MathF.Max(limit, MathF.Min(need, CruiseSpeed));
    }

    private int NextGap(int from)
    {
        int i = from;
        while (i < road.End && road[i].Found) i++;
        return i;
    }

    /// <summary>Speed at take-off that carries a body a distance while it climbs a height (negative: drops) from a ramp of a slope; NaN when no speed does.</summary>
    private static float JumpSpeed(float distance, float rise, float slope)
    {
        float g = Physics.Gravity.Length();
        float cos2 = 1f / (1f + slope * slope);
        float lift = distance * slope - rise;
        return lift > 1e-3f && distance > 0f ? MathF.Sqrt(g * distance * distance / (2f * cos2 * lift)) : float.NaN;
    }
}
