/*
 * Copies the meshes of a source car under a new root and then moves that copy from recorded poses.
 * Build makes one pivot per wheel, in the order of the car's wheel array, and hangs each wheel's
 * shapes on its pivot and the other shapes on the root. Pose computes every pivot afresh from the
 * mount kept at build time, so nothing accumulates between calls and the caller supplies the total
 * distance rolled.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Daily;

/// <summary>
/// The ghost car: the shapes of a car of the scene drawn in one see-through glowing material, with
/// no body, no collider and no shadow. Its wheels hang, steer and roll as the recorded ones did.
/// </summary>
public sealed class GhostLook : Component
{
    public const string ObjectName = "GhostCar";

    private Wheel[] wheels = [];

    private readonly record struct Wheel(Transform Pivot, Vector3 Mount, Quaternion MountRotation, float Radius, float SteerShare, float Travel);

    /// <summary>A ghost of <paramref name="source"/>'s looks, drawn in <paramref name="material"/>.</summary>
    public static GhostLook Build(VehicleBase source, Material material)
    {
        var root = new GameObject(ObjectName);
        var look = root.AddComponent<GhostLook>();
        var toCar = Inverse(source.Transform);
        look.wheels = Array.ConvertAll(source.Wheels, w => Pivot(root.Transform, w, toCar));
        foreach (var part in source.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (part.Mesh is null) continue;
            // The index found here also picks the pivot, as both arrays share one order; -1 means
            // the part belongs to the body.
            int owner = Array.FindIndex(source.Wheels, w => w.Visual is { } visual && (part.Transform == visual || part.Transform.IsChildOf(visual)));
            var anchor = owner < 0 ? source.Transform : source.Wheels[owner].Visual!;
            // Row-vector order: part to world, then world to anchor. A wheel part is taken
            // relative to its visual, so the steer, roll or hang the visual has now isn't baked
            // into the copy.
            Copy(part, owner < 0 ? root.Transform : look.wheels[owner].Pivot, part.Transform.LocalToWorldMatrix * Inverse(anchor), material);
        }
        return look;
    }

    /// <summary>Puts the ghost between two recorded poses (t from 0 to 1); <paramref name="rolled"/> is how far it has rolled, metres.</summary>
    public void Pose(in GhostPose from, in GhostPose to, float t, float rolled)
    {
        Transform.SetPositionAndRotation(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));
        float steer = float.Lerp(from.Steer, to.Steer, t) * MathF.PI / 180f;
        var extension = Vector4.Lerp(from.Extension, to.Extension, t);
        for (int i = 0; i < wheels.Length; i++)
        {
            var w = wheels[i];
            // A pose records four extensions, so further wheels stay at their mount. A share of
            // 0.5 with 0.2 m of travel hangs 0.1 m.
            float hang = i < 4 ? extension[i] * w.Travel : 0f;
            w.Pivot.LocalPosition = w.Mount + Vector3.Transform(new Vector3(0, -hang, 0), w.MountRotation);
            // The rightmost rotation applies first: roll about the axle, then steer, then mount.
            // Rolling 1 m on a 0.5 m radius turns the wheel 2 radians.
            w.Pivot.LocalRotation = w.MountRotation
                * Quaternion.CreateFromAxisAngle(Vector3.UnitY, steer * w.SteerShare)
                * Quaternion.CreateFromAxisAngle(Vector3.UnitX, rolled / w.Radius);
        }
    }

    private static Wheel Pivot(Transform ghost, WheelUnit wheel, Matrix4x4 toCar)
    {
        Matrix4x4.Decompose(wheel.Transform.LocalToWorldMatrix * toCar, out _, out var rotation, out var mount);
        var pivot = new GameObject("GhostWheel", ghost).Transform;
        pivot.LocalPosition = mount;
        pivot.LocalRotation = rotation;
        // The radius floor keeps the roll division in Pose finite for a zero radius.
        return new Wheel(pivot, mount, rotation, MathF.Max(wheel.Radius, 0.05f), wheel.SteerPercent, wheel.Suspension.Travel);
    }

    private static void Copy(MeshRenderer part, Transform parent, Matrix4x4 local, Material material)
    {
        Matrix4x4.Decompose(local, out var scale, out var rotation, out var position);
        var copy = new GameObject(part.Name, parent);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        copy.Transform.LocalScale = scale;
        var renderer = copy.AddComponent<MeshRenderer>();
        renderer.Mesh = part.Mesh;
        renderer.SharedMaterial = material;
        renderer.CastShadows = false;
    }

    /// <summary>
    /// A matrix without an inverse, as from a zero scale, yields identity, leaving world
    /// coordinates unchanged.
    /// </summary>
    private static Matrix4x4 Inverse(Transform transform) =>
        Matrix4x4.Invert(transform.LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
