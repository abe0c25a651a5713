using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// Where an element's local space (reference pixels from its pivot, y up) lands in the window
/// as raylib draws it (pixels from the top-left corner, y down): an origin and two axes, so turned
/// and scaled elements come out right too.
/// </summary>
internal readonly record struct UiFrame(Vector2 Origin, Vector2 AxisX, Vector2 AxisY)
{
    /// <summary>The frame of an element on a canvas with a scale factor, in a window this many pixels tall.</summary>
    public static UiFrame Of(RectTransform rect, float canvasScale, float windowHeight)
    {
        var m = rect.LocalToWorldMatrix;
        return new UiFrame(
            new Vector2(m.M41 * canvasScale, windowHeight - m.M42 * canvasScale),
            new Vector2(m.M11, -m.M12) * canvasScale,
            new Vector2(m.M21, -m.M22) * canvasScale);
    }

    /// <summary>A local point in window pixels.</summary>
    public Vector2 Map(float x, float y) => Origin + AxisX * x + AxisY * y;

    /// <summary>True when the element is neither turned nor sheared, so pixel snapping is safe.</summary>
    public bool IsUpright => AxisX.Y == 0f && AxisY.X == 0f && AxisX.X > 0f && AxisY.Y < 0f;

    /// <summary>Window pixels per local unit, measured up the element.</summary>
    public float PixelsPerUnit => AxisY.Length();
}
