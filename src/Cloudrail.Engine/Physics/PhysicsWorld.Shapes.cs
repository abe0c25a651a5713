using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Cloudrail.Engine;

// Shapes are rebuilt whole for a body: cheap for the few colliders of a car, and a static
// mesh is only built when its chunk appears.
public sealed partial class PhysicsWorld
{
    private const int FewShapes = 8;

    private void ClearShapes(PhysicsBody body)
    {
        if (body.Shapes.Count == 0) return;
        foreach (var shape in body.Shapes) collidersByShape.Remove(shape.ShapeId);
        // Jitter's call for many shapes first builds a set of them: garbage each time a coin is taken or a deck
        // drops away. A few shapes go one by one; a chunk's mesh of thousands still goes in one call.
        if (body.Shapes.Count > FewShapes) body.Jitter.RemoveShapes(body.Shapes, MassInertiaUpdateMode.Preserve);
        else
            for (int i = body.Shapes.Count - 1; i >= 0; i--) body.Jitter.RemoveShape(body.Shapes[i], MassInertiaUpdateMode.Preserve);
        body.Shapes.Clear();
        foreach (var collider in body.Colliders) collider.Shapes.Clear();
        contactsStale = true;
    }

    /// <summary>Places the body at its anchor and makes every collider's shapes anew.</summary>
    private void Rebuild(PhysicsBody body)
    {
        ClearShapes(body);
        body.CenterOfMass = body.Owner?.CenterOfMass ?? Vector3.Zero;
        body.ReadAnchor(out var position, out var rotation);
        body.Jitter.Position = position;
        body.Jitter.Orientation = rotation;
        body.SeenChainVersion = ChainVersion(body.Anchor);
        body.BuiltScale = body.Anchor.LossyScale;
        var inverseRotation = Quaternion.Inverse(rotation);
        // Row vectors apply the left matrix first: move to the body's origin, then undo its
        // rotation. With an unrotated body at (10,0,0), a collider at (12,0,0) lands at (2,0,0).
        var worldToBody = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(inverseRotation);
        float friction = 0f, restitution = 0f;
        foreach (var collider in body.Colliders)
        {
            friction = MathF.Max(friction, collider.Friction);
            restitution = MathF.Max(restitution, collider.Restitution);
            AddShapes(body, collider, new ShapePose(
                collider.Transform.LocalToWorldMatrix * worldToBody,
                Quaternion.Normalize(inverseRotation * collider.Transform.Rotation),
                collider.Transform.LossyScale));
        }
        // Preserve keeps Jitter from working out mass by itself; ApplyMass sets it below for
        // bodies with an owner.
        if (body.Shapes.Count > 0) body.Jitter.AddShapes(body.Shapes, MassInertiaUpdateMode.Preserve);
        body.Jitter.Friction = friction;
        body.Jitter.Restitution = restitution;
        if (body.Owner is not null) ApplyMass(body);
        body.ResetInterpolation();
        // A joint compares this stamp with the one it was built from, so the new value has its
        // constraint remade.
        body.BuildStamp++;
        jointsStale = true;
    }

    private void AddShapes(PhysicsBody body, Collider collider, in ShapePose pose)
    {
        // Stored before the early returns, so a collider that is left out does not look moved on
        // the next step and cause a rebuild and the same error again.
        collider.BuiltLocalVersion = LocalVersion(collider.Transform, body.Anchor);
        if (collider.StaticOnly && body.Owner is { IsKinematic: false })
        {
            log.Error($"{collider.GetType().Name} on '{collider.Name}' is on a moving body; it only works on static or kinematic bodies, so it is left out.");
            return;
        }
        // Shapes from this index on belong to this collider; earlier ones came from the colliders
        // before it.
        int first = body.Shapes.Count;
        if (!collider.TryBuildShapes(pose, body.Shapes, out var problem))
        {
            log.Error($"{collider.GetType().Name} on '{collider.Name}' {problem}, so it is left out.");
            return;
        }
        for (int i = first; i < body.Shapes.Count; i++)
        {
            collider.Shapes.Add(body.Shapes[i]);
            collidersByShape[body.Shapes[i].ShapeId] = collider;
        }
    }

    /// <summary>Sets mass and inertia from the solid (non-trigger) shapes, scaled to the body's mass.</summary>
    internal static void ApplyMass(PhysicsBody body)
    {
        // Needs a body with an owner.
        float mass = body.Owner!.Mass;
        var inertia = JSymmetricMatrix.Zero;
        float shapeMass = 0f;
        foreach (var shape in body.Shapes)
        {
            if (shape is not ColliderShape { Collider.IsTrigger: false } solid) continue;
            solid.CalculateMassInertia(out var shapeInertia, out _, out float m);
            inertia = JSymmetricMatrix.Add(inertia, shapeInertia);
            shapeMass += m;
        }
        // Without solid shapes the body gets the inertia of a solid cube 1 m wide, mass / 6.
        // Otherwise the sum is scaled: shapes weighing 4 in a body of 1200 have their inertia
        // multiplied by 300.
        if (shapeMass <= 0f) inertia = JSymmetricMatrix.Identity * (mass / 6f);
        else inertia = inertia * (mass / shapeMass);
        body.Jitter.SetMassInertia(inertia, mass);
    }

    /// <summary>Sum of the transform versions from here to the root: changes when any of them moves.</summary>
    internal static int ChainVersion(Transform transform)
    {
        int sum = 0;
        // The sum may wrap around, which does no harm as it is only compared for equality.
        for (var t = transform; t is not null; t = t.Parent) sum = unchecked(sum + t.Version);
        return sum;
    }

    /// <summary>Sum of the transform versions from here up to, not including, the anchor.</summary>
    private static int LocalVersion(Transform transform, Transform anchor)
    {
        int sum = 0;
        // Leaving out the anchor means that a body moving as a whole does not cause its shapes to
        // be rebuilt.
        for (var t = transform; t is not null && t != anchor; t = t.Parent) sum = unchecked(sum + t.Version);
        return sum;
    }
}
