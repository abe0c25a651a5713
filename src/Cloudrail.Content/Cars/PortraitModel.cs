using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Content.Cars;

/// <summary>
/// A still copy of a car template's looks, for a portrait: every renderer at its place, nothing
/// that drives, sounds or collides. The wheels hang where they rest on the ground, fronts turned a
/// little, as a car stands in a showroom.
/// </summary>
internal static class PortraitModel
{
    /// <summary>Steer of the front wheels in the picture, degrees (toward the camera's side).</summary>
    private const float FrontWheelSteer = 14;

    /// <summary>Copies the looks under a parent and returns the copy's root.</summary>
    public static Transform Place(GameObject template, Transform parent)
    {
        var copy = Copy(template.Transform, parent);
        foreach (var wheel in template.GetComponentsInChildren<WheelUnit>(includeInactive: true))
            RestWheel(wheel, copy);
        return copy;
    }

    private static Transform Copy(Transform source, Transform parent)
    {
        var node = new GameObject(source.GameObject.Name, parent).Transform;
        node.LocalPosition = source.LocalPosition;
        node.LocalRotation = source.LocalRotation;
        node.LocalScale = source.LocalScale;
        if (source.GameObject.GetComponent<MeshRenderer>() is { Mesh: { } mesh } look)
        {
            var renderer = node.GameObject.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = look.SharedMaterial;
            renderer.CastShadows = false;
        }
        foreach (var child in source.Children) Copy(child, node);
        return node;
    }

    /// <summary>The wheel's visual drops from its fully compressed mount to where the tyre meets the ground.</summary>
    private static void RestWheel(WheelUnit wheel, Transform copy)
    {
        if (wheel.Visual is null) return;
        var visual = copy.Find(PathBelow(wheel.Visual, wheel.Transform.Root));
        if (visual is null) return;
        float drop = wheel.Transform.LocalPosition.Y - wheel.Radius;
        visual.LocalPosition = new Vector3(0, -drop, 0);
        if (wheel.IsSteeringWheel) visual.LocalRotation = Rotations.AngleAxis(FrontWheelSteer * wheel.SteerPercent, Vector3.UnitY);
    }

    private static string PathBelow(Transform node, Transform root)
    {
        var names = new List<string>();
        for (var t = node; t is not null && t != root; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
