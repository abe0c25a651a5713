using System.Numerics;

namespace Cloudrail.Game.Control;

public sealed partial class Autopilot
{
    /// <summary>How far ahead hazards are timed, metres.</summary>
    private const float HazardRange = 90f;

    /// <summary>Room kept between the car and a hazard's piece, metres.</summary>
    private const float Room = 0.4f;

    /// <summary>Seconds between the looks at a hazard's motion as the car passes it.</summary>
    private const float Look = 0.05f;

    /// <summary>
    /// The fastest speed, up to the one the road allows, at which every hazard ahead is out of the
    /// car's way while the car passes it; when none is, a stop short of the first one, to wait.
    /// </summary>
    private float PastHazards(Vector3 p, float speed, float allowed)
    {
        if (hazards.Parts.Count == 0) return allowed;
        for (float v = allowed; v >= 4f; v -= 1f)
            if (Clearance(p, speed, v) >= 0f) return v;
        return StopShort(p, allowed);
    }

    // The least room the hazards ahead leave the car, metres, when it drives on toward a speed.
    private float Clearance(Vector3 p, float speed, float target)
    {
        float least = float.MaxValue;
        float error = DriverSkill.TimingError;
        foreach (var part in hazards.Parts)
        {
            var now = part.Motion.PointIn(0f, part.Local);
            float reach = part.Radius + halfLength + Room;
            float ahead = now.Z - p.Z;
            if (ahead < -reach || ahead > HazardRange) continue;
            var line = LineAt(now.Z, 0f, p);
            float enter = TimeToCover(ahead - reach, speed, target), leave = TimeToCover(ahead + reach, speed, target);
            for (float t = enter; t <= leave; t += Look)
            {
                var at = part.Motion.PointIn(t + error, part.Local);
                float aside = MathF.Abs(at.X - line.X) - (part.Radius + halfWidth + Room);
                float above = at.Y - part.Radius - (line.Y + height + Room);
                least = MathF.Min(least, MathF.Max(aside, above));
            }
        }
        return least;
    }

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
        return MathF.Sqrt(2f * Braking * MathF.Max(0f, nearest - 2.5f));
    }

    // Seconds to cover a distance while the speed moves toward a target at the planned rates.
    private static float TimeToCover(float distance, float speed, float target)
    {
        if (distance <= 0f) return 0f;
        float rate = target > speed ? Pull : Braking;
        float change = MathF.Abs(target - speed) / rate;
        float during = (speed + target) * 0.5f * change;
        if (distance > during) return change + (distance - during) / MathF.Max(target, 0.5f);
        float a = target > speed ? rate : -rate;
        float root = MathF.Sqrt(MathF.Max(0f, speed * speed + 2f * a * distance));
        return (root - speed) / a;
    }
}
