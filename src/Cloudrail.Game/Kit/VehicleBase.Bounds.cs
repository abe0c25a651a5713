/*
 * Measures how much room the vehicle takes up, in its own frame, by growing one min/max pair over
 * points taken from its parts. MeasureBounds runs three passes, over solid colliders, wheels and
 * then meshes, and stores the box twice: after the first pass as the hull, after the last as the
 * full bounds. The helpers reduce each shape to points, move them into the vehicle's frame and
 * widen the pair passed by reference. The boxes are snapshots, so parts that move afterwards don't
 * change them until the next measurement.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

public partial class VehicleBase
{
    /// <summary>The vehicle's box in its own frame (colliders, wheels and renderers); the camera looks at its centre.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The largest edge of <see cref="Bounds"/>, metres.</summary>
    public float Size => MathF.Max(Bounds.Size.X, MathF.Max(Bounds.Size.Y, Bounds.Size.Z));

    /// <summary>Box of the solid colliders alone, in the vehicle's frame (drives the inertia estimate).</summary>
    private Bounds hullBounds;

    private void MeasureBounds()
    {
        bool any = false;
        // The pair starts inside out, so the first point included replaces both ends; until then
        // it is no valid box, which is why `any` is checked before use.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var collider in GetComponentsInChildren<Collider>(includeInactive: false))
        {
            // Triggers have no solid shape, and a collider attached to another rigidbody isn't
            // part of this one's hull.
            if (collider.IsTrigger || collider.AttachedRigidbody != Rigidbody) continue;
            AddCollider(collider, ref min, ref max);
            any = true;
        }
        // Must stay ahead of the wheel and mesh passes, which go on widening the same min and max.
        hullBounds = any ? Bounds.FromMinMax(min, max) : new Bounds(Vector3.Zero, new Vector3(0.5f));
        foreach (var wheel in Wheels)
        {
            if (!wheel.Exists()) continue;
            AddWheel(wheel, ref min, ref max);
            any = true;
        }
        foreach (var renderer in GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh || mesh.Vertices.Length == 0) continue;
            var meshMin = mesh.Bounds.Min;
            var meshMax = mesh.Bounds.Max;
            AddLocalBox(renderer.Transform, (meshMin + meshMax) * 0.5f, (meshMax - meshMin) * 0.5f, ref min, ref max);
            any = true;
        }
        Bounds = any ? Bounds.FromMinMax(min, max) : default;
    }

    private void AddCollider(Collider collider, ref Vector3 min, ref Vector3 max)
    {
        switch (collider)
        {
            case BoxCollider box:
                AddLocalBox(collider.Transform, box.Center, box.Size * 0.5f, ref min, ref max);
                break;
            case SphereCollider sphere:
                AddLocalBox(collider.Transform, sphere.Center, new Vector3(sphere.Radius), ref min, ref max);
                break;
            case CapsuleCollider capsule:
                AddLocalBox(collider.Transform, capsule.Center, new Vector3(capsule.Radius, capsule.Height * 0.5f, capsule.Radius), ref min, ref max);
                break;
            case ConvexHullCollider hull:
                foreach (var p in hull.Points) Include(ToVehicle(collider.Transform, p), ref min, ref max);
                break;
        }
    }

    private void AddWheel(WheelUnit wheel, ref Vector3 min, ref Vector3 max)
    {
        var top = ToVehicle(wheel.Transform, Vector3.Zero);
        var extent = new Vector3(wheel.Width * 0.5f, wheel.Radius, wheel.Radius);
        Include(top + extent, ref min, ref max);
        // The low side also drops by the suspension travel: a wheel at y 0.5 with radius 0.35 and
        // travel 0.2 spans -0.05 to 0.85.
        Include(top - extent - new Vector3(0, wheel.Suspension.Travel, 0), ref min, ref max);
    }

    private void AddLocalBox(Transform owner, Vector3 center, Vector3 half, ref Vector3 min, ref Vector3 max)
    {
        for (int i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of i pick the side on x, y and z, so i = 5 gives +x, -y, +z. A
            // turned owner can make any corner the outermost.
            var corner = center + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            Include(ToVehicle(owner, corner), ref min, ref max);
        }
    }

    private Vector3 ToVehicle(Transform owner, Vector3 local) => Transform.InverseTransformPoint(owner.TransformPoint(local));

    private static void Include(Vector3 p, ref Vector3 min, ref Vector3 max)
    {
        min = Vector3.Min(min, p);
        max = Vector3.Max(max, p);
    }
}
