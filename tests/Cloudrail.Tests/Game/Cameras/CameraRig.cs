using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Input;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Engine;
using static Cloudrail.Game.Cameras.CameraController;

namespace Cloudrail.Tests.Game.Cameras;

/// <summary>
/// A headless scene with a chase rig (pivot, yaw joint, pitch joint, camera, preset anchors)
/// bound to a box car that floats without gravity, so its velocity stays what a test sets.
/// </summary>
internal sealed class CameraRig : IDisposable
{
    public const int CarLayer = 8;
    public const int WallLayer = 0;
    public static readonly Vector3 CarStart = new(0, 5, 0);

    private readonly TestEngine engine;
    private UpdateHook hook = null!;

    /// <param name="tune">Changes each preset before the rig wakes.</param>
    /// <param name="bind">Binds the rig to the car and gives the car a driver, as the player binding does.</param>
    /// <param name="withInput">Drives the car with a player input (keyboard and mouse present) instead of a still driver.</param>
    /// <param name="storedPreset">A preset index stored before the scene starts, or null for none.</param>
    public CameraRig(Action<CameraPreset>? tune = null, int presetCount = 1, bool bind = true, bool withInput = false, int? storedPreset = null, bool kinematic = false)
    {
        engine = new TestEngine(() => Build(tune, presetCount, bind, withInput, kinematic));
        if (storedPreset is { } index) engine.Context.Prefs.SetInt(CameraController.CameraIndexKey, index);
        engine.Context.Input.Keyboard.Present = withInput;
        engine.Context.Input.Mouse.Present = withInput;
    }

    public UserInput? Input { get; private set; }

    public CameraController Controller { get; private set; } = null!;
    public CarController Car { get; private set; } = null!;
    public Rigidbody Body { get; private set; } = null!;
    public EngineContext Context => engine.Context;

    public Transform View => Controller.CameraView!.Transform;
    /// <summary>The car's bounds centre where the car is drawn (between the last two physics steps).</summary>
    public Vector3 CarCentre => Body.InterpolatedPosition + Vector3.Transform(Car.Bounds.Center, Body.InterpolatedRotation);

    public void Frames(int count) => engine.Frames(count);

    /// <summary>Runs an action in the Update phase of the next frame, as game code would.</summary>
    public void InNextUpdate(Action action)
    {
        hook.Next = action;
        engine.Frames(1);
    }

    /// <summary>Preset i sits its camera (2 + i) m up and (6 + 4i) m back for small cars, twice that for large ones.</summary>
    public static Vector3 MinPose(int i) => new(0, 2 + i, -(6 + 4 * i));

    public static Vector3 MaxPose(int i) => MinPose(i) * 2;

    private void Build(Action<CameraPreset>? tune, int presetCount, bool bind, bool withInput, bool kinematic)
    {
        var carObject = new GameObject("Car") { Layer = CarLayer };
        carObject.Transform.Position = CarStart;
        var collider = carObject.AddComponent<BoxCollider>();
        collider.Size = new Vector3(2, 1, 4);
        collider.Center = new Vector3(0, 0.5f, 0);
        Body = carObject.AddComponent<Rigidbody>();
        Body.Mass = 1000;
        Body.UseGravity = false;
        Body.IsKinematic = kinematic;
        Car = carObject.AddComponent<CarController>();
        Car.DragCoefficient = 0;

        hook = new GameObject("Hook").AddComponent<UpdateHook>();
        var rig = new GameObject("Rig");
        var yaw = new GameObject("Yaw", rig.Transform).Transform;
        var pitch = new GameObject("Pitch", yaw).Transform;
        var view = new GameObject("View", pitch).AddComponent<Cloudrail.Engine.Camera>();
        Controller = rig.AddComponent<CameraController>();
        Controller.HorizontalRotation = yaw;
        Controller.VerticalRotation = pitch;
        Controller.CameraView = view;
        Controller.ObstacleMask = new LayerMask(1 << WallLayer);
        for (int i = 0; i < presetCount; i++) Controller.CameraPresets.Add(Preset(pitch, i, tune));
        if (!bind) return;
        Controller.Initialize(Car);
        if (withInput) Input = new GameObject("Player").AddComponent<UserInput>();
        else Car.CarControl = new StillDriver();
    }

    /// <summary>Binds the player input to the car, as the player binding does after the scene starts.</summary>
    public void BindInput()
    {
        Input!.Initialize(Car);
    }

    private static CameraPreset Preset(Transform pitch, int i, Action<CameraPreset>? tune)
    {
        var min = new GameObject($"Min{i}", pitch).Transform;
        min.LocalPosition = MinPose(i);
        min.LocalRotation = Rotations.AngleAxis(10, Vector3.UnitX);
        var max = new GameObject($"Max{i}", pitch).Transform;
        max.LocalPosition = MaxPose(i);
        max.LocalRotation = Rotations.AngleAxis(30, Vector3.UnitX);
        var preset = new CameraPreset { MinCameraLocalPosition = min, MaxCameraLocalPosition = max, EnableRotation = true };
        tune?.Invoke(preset);
        return preset;
    }

    public void Dispose() => engine.Dispose();

    private sealed class UpdateHook : Behaviour
    {
        public Action? Next;

        protected override void Update()
        {
            var action = Next;
            Next = null;
            action?.Invoke();
        }
    }

    /// <summary>A control source that never touches a pedal.</summary>
    private sealed class StillDriver : ICarControl
    {
        public float Acceleration => 0;
        public float BrakeReverse => 0;
        public float Horizontal => 0;
        public bool HandBrake => false;
    }
}
