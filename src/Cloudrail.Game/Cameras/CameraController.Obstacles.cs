using System.Collections;
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Cameras;

public sealed partial class CameraController
{
    private const float ReachedSqrDistance = 1e-10f;
    private const float ReachedRotationDot = 0.999999f;

    /// <summary>The camera's unobstructed local position.</summary>
    public Vector3 LocalCameraPos { get; private set; }

    /// <summary>Length of the obstacle ray, metres.</summary>
    public float RayDistance { get; private set; }

    /// <summary>The last obstacle hit.</summary>
    public RaycastHit RayHit { get; private set; }

    /// <summary>The running soft move, or null.</summary>
    public Coroutine? SoftMoveCameraCoroutine { get; private set; }

    /// <summary>True while a soft move carries the camera toward a preset pose.</summary>
    public bool IsSoftMoving => SoftMoveCameraCoroutine is { IsDone: false };

    /// <summary>Keeps the camera in front of anything on <see cref="ObstacleMask"/> between the pivot and the camera; back at its place when the view is clear.</summary>
    public void CheckObstacles()
    {
        var view = View;
        var origin = Transform.Position;
        var line = view.Position - origin;
        // A camera pulled onto the pivot has no line of its own; look along its unobstructed place.
        if (line.LengthSquared() < 1e-12f) line = view.Parent!.TransformPoint(LocalCameraPos) - origin;
        if (line.LengthSquared() < 1e-12f) return;
        var direction = Vector3.Normalize(line);
        if (Physics.Raycast(origin, direction, RayDistance, out var hit, ObstacleMask))
        {
            RayHit = hit;
            view.Position = hit.Distance < DistanceToObstacle ? origin : hit.Point - direction * DistanceToObstacle;
        }
        else view.LocalPosition = LocalCameraPos;
    }

    /// <summary>Makes the next preset active (wrapping), stores its index under "CameraIndex" and moves the camera there softly.</summary>
    public void SetNextCamera()
    {
        int count = CameraPresets.Count;
        int next = ActivePresetIndex + 1;
        while (next < 0) next += count;
        while (next > count - 1) next -= count;
        ActivePresetIndex = next;
        PrefsStore.SetInt(CameraIndexKey, next);
        SoftMoveCamera();
    }

    /// <summary>Starts a soft move to the active preset's pose for the current target size, replacing one under way.</summary>
    public void SoftMoveCamera()
    {
        UpdateActiveCamera(false);
        if (SoftMoveCameraCoroutine is not null) StopCoroutine(SoftMoveCameraCoroutine);
        SoftMoveCameraCoroutine = null;
        if (!GameObject.ActiveInHierarchy) return;
        var move = StartCoroutine(DoSoftMoveCamera());
        SoftMoveCameraCoroutine = move.IsDone ? null : move;
    }

    /// <summary>The soft move: each frame covers frame time x <see cref="ChangeCameraSpeed"/> of the remaining way, checking obstacles itself.</summary>
    public IEnumerator DoSoftMoveCamera()
    {
        var view = View;
        float size = TargetSize;
        var preset = ActivePreset!;
        var targetPosition = preset.GetLocalPosition(size);
        var targetRotation = preset.GetLocalRotation(size);
        while (!Reached(view, targetPosition, targetRotation))
        {
            float a = Time.DeltaTime * ChangeCameraSpeed;
            var position = view.LocalPosition;
            view.LocalPosition = position + (targetPosition - position) * Math.Clamp(a, 0f, 1f);
            view.LocalRotation = Rotations.Nlerp(view.LocalRotation, targetRotation, a);
            LocalCameraPos = view.LocalPosition;
            RayDistance = LocalCameraPos.Length() + DistanceToObstacle;
            CheckObstacles();
            yield return WaitForEndOfFrame.Instance;
        }
        RayDistance = view.LocalPosition.Length();
        SoftMoveCameraCoroutine = null;
    }

    // q and -q are the same turn, so either sign counts as there.
    private static bool Reached(Transform view, Vector3 position, Quaternion rotation) =>
        (view.LocalPosition - position).LengthSquared() < ReachedSqrDistance
        && MathF.Abs(Quaternion.Dot(view.LocalRotation, rotation)) > ReachedRotationDot;
}
