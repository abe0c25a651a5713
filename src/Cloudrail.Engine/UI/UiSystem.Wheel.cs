using System.Numerics;

namespace Cloudrail.Engine;

public sealed partial class UiSystem
{
    private readonly List<UiRaycastResult> wheelHits = new(16);

    /// <summary>
    /// Frame step 1, after the pointers: the mouse wheel scrolls the nearest scroll view above the
    /// top-most element under the mouse, so a list that runs past its panel reads without a drag.
    /// </summary>
    public void ProcessWheel(Vector2 screenPoint, Vector2 notches)
    {
        if (notches == Vector2.Zero) return;
        RaycastAll(screenPoint, wheelHits);
        var over = wheelHits.Count > 0 ? wheelHits[0].GameObject : null;
        wheelHits.Clear();
        for (var t = over?.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<ScrollRect>() is not { IsActiveAndEnabled: true } scroll) continue;
            scroll.ScrollBy(notches);
            return;
        }
    }
}
