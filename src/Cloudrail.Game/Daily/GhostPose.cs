using System.Numerics;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Daily;

/// <summary>Where a car was after one physics step, as a ghost replays it.</summary>
public struct GhostPose
{
    /// <summary>World position of the car's root, metres.</summary>
    public Vector3 Position;

    /// <summary>World rotation of the car's root.</summary>
    public Quaternion Rotation;

    /// <summary>The car's steer angle, degrees, positive to the right (each wheel takes its share).</summary>
    public float Steer;

    /// <summary>How far each of the first four wheels hangs out, as a share of its travel (0..1).</summary>
    public Vector4 Extension;

    /// <summary>A vehicle's pose as it stands after the last physics step.</summary>
    public static GhostPose Of(VehicleBase car)
    {
        var pose = new GhostPose { Position = car.Transform.Position, Rotation = car.Transform.Rotation };
        var wheels = car.Wheels;
        for (int i = 0; i < wheels.Length && i < 4; i++)
        {
            var wheel = wheels[i];
            pose.Extension[i] = wheel.Extension / MathF.Max(wheel.Suspension.Travel, 1e-3f);
            if (pose.Steer == 0f && wheel.IsSteeringWheel) pose.Steer = wheel.SteerAngle / wheel.SteerPercent;
        }
        return pose;
    }
}
