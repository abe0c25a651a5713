using System.Numerics;
using Cloudrail.Content.CameraRig;
using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Kit;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Content.CameraRig;

/// <summary>
/// Every garage car at rest behind the player's chase rig: the camera looks down on it from above
/// its roof, and both rear tyres show past the body's own surfaces (sight lines to points on the
/// tyres' faces and tread, tested against every solid triangle of the car's looks). From straight
/// behind a tall body may hide its front tyres; they show as soon as it steers.
/// </summary>
public class ChaseViewTests
{
    public static TheoryData<int> Cars => [.. Enumerable.Range(0, CarCatalog.Cars.Count)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void TheChaseViewLooksDownOnTheCarAndSeesItsRearTyres(int car)
    {
        using var rig = CarFixture.OnLongStraight(car);
        var player = GameObject.CreateTemplate("Player");
        CameraRigTemplate.Build(player.Transform);
        var camera = EngineObject.Instantiate(player).GetComponentInChildren<CameraController>()!;
        camera.Initialize(rig.Car);
        rig.Steps(60);
        var eye = camera.GetCameraView!.Transform.Position;
        float roof = rig.Car.Transform.TransformPoint(rig.Car.Bounds.Max).Y;
        Assert.True(eye.Y > roof + 0.8f, $"{rig.Car.Name}: camera at {eye.Y:F2} m over a roof at {roof:F2} m");
        Assert.True(Vector3.Dot(eye - rig.Car.Transform.Position, rig.Car.Transform.Forward) < -rig.Car.Size * 0.5f, "the camera sits behind the car");
        var solid = SolidTriangles(rig.Car.GameObject);
        foreach (var wheel in rig.Car.Wheels.Where(w => w.Transform.LocalPosition.Z < 0))
        {
            float shown = ShownShare(wheel, eye, solid);
            Assert.True(shown >= 0.1f, $"{rig.Car.Name}: {wheel.Name} shows {shown:P0} of its sampled points");
        }
    }

    /// <summary>Share of points on the tyre's camera-facing surfaces with a clear line to the eye.</summary>
    private static float ShownShare(WheelUnit wheel, Vector3 eye, List<(Vector3 A, Vector3 B, Vector3 C)> solid)
    {
        var visual = wheel.Visual!;
        float side = MathF.Sign(wheel.Transform.LocalPosition.X);
        int facing = 0, clear = 0;
        for (int i = 0; i < 24; i++)
        {
            float angle = MathF.Tau * i / 24;
            var around = new Vector3(0, MathF.Cos(angle), MathF.Sin(angle));
            foreach (var (local, normal) in new[]
            {
                (new Vector3(side * wheel.Width * 0.5f, 0, 0) + around * wheel.Radius * 0.8f, new Vector3(side, 0, 0)),
                (new Vector3(-side * wheel.Width * 0.5f, 0, 0) + around * wheel.Radius * 0.8f, new Vector3(-side, 0, 0)),
                (new Vector3(side * wheel.Width * 0.4f, 0, 0) + around * wheel.Radius, around),
                (around * wheel.Radius, around),
                (new Vector3(-side * wheel.Width * 0.4f, 0, 0) + around * wheel.Radius, around),
            })
            {
                var point = visual.TransformPoint(local);
                if (Vector3.Dot(visual.TransformDirection(normal), eye - point) <= 0) continue;
                facing++;
                if (!Blocked(eye, point, solid)) clear++;
            }
        }
        return facing == 0 ? 0 : clear / (float)facing;
    }

    /// <summary>World triangles of every opaque renderer of the car except the wheels' own.</summary>
    private static List<(Vector3 A, Vector3 B, Vector3 C)> SolidTriangles(GameObject car)
    {
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (var renderer in car.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh || renderer.SharedMaterial is { IsTransparent: true }) continue;
            if (renderer.GetComponentInParent<WheelUnit>() is not null) continue;
            var toWorld = renderer.Transform.LocalToWorldMatrix;
            var v = mesh.Vertices;
            var index = mesh.Indices;
            for (int i = 0; i < index.Length; i += 3)
                triangles.Add((Vector3.Transform(v[index[i]], toWorld), Vector3.Transform(v[index[i + 1]], toWorld), Vector3.Transform(v[index[i + 2]], toWorld)));
        }
        return triangles;
    }

    /// <summary>Whether a triangle crosses the segment from the eye to just short of the point (Möller–Trumbore).</summary>
    private static bool Blocked(Vector3 eye, Vector3 point, List<(Vector3 A, Vector3 B, Vector3 C)> triangles)
    {
        var direction = point - eye;
        float length = direction.Length() - 0.02f;
        direction /= direction.Length();
        foreach (var (a, b, c) in triangles)
        {
            var e1 = b - a;
            var e2 = c - a;
            var p = Vector3.Cross(direction, e2);
            float det = Vector3.Dot(e1, p);
            if (MathF.Abs(det) < 1e-9f) continue;
            var t = eye - a;
            float u = Vector3.Dot(t, p) / det;
            if (u < 0 || u > 1) continue;
            var q = Vector3.Cross(t, e1);
            float w = Vector3.Dot(direction, q) / det;
            if (w < 0 || u + w > 1) continue;
            float distance = Vector3.Dot(e2, q) / det;
            if (distance > 0 && distance < length) return true;
        }
        return false;
    }
}
