using System.Numerics;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

/// <summary>A vehicle body's pose at one substep, with the axes the wheels need.</summary>
internal readonly struct VehicleFrame
{
    public VehicleFrame(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
        Inverse = Quaternion.Conjugate(rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
    }

    /// <summary>World position of the vehicle's origin.</summary>
    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public Quaternion Inverse { get; }

    /// <summary>The vehicle's up axis in the world; wheel rays point the other way.</summary>
    public Vector3 Up { get; }

    /// <summary>A point in the vehicle's frame, in the world.</summary>
    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    /// <summary>A direction in the vehicle's frame, in the world.</summary>
    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);
}
