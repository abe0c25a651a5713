using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Control;

public sealed partial class Autopilot
{
    /// <summary>How far ahead hazards are timed, metres.</summary>
    private const float HazardRange = 90f;

    /// <summary>Room kept between the car and a hazard's piece, metres.</summary>
    private const float Margin = 0.4f;

    /// <summary>Seconds between the looks at a hazard's motion as the car passes it.</summary>
    private const float Look = 0.05f;

    /// <summary>Seconds added before and after a pass, for a car that arrives a little early or late.</summary>
    private const float Slack = 0.15f;

    /// <summary>A car that has to wait for a hazard waits this far short of it, metres, to pass it at speed.</summary>
    private const float RunUp = 45f;

    /// <summary>Sideways shift from the middle of the road the car takes past the next hazard, metres, and where that hazard is along z.</summary>
    [NotCopied] private float dodge, dodgeZ, plannedDodge, plannedDodgeZ;

    /// <summary>
    /// The fastest speed, up to the one the road allows, at which every hazard ahead is out of the
    /// car's way while the car passes it, down the middle or to one side; when none is, a stop
    /// short of the first one, to wait.
    /// </summary>
    private float PastHazards(Vector3 p, float speed, float allowed)
    {
        if (hazards.Parts.Count == 0) return allowed;
        nextHazardZ = NextHazardZ(p);
        for (float v = allowed; v >= 4f; v -= 1f)
        {
            if (Clearance(p, speed, v) < 0f) continue;
            (dodge, dodgeZ) = (plannedDodge, plannedDodgeZ);
            return v;
        }
        dodge = 0f;
        return StopShort(p, allowed);
    }

    // The next hazard (all its pieces) is timed now, and those after it that the car could not
    // stop short of at the speed tried; the rest wait their turn.
    [NotCopied] private float nextHazardZ;
    private const float OneHazard = 8f;

    /// <summary>Seconds the car takes to move across to a new line.</summary>
    private const float LaneChange = 1f;

    private float NextHazardZ(Vector3 p)
    {
        float next = float.MaxValue;
        foreach (var part in hazards.Parts)
        {
            float z = part.Motion.PointIn(0f, part.Local).Z;
            if (z - p.Z > -(part.Radius + halfLength + Margin)) next = MathF.Min(next, z);
        }
        return next;
    }

    // The least room the hazards ahead leave the car, metres, when it drives on toward a speed,
    // each passed on its best side; the side for the nearest one is kept as the plan.
    private float Clearance(Vector3 p, float speed, float target)
    {
        float least = float.MaxValue, nearest = float.MaxValue;
        float group = nextHazardZ + MathF.Max(OneHazard, target * target / (2f * Braking));
        (plannedDodge, plannedDodgeZ) = (0f, 0f);
        foreach (var part in hazards.Parts)
        {
            var now = part.Motion.PointIn(0f, part.Local);
            float reach = part.Radius + halfLength + Margin;
            float ahead = now.Z - p.Z;
            if (ahead < -reach || ahead > HazardRange || now.Z > group) continue;
            var (line, width) = road[RoadAhead.IndexOf(now.Z)].SteadyIn(0f);
            if (width <= 0f) line = LineAt(now.Z, 0f, p);
            // The car may gather speed a tenth quicker or slower than reckoned: it gets there between the two.
            float enter = TimeToCover(ahead - reach, speed, target, pull * 1.1f, braking * 0.9f), leave = TimeToCover(ahead + reach, speed, target, pull * 0.9f, braking * 1.1f);
            float side = Math.Clamp(width * 0.5f - halfWidth - 1f, 0f, 2.5f);
            float best = float.MinValue, bestShift = 0f;
            foreach (float shift in (ReadOnlySpan<float>)[0f, -side, side])
            {
                float room = Room(part, line.Y, p.X, line.X + shift, enter, leave);
                if (room > best) (best, bestShift) = (room, shift);
            }
            least = MathF.Min(least, best);
            if (ahead < nearest) (nearest, plannedDodge, plannedDodgeZ) = (ahead, bestShift, now.Z);
        }
        return least;
    }

    // The least room a hazard's piece leaves a car between two moments, metres, as the car moves
    // across from where it is to a line.
    private float Room(HazardWatch.Part part, float road, float from, float to, float enter, float leave)
    {
        float least = float.MaxValue, error = DriverSkill.TimingError;
        for (float t = MathF.Max(0f, enter - Slack); t <= leave + Slack; t += Look)
        {
            var at = part.Motion.PointIn(t + error, part.Local);
            float x = from + (to - from) * MathF.Min(1f, t / LaneChange);
            float aside = MathF.Abs(at.X - x) - (part.Radius + halfWidth + Margin);
            float above = at.Y - part.Radius - (road + height + Margin);
            least = MathF.Min(least, MathF.Max(aside, above));
        }
        return least;
    }

    /// <summary>The sideways shift of the planned dodge at a z: eased in over the run-in, held to just past the hazard.</summary>
    private float DodgeAt(float z)
    {
        if (dodge == 0f || z > dodgeZ + 4f) return 0f;
        return dodge * Math.Clamp((z - (dodgeZ - DodgeRunIn)) / (DodgeRunIn - 8f), 0f, 1f);
    }

    private const float DodgeRunIn = 30f;

    // A speed that stops the car short of the nearest hazard ahead; once under one, on through it.
    private float StopShort(Vector3 p, float allowed)
    {
        float nearest = float.MaxValue;
        foreach (var part in hazards.Parts)
        {
            float ahead = part.Motion.PointIn(0f, part.Local).Z - p.Z - part.Radius - halfLength;
            if (ahead > -2f * halfLength && ahead < nearest) nearest = ahead;
        }
        if (nearest < 1f) return allowed;
        // Too close to gather speed for the pass: a negative speed backs off.
        if (nearest < RunUp * 0.55f) return -1f;
        return MathF.Sqrt(2f * Braking * MathF.Max(0f, nearest - RunUp));
    }

    // Seconds to cover a distance while the speed moves toward a target at the planned rates.
    private static float TimeToCover(float distance, float speed, float target, float pull, float braking)
    {
        if (distance <= 0f) return 0f;
        float rate = target > speed ? pull : braking;
        float change = MathF.Abs(target - speed) / rate;
        float during = (speed + target) * 0.5f * change;
        if (distance > during) return change + (distance - during) / MathF.Max(target, 0.5f);
        float a = target > speed ? rate : -rate;
        float root = MathF.Sqrt(MathF.Max(0f, speed * speed + 2f * a * distance));
        return (root - speed) / a;
    }
}
