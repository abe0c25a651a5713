using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Effects;
using static Cloudrail.Game.Cameras.CameraController;

namespace Cloudrail.Content.CameraRig;

/// <summary>
/// The chase camera rig of the player templates: the pivot with the camera controller, the yaw
/// and pitch joints, the camera, and one pair of pose anchors per preset. Presets cycle in the
/// order close chase, far chase, high view.
/// </summary>
internal static class CameraRigTemplate
{
    /// <summary>Physics layers that hide the car from the camera: the world's own (layer 0).</summary>
    public const int WorldLayer = 0;

    /// <summary>One preset: camera offsets and pitch for small and large vehicles, and its rates.</summary>
    private sealed record PresetLook(string Name, Vector3 Near, float NearPitch, Vector3 Far, float FarPitch, float LookAhead, float TurnRate);

    // The close chase looks down from high enough to see the tyres beside the body; its far pose,
    // taken with a trailer in tow, is pulled back and up over both.
    private static readonly PresetLook[] Looks =
    [
        new("Chase", new Vector3(0, 2.8f, -6.8f), 16f, new Vector3(0, 5f, -12.5f), 19f, LookAhead: 0.06f, TurnRate: 5f),
        new("Far", new Vector3(0, 3.2f, -9f), 13f, new Vector3(0, 8f, -21f), 17f, LookAhead: 0.08f, TurnRate: 4f),
        new("High", new Vector3(0, 8.5f, -8.5f), 38f, new Vector3(0, 15f, -15f), 38f, LookAhead: 0.12f, TurnRate: 2.5f),
    ];

    private static readonly Material WindPaint = new("Wind", Color.White, transparent: true) { Unlit = true };

    /// <summary>Builds the rig as a child of a template's node and returns its controller.</summary>
    public static CameraController Build(Transform parent)
    {
        var pivot = new GameObject("CameraRig", parent);
        var yaw = new GameObject("HorizontalRotation", pivot.Transform).Transform;
        var pitch = new GameObject("VerticalRotation", yaw).Transform;
        var camera = new GameObject("CameraView", pitch).AddComponent<Camera>();
        camera.FieldOfView = 62f;
        camera.NearClip = 0.1f;
        camera.FarClip = 3000f;
        var controller = pivot.AddComponent<CameraController>();
        controller.HorizontalRotation = yaw;
        controller.VerticalRotation = pitch;
        controller.CameraView = camera;
        controller.ObstacleMask = LayerMask.Of(WorldLayer);
        foreach (var look in Looks) controller.CameraPresets.Add(Preset(pitch, look));
        pivot.AddComponent<CameraSpeedFeel>();
        pivot.AddComponent<CameraShake>();
        pivot.AddComponent<WindStreaks>().Material = WindPaint;
        return controller;
    }

    private static CameraPreset Preset(Transform pitch, PresetLook look) => new()
    {
        MinCameraLocalPosition = Anchor(pitch, look.Name + " near", look.Near, look.NearPitch),
        MaxCameraLocalPosition = Anchor(pitch, look.Name + " far", look.Far, look.FarPitch),
        EnableRotation = true,
        VelocityMultiplier = look.LookAhead,
        SetRotationSpeed = look.TurnRate,
        // A sliding or spun car keeps the camera on its nose rather than on its way of travel.
        AdditionalRotationMultiplier = 1f,
        // A car alone (about 4.3 m) takes the near pose, a car with its trailer (about 7.8 m) the far one.
        MinTargetVehicleSize = 4.5f,
        MaxTargetVehicleSize = 8f,
    };

    private static Transform Anchor(Transform pitch, string name, Vector3 position, float pitchDegrees)
    {
        var anchor = new GameObject(name, pitch).Transform;
        anchor.LocalPosition = position;
        anchor.LocalRotation = Rotations.AngleAxis(pitchDegrees, Vector3.UnitX);
        return anchor;
    }
}
