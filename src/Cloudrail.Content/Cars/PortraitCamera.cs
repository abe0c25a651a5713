using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Cars;

/// <summary>A booth's camera: a three-quarter view from the front, drawn back until the whole car fits the picture.</summary>
internal static class PortraitCamera
{
    private const float FieldOfView = 24;

    /// <summary>Angle of the view from straight ahead of the nose, degrees (toward the car's right).</summary>
    private const float Yaw = 38;

    /// <summary>How far the view looks down, degrees.</summary>
    private const float Pitch = 16;

    /// <summary>Share of the picture the car may fill, each way.</summary>
    private const float Fill = 0.95f;

    /// <summary>Adds the camera to a booth, aimed at the car's looks below a node, drawing into the texture.</summary>
    public static Camera Aim(Transform booth, Transform car, RenderTexture texture, Color background)
    {
        var camera = new GameObject("Portrait Camera", booth).AddComponent<Camera>();
        camera.TargetTexture = texture;
        camera.ClearMode = CameraClearMode.SolidColor;
        camera.BackgroundColor = background;
        camera.FieldOfView = FieldOfView;
        camera.NearClip = 0.2f;
        camera.FarClip = 30;
        float yaw = Yaw * MathF.PI / 180f, pitch = Pitch * MathF.PI / 180f;
        // Looking back at the car from ahead and to its right, and from above.
        var look = Vector3.Normalize(new Vector3(-MathF.Sin(yaw) * MathF.Cos(pitch), -MathF.Sin(pitch), -MathF.Cos(yaw) * MathF.Cos(pitch)));
        var rotation = Rotations.LookRotation(look);
        var points = WorldPoints(car);
        var centre = Centre(points, rotation);
        float distance = FitDistance(points, centre, rotation, texture.Width / (float)texture.Height);
        camera.Transform.SetPositionAndRotation(centre - look * distance, rotation);
        return camera;
    }

    private static List<Vector3> WorldPoints(Transform car)
    {
        var points = new List<Vector3>();
        foreach (var renderer in car.GameObject.GetComponentsInChildren<MeshRenderer>())
        {
            var toWorld = renderer.Transform.LocalToWorldMatrix;
            foreach (var v in renderer.Mesh!.Vertices) points.Add(Vector3.Transform(v, toWorld));
        }
        return points;
    }

    /// <summary>The middle of the car as the picture sees it: halfway across its outline both ways.</summary>
    private static Vector3 Centre(List<Vector3> points, Quaternion rotation)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        var mean = Vector3.Zero;
        foreach (var p in points)
        {
            mean += p / points.Count;
            minX = MathF.Min(minX, Vector3.Dot(p, right));
            maxX = MathF.Max(maxX, Vector3.Dot(p, right));
            minY = MathF.Min(minY, Vector3.Dot(p, up));
            maxY = MathF.Max(maxY, Vector3.Dot(p, up));
        }
        return mean + right * ((minX + maxX) * 0.5f - Vector3.Dot(mean, right)) + up * ((minY + maxY) * 0.5f - Vector3.Dot(mean, up));
    }

    /// <summary>The nearest distance from the centre at which every point lies inside the picture.</summary>
    private static float FitDistance(List<Vector3> points, Vector3 centre, Quaternion rotation, float aspect)
    {
        float tanY = MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f) * Fill, tanX = tanY * aspect;
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        float distance = 0;
        foreach (var p in points)
        {
            var offset = p - centre;
            float depth = Vector3.Dot(offset, forward);
            distance = MathF.Max(distance, MathF.Abs(Vector3.Dot(offset, right)) / tanX - depth);
            distance = MathF.Max(distance, MathF.Abs(Vector3.Dot(offset, up)) / tanY - depth);
        }
        return distance;
    }
}
