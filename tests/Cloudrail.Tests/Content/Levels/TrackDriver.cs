using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Level;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Tests.Content.Levels;

/// <summary>
/// A plain scripted driver for the sky tracks: it reads the middle of the road from the driving
/// surfaces of the live chunks, steers for a point on it ahead (pure pursuit), slows for bends it
/// sees coming, times its pass under hammers, and otherwise holds its cruising speed, over gaps and
/// kickers too. Call <see cref="Step"/> before every physics step.
/// </summary>
internal sealed class TrackDriver : ICarControl
{
    /// <summary>Speed on open road, m/s.</summary>
    public float CruiseSpeed { get; init; } = 30f;

    /// <summary>Sideways acceleration the driver allows itself in a bend, m/s².</summary>
    private const float CorneringGrip = 5.5f;

    /// <summary>Braking it plans with, m/s².</summary>
    private const float Braking = 6f;

    /// <summary>A hammer whose head swings less than this far from hanging straight down blocks the lane, degrees.</summary>
    private const float HammerClearAngle = 30f;

    private readonly LevelGenerator generator;
    private readonly Dictionary<Chunk, Segment[]> surfaces = [];
    private readonly Dictionary<Chunk, Pendulum[]> hammersOf = [];
    private readonly List<Segment> road = [];
    private readonly List<Pendulum> hammers = [];

    public TrackDriver(LevelGenerator generator) => this.generator = generator;

    public float Acceleration { get; private set; }
    public float BrakeReverse { get; private set; }
    public float Horizontal { get; private set; }
    public bool HandBrake => false;

    /// <summary>One straight stretch of road surface: its middle at both ends.</summary>
    private readonly record struct Segment(Vector3 From, Vector3 To);

    public void Step(CarController car)
    {
        CollectRoad();
        var position = car.Transform.Position;
        float speed = car.CurrentSpeed;
        Steer(car, position, speed);
        float targetSpeed = PastHammers(position.Z, speed, SpeedFor(position.Z, speed));
        float error = targetSpeed - speed;
        Acceleration = Math.Clamp(error * 0.5f + 0.3f, 0f, 1f);
        BrakeReverse = error < -1.5f ? Math.Clamp(-error * 0.25f, 0f, 1f) : 0f;
    }

    private void Steer(CarController car, Vector3 position, float speed)
    {
        float lookAhead = MathF.Max(9f, speed * 0.55f);
        var target = MiddleAt(position.Z + lookAhead);
        var local = Vector3.Transform(target - position, Quaternion.Inverse(car.Transform.Rotation));
        float distance = MathF.Max(1f, new Vector2(local.X, local.Z).Length());
        float curvature = 2f * local.X / (distance * distance);
        float wheelAngle = MathF.Atan(2.55f * curvature) * 180f / MathF.PI;
        float range = car.Steer.MaxSteerAngle * MathF.Max(0.05f, car.Steer.SteerLimitCurve.Evaluate(speed));
        Horizontal = Math.Clamp(wheelAngle / range, -1f, 1f);
    }

    // The slowest speed any bend ahead asks for, given the braking needed to reach it.
    private float SpeedFor(float z, float speed)
    {
        float horizon = speed * speed / (2f * Braking) + 30f;
        float target = CruiseSpeed;
        for (float ahead = 0f; ahead < horizon; ahead += 4f)
        {
            float bend = CurvatureAt(z + ahead);
            if (bend < 1e-4f) continue;
            float corner = MathF.Sqrt(CorneringGrip / bend);
            target = MathF.Min(target, MathF.Sqrt(corner * corner + 2f * Braking * ahead));
        }
        return target;
    }

    // The fastest speed, up to the one the road allows, at which every hammer ahead has swung aside when the car gets there.
    private float PastHammers(float z, float speed, float allowed)
    {
        float best = allowed, bestMargin = float.MinValue;
        for (float v = allowed; v >= 6f; v -= 1f)
        {
            float margin = Clearance(z, speed, v);
            if (margin >= 0f) return v;
            if (margin > bestMargin) (best, bestMargin) = (v, margin);
        }
        return best;
    }

    // The least the hammers ahead clear the lane by, in degrees, when the car drives on toward a speed.
    private float Clearance(float z, float speed, float target)
    {
        float least = float.MaxValue;
        foreach (var hammer in hammers)
        {
            float ahead = hammer.Transform.Position.Z - z;
            if (ahead < -3f || ahead > 90f) continue;
            float enter = TimeToCover(ahead - 3.5f, speed, target), leave = TimeToCover(ahead + 3.5f, speed, target);
            for (float t = enter; t <= leave; t += 0.04f)
                least = MathF.Min(least, MathF.Abs(hammer.AngleIn(t)) - HammerClearAngle);
        }
        return least;
    }

    // Seconds to cover a distance while the speed moves toward a target (3 m/s² up, the planned braking down).
    private static float TimeToCover(float distance, float speed, float target)
    {
        if (distance <= 0f) return 0f;
        float rate = target > speed ? 3f : Braking;
        float change = MathF.Abs(target - speed) / rate;
        float during = (speed + target) * 0.5f * change;
        if (distance > during) return change + (distance - during) / MathF.Max(target, 0.5f);
        float a = target > speed ? rate : -rate;
        float root = MathF.Sqrt(MathF.Max(0f, speed * speed + 2f * a * distance));
        return (root - speed) / a;
    }

    private float CurvatureAt(float z)
    {
        var a = MiddleAt(z - 6f);
        var b = MiddleAt(z);
        var c = MiddleAt(z + 6f);
        var ab = new Vector2(b.X - a.X, b.Z - a.Z);
        var bc = new Vector2(c.X - b.X, c.Z - b.Z);
        float cross = MathF.Abs(ab.X * bc.Y - ab.Y * bc.X);
        float lengths = ab.Length() * bc.Length() * (c - a).Length();
        return lengths < 1e-6f ? 0f : 2f * cross / lengths;
    }

    /// <summary>The middle of the road at a world z, straight across any gap.</summary>
    private Vector3 MiddleAt(float z)
    {
        if (road.Count == 0) return new Vector3(0, 0, z);
        if (z <= road[0].From.Z) return road[0].From;
        for (int i = 0; i < road.Count; i++)
        {
            var s = road[i];
            if (z <= s.To.Z) return Vector3.Lerp(s.From, s.To, (z - s.From.Z) / MathF.Max(1e-4f, s.To.Z - s.From.Z));
            if (i + 1 < road.Count && z < road[i + 1].From.Z)
                return Vector3.Lerp(s.To, road[i + 1].From, (z - s.To.Z) / (road[i + 1].From.Z - s.To.Z));
        }
        return road[^1].To;
    }

    private void CollectRoad()
    {
        road.Clear();
        hammers.Clear();
        foreach (var chunk in generator.gameChunks)
        {
            if (!surfaces.TryGetValue(chunk, out var segments)) surfaces[chunk] = segments = SurfacesOf(chunk);
            if (!hammersOf.TryGetValue(chunk, out var swinging)) hammersOf[chunk] = swinging = [.. chunk.GetComponentsInChildren<Pendulum>()];
            road.AddRange(segments);
            hammers.AddRange(swinging);
        }
        road.Sort((a, b) => a.From.Z.CompareTo(b.From.Z));
    }

    // Every road surface is quads of [left start, left end, right end, right start].
    private static Segment[] SurfacesOf(Chunk chunk)
    {
        var segments = new List<Segment>();
        foreach (var surface in chunk.GetComponentsInChildren<MeshCollider>())
        {
            var v = surface.Vertices;
            for (int k = 0; k + 3 < v.Length; k += 4)
            {
                var l0 = surface.Transform.TransformPoint(v[k]);
                var l1 = surface.Transform.TransformPoint(v[k + 1]);
                var r1 = surface.Transform.TransformPoint(v[k + 2]);
                var r0 = surface.Transform.TransformPoint(v[k + 3]);
                // Rails are upright faces; the road is what lies across.
                if (MathF.Abs(r0.Y - l0.Y) > 0.5f * Vector3.Distance(l0, r0)) continue;
                segments.Add(new Segment((l0 + r0) * 0.5f, (l1 + r1) * 0.5f));
            }
        }
        return [.. segments];
    }
}
