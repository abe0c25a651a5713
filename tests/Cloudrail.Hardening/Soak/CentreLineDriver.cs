using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Hardening.Soak;

/// <summary>
/// A steady player on a gamepad: steers at a point of the road's centre line a little ahead of the
/// car, holds the throttle and eases off above a cruising speed. The centre line is read from the
/// road surfaces of the live chunks, so any chunk whose road is a mesh named "Road" is followed.
/// </summary>
internal sealed class CentreLineDriver
{
    /// <summary>Cruising speed, m/s: fast enough for the kickers, slow enough to stay on the chicanes.</summary>
    private const float Cruise = 24f;

    /// <summary>How far ahead the aim point lies: this many metres plus half a second of travel.</summary>
    private const float LookAhead = 8f;

    /// <summary>Stick travel per radian of heading error.</summary>
    private const float SteerGain = 2.2f;

    private readonly Gamepad pad;
    // World centre points of each chunk seen, sorted along z; made once per chunk.
    private readonly Dictionary<Chunk, Vector3[]> centres = [];
    private readonly List<Chunk> gone = [];

    public CentreLineDriver(InputSystem input)
    {
        pad = input.AddGamepad("Soak driver");
        pad.LeftStick.DeadZoneMin = 0f;
        pad.LeftStick.DeadZoneMax = 1f;
    }

    /// <summary>Sets the pad for the coming frame.</summary>
    public void Drive(LevelGenerator generator, CarController car)
    {
        var p = car.Transform.Position;
        var forward = car.Transform.Forward;
        float aimZ = p.Z + LookAhead + car.CurrentSpeed * 0.5f;
        float aimX = CentreAt(generator, aimZ, p.X);
        float error = Angle(MathF.Atan2(aimX - p.X, aimZ - p.Z) - MathF.Atan2(forward.X, forward.Z));
        pad.LeftStick.WriteVector(new Vector2(Math.Clamp(error * SteerGain, -1f, 1f), 0f));
        pad.RightTrigger.Write(car.CurrentSpeed < Cruise ? 1f : 0.25f);
        pad.LeftTrigger.Write(0f);
    }

    /// <summary>Full throttle and full right: off the road and down, to end a run.</summary>
    public void LeaveRoad()
    {
        pad.LeftStick.WriteVector(Vector2.UnitX);
        pad.RightTrigger.Write(1f);
    }

    /// <summary>Hands off the controls (between runs).</summary>
    public void Release()
    {
        pad.LeftStick.WriteVector(Vector2.Zero);
        pad.RightTrigger.Write(0f);
        pad.LeftTrigger.Write(0f);
    }

    /// <summary>The x of the centre line at a z, from the chunks under way; straight on where no road is known.</summary>
    private float CentreAt(LevelGenerator generator, float z, float fallback)
    {
        foreach (var chunk in generator.gameChunks)
        {
            var points = Centres(chunk);
            for (int i = 1; i < points.Length; i++)
            {
                if (points[i - 1].Z > z || points[i].Z < z) continue;
                float span = points[i].Z - points[i - 1].Z;
                float t = span > 1e-4f ? (z - points[i - 1].Z) / span : 0f;
                return float.Lerp(points[i - 1].X, points[i].X, t);
            }
        }
        return fallback;
    }

    private Vector3[] Centres(Chunk chunk)
    {
        if (centres.TryGetValue(chunk, out var points)) return points;
        Forget();
        var found = new List<Vector3>();
        foreach (var surface in chunk.GameObject.GetComponentsInChildren<MeshCollider>())
        {
            if (surface.GameObject.Name != "Road") continue;
            // The surface is quads across the road: two vertices on the left edge, two on the right.
            var v = surface.Vertices;
            for (int q = 0; q + 3 < v.Length; q += 4)
            {
                found.Add(surface.Transform.TransformPoint((v[q] + v[q + 3]) * 0.5f));
                found.Add(surface.Transform.TransformPoint((v[q + 1] + v[q + 2]) * 0.5f));
            }
        }
        found.Sort(static (a, b) => a.Z.CompareTo(b.Z));
        return centres[chunk] = [.. found];
    }

    // Chunks behind the car are destroyed; their points go with them.
    private void Forget()
    {
        foreach (var chunk in centres.Keys)
            if (!chunk.Exists()) gone.Add(chunk);
        foreach (var chunk in gone) centres.Remove(chunk);
        gone.Clear();
    }

    private static float Angle(float radians) => MathF.IEEERemainder(radians, MathF.Tau);
}
