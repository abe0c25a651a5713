using System.Collections;
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Cameras;

public sealed partial class CameraController
{
    private VehicleBase? resetSource;
    private CarController? trailerSource;

    /// <summary>At creation reads every preset's anchors and applies the first preset.</summary>
    protected override void Awake()
    {
        if (CameraPresets.Count == 0) throw new InvalidOperationException($"The camera rig '{Name}' has no camera presets; it needs at least one.");
        foreach (var preset in CameraPresets) preset.Init();
        ActivePresetIndex = 0;
        UpdateActiveCamera(true);
    }

    /// <summary>Starts the routine that snaps behind the car once it is bound.</summary>
    protected override void Start() => StartCoroutine(StartUp());

    /// <summary>Binds the camera to a vehicle; coupling a trailer to a bound car moves the camera softly.</summary>
    public override bool Initialize(VehicleBase? vehicle)
    {
        LeaveTrailerEvent();
        base.Initialize(vehicle);
        if (IsInitialized && Car is { } car)
        {
            car.OnConnectTrailer += SoftMoveCamera;
            trailerSource = car;
        }
        return IsInitialized;
    }

    private IEnumerator StartUp()
    {
        while (!Vehicle.Exists()) yield return null;
        var vehicle = Vehicle;
        var target = TargetPoint;
        PrevTargetPoint = target;
        Transform.Position = target;
        TargetHorizontalRotation = Rotations.LookRotation(Flatten(vehicle.Transform.Forward));
        Yaw.Rotation = TargetHorizontalRotation;
        Pitch.LocalRotation = Quaternion.Identity;
        Transform.Rotation = Quaternion.Identity;
        vehicle.ResetVehicleAction += OnResetCar;
        resetSource = vehicle;

        while (vehicle.Exists() && vehicle.CarControl is null) yield return null;
        if (!vehicle.Exists()) yield break;
        UserControl = vehicle.CarControl as UserInput;
        if (UserControl is not null) UserControl.OnChangeViewAction.Add(SetNextCamera);
        ActivePresetIndex = StoredPresetIndex();
        UpdateActiveCamera(true);
    }

    // A rig with fewer presets than the one that stored the index starts on the first preset.
    private int StoredPresetIndex()
    {
        int index = PrefsStore.GetInt(CameraIndexKey, 0);
        return index >= 0 && index < CameraPresets.Count ? index : 0;
    }

    /// <summary>Runs when the bound vehicle was reset: the pivot jumps to the car, a turning preset snaps behind it.</summary>
    public void OnResetCar()
    {
        Transform.Position = TargetPoint;
        // The jump is no motion to follow: left as it was, the next frame would drag the pivot
        // back toward where the car came from and turn the camera round to face it.
        PrevTargetPoint = Transform.Position;
        if (ActivePreset is { EnableRotation: true }) UpdateActiveCamera(true);
    }

    /// <summary>Makes the preset at <see cref="ActivePresetIndex"/> active; with fastCameraRotation the joints and camera take its pose at once.</summary>
    public void UpdateActiveCamera(bool fastCameraRotation)
    {
        var preset = CameraPresets[ActivePresetIndex];
        ActivePreset = preset;
        SqrMinDistance = preset.MinDistanceForRotation * preset.MinDistanceForRotation;
        if (!fastCameraRotation) return;
        if (preset.EnableRotation)
        {
            TargetHorizontalRotation = Vehicle.Exists() ? Rotations.LookRotation(Flatten(Vehicle.Transform.Forward)) : Quaternion.Identity;
            Yaw.Rotation = TargetHorizontalRotation;
            TargetVerticalRotation = 0f;
            Pitch.LocalRotation = Quaternion.Identity;
        }
        float size = TargetSize;
        var view = View;
        view.LocalPosition = preset.GetLocalPosition(size);
        view.LocalRotation = preset.GetLocalRotation(size);
        LocalCameraPos = view.LocalPosition;
        RayDistance = LocalCameraPos.Length();
    }

    /// <summary>Leaves every event this camera joined, so a vehicle that outlives it never calls into it.</summary>
    protected override void OnDestroy()
    {
        if (UserControl is not null) UserControl.OnChangeViewAction.Remove(SetNextCamera);
        LeaveTrailerEvent();
        if (resetSource is not null) resetSource.ResetVehicleAction -= OnResetCar;
        resetSource = null;
    }

    private void LeaveTrailerEvent()
    {
        if (trailerSource is not null) trailerSource.OnConnectTrailer -= SoftMoveCamera;
        trailerSource = null;
    }

    private static Vector3 Flatten(Vector3 v) => new(v.X, 0f, v.Z);
}
