using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Cars;

/// <summary>Small building steps the car and trailer templates share.</summary>
internal static class VehicleParts
{
    /// <summary>A child object on its parent's layer at a local position.</summary>
    public static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var child = new GameObject(name, parent.Transform);
        child.Layer = parent.Layer;
        child.Transform.LocalPosition = localPosition;
        return child;
    }
}
