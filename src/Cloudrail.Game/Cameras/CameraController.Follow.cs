using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Cameras;

public sealed partial class CameraController
{
    /// <summary>Rate at which the follow rate eases toward the preset's, per second.</summary>
    private const float FollowRateEasing = 5f;

    private int currentFrame = -1;
    #pragma warning disable IDE1006 // the name the game's scenes know it by
    private Vector3 _TargetPoint;
    #pragma warning restore IDE1006

    /// <summary>The look-ahead point of this frame: the car's drawn bounds centre plus velocity times the preset's look-ahead time; the pivot itself without a car body.</summary>
    public Vector3 TargetPoint
    {
        get
        {
            if (currentFrame == Time.FrameCount) return _TargetPoint;
            var body = Vehicle.Exists() ? Vehicle.Rigidbody : null;
            if (!body.Exists()) return Transform.Position;
            float lookAhead = ActivePreset?.VelocityMultiplier ?? 0f;
            // Follow the pose the car is drawn at, so the car does not shake against the camera
            // when frames and physics steps do not line up.
            var centre = Vector3.Transform(Vehicle!.Bounds.Center, body.InterpolatedLocalToWorld());
            _TargetPoint = centre + body.Velocity * lookAhead;
            currentFrame = Time.FrameCount;
            return _TargetPoint;
        }
    }

    /// <summary>Follows the car once per frame, after every frame update.</summary>
    protected override void LateUpdate()
    {
        ApplyFieldOfView();
        var preset = ActivePreset!;
        float dt = Time.DeltaTime;
        if (preset.EnableRotation) UpdateOrientationTargets(preset, dt);
        else
        {
            TargetHorizontalRotation = Quaternion.Identity;
            TargetVerticalRotation = 0f;
        }
        float turn = dt * preset.SetRotationSpeed;
        Yaw.Rotation = Rotations.Nlerp(Yaw.Rotation, TargetHorizontalRotation, turn);
        Pitch.LocalRotation = Rotations.Nlerp(Pitch.LocalRotation, Rotations.AngleAxis(TargetVerticalRotation, Vector3.UnitX), turn);
        float rate = CurrentDistanceAfterMouseMove > 0f ? preset.RotatedManuallySetPositionSpeed : preset.SetPositionSpeed;
        SetCameraSpeed += (rate - SetCameraSpeed) * Math.Clamp(dt * FollowRateEasing, 0f, 1f);
        var target = TargetPoint;
        Transform.Position = FollowPosition(Transform.Position, PrevTargetPoint, target, SetCameraSpeed, dt);
        PrevTargetPoint = target;
        if (!IsSoftMoving) CheckObstacles();
    }

    /// <summary>
    /// Exact solution over one frame of x' = k(y - x) for a target moving linearly from y0 to yt,
    /// so the lag does not depend on the frame rate. A frame without time leaves x where it is.
    /// </summary>
    public static Vector3 FollowPosition(Vector3 x0, Vector3 y0, Vector3 yt, float k, float t)
    {
        double kt = (double)k * t;
        if (kt <= 0) return x0;
        double decay = Math.Exp(-kt);
        return new Vector3(Follow1(x0.X, y0.X, yt.X, kt, decay), Follow1(x0.Y, y0.Y, yt.Y, kt, decay), Follow1(x0.Z, y0.Z, yt.Z, kt, decay));
    }

    private static float Follow1(double x0, double y0, double yt, double kt, double decay)
    {
        double f = (yt - y0) / kt;
        return (float)(yt - f + (x0 - y0 + f) * decay);
    }

    private void UpdateOrientationTargets(CameraPreset preset, float dt)
    {
        var delta = ReadViewDelta();
        if (ManualRotation) TurnByHand(preset, delta);
        else if (CurrentDistanceAfterMouseMove > 0f)
            CurrentDistanceAfterMouseMove -= (Vehicle.Exists() ? Vehicle.CurrentSpeed : 0f) * dt;
        else FollowAutomatically(preset);
    }

    private Vector2 ReadViewDelta()
    {
        if (!UserControl.Exists()) return Vector2.Zero;
        var delta = UserControl.ViewDelta;
        var gamepad = Gamepad.Current;
        ManualRotation = gamepad is not null && ReferenceEquals(UserControl.ViewDeltaDevice, gamepad)
            ? !GameMath.Approximately(delta.LengthSquared(), 0f)
            : UserControl.ManualCameraRotation;
        return delta;
    }

    // The view delta is applied as degrees once per frame, not scaled by frame time.
    private void TurnByHand(CameraPreset preset, Vector2 delta)
    {
        if (CurrentDistanceAfterMouseMove <= 0f) TargetVerticalRotation = 0f;
        TargetHorizontalRotation *= Rotations.AngleAxis(delta.X, Vector3.UnitY);
        TargetVerticalRotation = Math.Clamp(TargetVerticalRotation - delta.Y, preset.MinVerticalAngle, preset.MaxVerticalAngle);
        CurrentDistanceAfterMouseMove = DistanceAfterMouseMove;
    }

    private void FollowAutomatically(CameraPreset preset)
    {
        var target = TargetPoint;
        var pivot = Transform.Position;
        var lag = Flatten(target) - Flatten(pivot);
        if (lag.LengthSquared() < SqrMinDistance) return;
        TargetVerticalRotation = Math.Clamp(PitchToward(target - pivot), preset.MinVerticalAngle, preset.MaxVerticalAngle);
        TargetHorizontalRotation = Rotations.LookRotation(lag);
        if (!Vehicle.Exists() || !Vehicle.VehicleIsGrounded) return;
        float slide = Vehicle.VelocityAngle;
        float size = MathF.Abs(slide);
        if (size > 1f && size < 120f)
            TargetHorizontalRotation *= Rotations.AngleAxis(-(slide * preset.AdditionalRotationMultiplier), Vector3.UnitY);
    }

    /// <summary>Pitch in degrees that looks along d: positive when d points down.</summary>
    public static float PitchToward(Vector3 d)
    {
        float length = d.Length();
        if (length <= 0f) return 0f;
        return MathF.Asin(Math.Clamp(-d.Y / length, -1f, 1f)) * (180f / MathF.PI);
    }
}
