namespace Cloudrail.Engine;

/// <summary>One element under a screen point: the graphic hit, its canvas and its place in the canvas's draw order.</summary>
public readonly record struct UiRaycastResult(Graphic Graphic, Canvas Canvas, int DrawIndex)
{
    /// <summary>The object the graphic hangs on.</summary>
    public GameObject GameObject => Graphic.GameObject;
}
