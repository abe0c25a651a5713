using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;

namespace Cloudrail.Bench;

/// <summary>A camera beside the driven car (or the demo's car), across the sun's path, looking down at the car and the shadow it throws.</summary>
internal static class CloseUpCamera
{
    public static GameObject? Place()
    {
        var car = GameController.Instance.Exists() && GameController.Instance.PlayerCar.Exists()
            ? GameController.Instance.PlayerCar!.Transform
            : GameObject.Find("Demo Car")?.Transform;
        var sun = EngineContext.Current.Rendering.Sun;
        if (car is null || sun is null) return null;
        var along = sun.Direction with { Y = 0 };
        along = along.LengthSquared() > 1e-4f ? Vector3.Normalize(along) : Vector3.UnitZ;
        var go = new GameObject("Close-up Camera");
        var across = Vector3.Cross(Vector3.UnitY, along);
        go.Transform.Position = car.Position - across * 7f - along * 1.5f + Vector3.UnitY * 4.5f;
        go.Transform.LookAt(car.Position + along * 1.5f);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.Depth = 100f;
        return go;
    }
}
