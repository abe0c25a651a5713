using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Cameras;

public sealed partial class CameraController
{
    /// <summary>
    /// One camera set-up: a camera pose for small vehicles and one for large ones (anchor objects
    /// under the pitch joint, read once and removed), and the follow and turning rates.
    /// </summary>
    public sealed class CameraPreset
    {
        /// <summary>Anchor whose local pose is the camera pose at or below <see cref="MinTargetVehicleSize"/>; required.</summary>
        public Transform? MinCameraLocalPosition;

        /// <summary>Anchor whose local pose is the camera pose at or above <see cref="MaxTargetVehicleSize"/>; without it one pose serves every size.</summary>
        public Transform? MaxCameraLocalPosition;

        /// <summary>Lower end of the size range, metres, 0..100; below <see cref="MaxTargetVehicleSize"/>.</summary>
        public float MinTargetVehicleSize = 5f;

        /// <summary>Upper end of the size range, metres, 0..100; above <see cref="MinTargetVehicleSize"/>.</summary>
        public float MaxTargetVehicleSize = 40f;

        /// <summary>Follow rate of the pivot, per second, 0.1..100.</summary>
        public float SetPositionSpeed = 10f;

        /// <summary>Follow rate while the view is turned by hand, per second, 0.1..200.</summary>
        public float RotatedManuallySetPositionSpeed = 50f;

        /// <summary>Look-ahead time, seconds, 0..1: the target leads the car's centre by velocity times this.</summary>
        public float VelocityMultiplier;

        /// <summary>Whether the joints turn with the car; when false both ease back to level.</summary>
        public bool EnableRotation;

        /// <summary>Smallest pitch, degrees, -90..0 (negative tilts the camera up).</summary>
        public float MinVerticalAngle = -15f;

        /// <summary>Greatest pitch, degrees, 0..90 (positive tilts the camera down).</summary>
        public float MaxVerticalAngle = 40f;

        /// <summary>Horizontal lag below which automatic turning pauses, metres, 0..10.</summary>
        public float MinDistanceForRotation = 0.1f;

        /// <summary>Rate of both joint turns, per second, 0.1..50.</summary>
        public float SetRotationSpeed = 5f;

        /// <summary>Share of the slide angle by which the view turns back toward the nose, 0..1.</summary>
        public float AdditionalRotationMultiplier = 0.5f;

        /// <summary>Local position of the min anchor, read by <see cref="Init"/>.</summary>
        public Vector3 GetMinLocalPosition { get; private set; }

        /// <summary>Local rotation of the min anchor, read by <see cref="Init"/>.</summary>
        public Quaternion GetMinLocalRotation { get; private set; } = Quaternion.Identity;

        /// <summary>Local position of the max anchor (the min one without it), read by <see cref="Init"/>.</summary>
        public Vector3 GetMaxLocalPosition { get; private set; }

        /// <summary>Local rotation of the max anchor (the min one without it), read by <see cref="Init"/>.</summary>
        public Quaternion GetMaxLocalRotation { get; private set; } = Quaternion.Identity;

        /// <summary>Reads the anchors' local poses and removes the anchor objects.</summary>
        public void Init()
        {
            var min = MinCameraLocalPosition ?? throw new InvalidOperationException("A camera preset needs its MinCameraLocalPosition anchor.");
            GetMinLocalPosition = min.LocalPosition;
            GetMinLocalRotation = min.LocalRotation;
            Destroy(min.GameObject);
            if (MaxCameraLocalPosition is { } max)
            {
                GetMaxLocalPosition = max.LocalPosition;
                GetMaxLocalRotation = max.LocalRotation;
                Destroy(max.GameObject);
            }
            else
            {
                GetMaxLocalPosition = GetMinLocalPosition;
                GetMaxLocalRotation = GetMinLocalRotation;
            }
        }

        /// <summary>The camera's local position for a target size.</summary>
        public Vector3 GetLocalPosition(float targetSize) =>
            Vector3.Lerp(GetMinLocalPosition, GetMaxLocalPosition, SizeFraction(targetSize));

        /// <summary>The camera's local rotation for a target size.</summary>
        public Quaternion GetLocalRotation(float targetSize) =>
            Rotations.Nlerp(GetMinLocalRotation, GetMaxLocalRotation, SizeFraction(targetSize));

        private float SizeFraction(float targetSize)
        {
            float size = Math.Clamp(targetSize, MinTargetVehicleSize, MaxTargetVehicleSize);
            return Math.Clamp((size - MinTargetVehicleSize) / (MaxTargetVehicleSize - MinTargetVehicleSize), 0f, 1f);
        }
    }
}
