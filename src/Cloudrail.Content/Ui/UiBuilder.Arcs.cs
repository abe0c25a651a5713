using Cloudrail.Engine;

namespace Cloudrail.Content.Ui;

internal sealed partial class UiBuilder
{
    /// <summary>A band along the largest circle in the place, from a start angle (degrees counter-clockwise from the right) over a sweep (negative runs clockwise).</summary>
    public static Arc Arc(Transform parent, string name, UiPlace place, Color color, float startAngle, float sweep, float thickness)
    {
        var arc = place.Create(name, parent).GameObject.AddComponent<Arc>();
        arc.Color = color;
        arc.StartAngle = startAngle;
        arc.Sweep = sweep;
        arc.Thickness = thickness;
        return arc;
    }
}
