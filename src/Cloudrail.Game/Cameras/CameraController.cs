using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Input;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Cameras;

/// <summary>
/// The chase camera of the player's car. The pivot (this object) follows a look-ahead point on
/// the car, a yaw joint and a pitch joint under it turn toward the way the car runs, and the
/// camera under the pitch joint takes its pose from the active preset for the car's size.
/// </summary>
public sealed partial class CameraController : PlayerInitializer
{
    /// <summary>Store key of the last chosen preset.</summary>
    public const string CameraIndexKey = "CameraIndex";

    /// <summary>The presets, in cycling order; at least one.</summary>
    public List<CameraPreset> CameraPresets = new();

    /// <summary>Yaw joint under the pivot.</summary>
    public Transform? HorizontalRotation;

    /// <summary>Pitch joint under the yaw joint.</summary>
    public Transform? VerticalRotation;

    /// <summary>The rendering camera under the pitch joint.</summary>
    public Camera? CameraView;

    /// <summary>Rate of the soft move between presets, per second, 0.1..50.</summary>
    public float ChangeCameraSpeed = 5f;

    /// <summary>Distance the car covers after the last manual turn before automatic following resumes, metres, 0..100.</summary>
    public float DistanceAfterMouseMove = 5f;

    /// <summary>Physics layers that block the view between pivot and camera.</summary>
    public LayerMask ObstacleMask;

    /// <summary>Gap kept between the camera and an obstacle, metres, 0..1.</summary>
    public float DistanceToObstacle = 0.1f;

    /// <summary>Index of the active preset in <see cref="CameraPresets"/>.</summary>
    public int ActivePresetIndex { get; private set; } = -1;

    /// <summary>The active preset; written only by <see cref="UpdateActiveCamera"/>.</summary>
    public CameraPreset? ActivePreset { get; private set; }

    /// <summary>Square of the active preset's <see cref="CameraPreset.MinDistanceForRotation"/>.</summary>
    public float SqrMinDistance { get; private set; }

    /// <summary>Distance left before automatic following resumes; above 0 the view counts as turned by hand.</summary>
    public float CurrentDistanceAfterMouseMove { get; private set; }

    /// <summary>Current follow rate of the pivot, eased toward the preset's rate.</summary>
    public float SetCameraSpeed { get; private set; }

    /// <summary>Yaw target of the yaw joint (a turn about the up axis).</summary>
    public Quaternion TargetHorizontalRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Pitch target of the pitch joint, degrees.</summary>
    public float TargetVerticalRotation { get; private set; }

    /// <summary>The input whose view delta turns the camera, once the car's control source is known.</summary>
    public UserInput? UserControl { get; private set; }

    /// <summary>The target point of the previous rendered frame.</summary>
    public Vector3 PrevTargetPoint { get; private set; }

    /// <summary>True in a frame in which the player turns the camera.</summary>
    public bool ManualRotation { get; private set; }

    /// <summary>The rendering camera.</summary>
    public Camera? GetCameraView => CameraView;

    /// <summary>Size the preset poses are chosen by: the car's plus its coupled trailer's; 0 without a car.</summary>
    public float TargetSize
    {
        get
        {
            if (!Car.Exists()) return 0f;
            var trailer = Car.ConnectedTrailer;
            return Car.Size + (trailer.Exists() ? trailer.Size : 0f);
        }
    }

    /// <summary>Called from a UI element's pointer press when no input component turns the camera.</summary>
    public void OnStartRotateCamera(Vector2 pos) => ManualRotation = true;

    /// <summary>Called from a UI element's pointer release when no input component turns the camera.</summary>
    public void OnEndRotateCamera(Vector2 pos) => ManualRotation = false;

    private Transform Yaw => HorizontalRotation ?? throw MissingPart(nameof(HorizontalRotation));
    private Transform Pitch => VerticalRotation ?? throw MissingPart(nameof(VerticalRotation));
    private Transform View => CameraView?.Transform ?? throw MissingPart(nameof(CameraView));

    private InvalidOperationException MissingPart(string field) => new($"The camera rig '{Name}' has no {field}.");
}
