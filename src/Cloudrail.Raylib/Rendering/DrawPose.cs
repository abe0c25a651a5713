using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// The matrix a renderer is drawn with. Below a simulated rigid body (the nearest one above the
/// renderer, or on its own object) the whole subtree follows the body's pose blended between the
/// last two physics steps, so a car moves smoothly at any frame rate instead of in 50 Hz steps;
/// everything else draws where its transform is.
/// </summary>
internal static class DrawPose
{
    public static Matrix4x4 Of(MeshRenderer renderer) => Of(renderer.Transform);

    public static Matrix4x4 Of(Engine.Transform transform) => Of(transform, NearestBody(transform));

    /// <summary>The same with the body it moves with already found.</summary>
    public static Matrix4x4 Of(Engine.Transform transform, Rigidbody? nearestBody)
    {
        var model = transform.LocalToWorldMatrix;
        if (nearestBody is not { IsKinematic: false } body) return model;
        var stepped = body.Transform.LocalToWorldMatrix;
        if (!Matrix4x4.Invert(stepped, out var toBody)) return model;
        return model * toBody * body.InterpolatedLocalToWorld();
    }

    /// <summary>The rigid body a transform moves with: its own or the nearest one above it.</summary>
    public static Rigidbody? NearestBody(Engine.Transform? node)
    {
        for (; node is not null; node = node.Parent)
            if (node.GameObject.GetComponent<Rigidbody>() is { } body) return body;
        return null;
    }
}
