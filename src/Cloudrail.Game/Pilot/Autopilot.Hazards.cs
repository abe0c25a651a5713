using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Pilot;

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
        float best = allowed, bestRoom = float.MinValue, bestDodge = 0f;
        for (float v = allowed; v >= 4f; v -= 1f)
        {
            float room = Clearance(p, speed, v);
            if (room > bestRoom) (best, bestRoom, bestDodge) = (v, room, plannedDodge);
            if (room < 0f) continue;
            (dodge, dodgeZ) = (plannedDodge, plannedDodgeZ);
            // Patience comes back as the car gets going, not the moment a chance shows.
            if (speed > 5f) waited = MathF.Max(0f, waited - Time.DeltaTime);
            return v;
        }
        if (speed < 2f) waited += Time.DeltaTime;
        // Past the point where it could still stop, the car takes the best chance there is.
        if (speed * speed / (2f * Braking) > nextHazardZ - p.Z - halfLength - 2f)
        {
            (dodge, dodgeZ) = (bestDodge, plannedDodgeZ);
            return best;
        }
        dodge = 0f;
        return StopShort(p, allowed);
    }

    /// <summary>Seconds the car has stood waiting for a hazard; the longer, the less room it asks of the next pass.</summary>
    [NotCopied] private float waited;

    /// <summary>0 for a fresh wait, up to 1 after <see cref="Patience"/> seconds: an impatient driver takes a tighter chance.</summary>
    private float Impatience => MathF.Min(1f, waited / Patience);

    private const float Patience = 8f;

    // The next hazard is timed now with those close behind it, too close to wait between them
    // with a run-up, and those the car could not stop short of at the speed tried; the rest wait
    // their turn.
    [NotCopied] private float nextHazardZ;
    private const float Together = 8f;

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
        float group = nextHazardZ + MathF.Max(Together, target * target / (2f * Braking));
        (plannedDodge, plannedDodgeZ) = (0f, 0f);
        foreach (var part in hazards.Parts)
        {
            var now = part.Motion.PointIn(0f, part.Local);
            float reach = part.Radius + halfLength + Margin;
            float ahead = now.Z - p.Z;
            if (ahead < -reach || ahead > HazardRange || now.Z > group) continue;
            var (line, width) = road[RoadAhead.IndexOf(now.Z)].SteadyIn(0f);
            if (width <= 0f) line = LineAt(now.Z, 0f, p);
            // The car may gather speed a twentieth quicker or slower than reckoned: it gets there between the two.
            float doubt = 0.05f * (1f - Impatience);
            float enter = feel.TimeToCover(ahead - reach, speed, target, 1f + doubt), leave = feel.TimeToCover(ahead + reach, speed, target, 1f - doubt);
            float side = Math.Clamp(width * 0.5f - halfWidth - 1.5f + Impatience, 0f, 2f);
            // The line nearest to where the car is goes first, so a plan does not swap sides for a hair more room.
            float here = p.X - line.X, best = float.MinValue, bestShift = 0f;
            Span<float> shifts = [0f, -side, side];
            for (int i = 1; i < shifts.Length; i++)
                for (int j = i; j > 0 && MathF.Abs(shifts[j] - here) < MathF.Abs(shifts[j - 1] - here); j--)
                    (shifts[j], shifts[j - 1]) = (shifts[j - 1], shifts[j]);
            foreach (float shift in shifts)
            {
                float room = Room(part, line.Y, p.X, line.X + shift, enter, leave);
                if (room > best) (best, bestShift) = (room, shift);
                if (room >= 0f) break;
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
        float least = float.MaxValue, error = DriverSkill.TimingError, slack = Slack * (1f - Impatience);
        for (float t = MathF.Max(0f, enter - slack); t <= leave + slack; t += Look)
        {
            var at = part.Motion.PointIn(t + error, part.Local);
            float x = from + (to - from) * MathF.Min(1f, t / LaneChange);
            float room = Margin * (1f - 0.5f * Impatience);
            float aside = MathF.Abs(at.X - x) - (part.Radius + halfWidth + room);
            float above = at.Y - part.Radius - (road + height + room);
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
}
