using System.Numerics;

namespace Cloudrail.Engine;

public sealed partial class UiSystem
{
    private readonly List<UiRaycastResult> queryHits = new(16);

    /// <summary>
    /// Lists every active, enabled raycast-target element whose rectangle holds the screen point,
    /// top-most first: higher canvases before lower ones, and within a canvas later siblings and
    /// children before what they draw over. A clipping scroll view hides the parts of its content
    /// outside its viewport. The list is cleared first.
    /// </summary>
    public void RaycastAll(Vector2 screenPoint, List<UiRaycastResult> results)
    {
        results.Clear();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            int start = results.Count;
            int drawIndex = 0;
            Collect(canvas, canvas.Transform, canvas.ScreenToCanvas(screenPoint), results, ref drawIndex);
            results.Reverse(start, results.Count - start);
        }
    }

    /// <summary>Ray casts at a pointer record's position (see <see cref="RaycastAll(Vector2, List{UiRaycastResult})"/>).</summary>
    public void RaycastAll(PointerEventData eventData, List<UiRaycastResult> results) => RaycastAll(eventData.Position, results);

    /// <summary>True when any raycast-target element lies under the screen point.</summary>
    public bool IsPointerOverUi(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, queryHits);
        bool any = queryHits.Count > 0;
        queryHits.Clear();
        return any;
    }

    private static void Collect(Canvas canvas, Transform node, Vector2 point, List<UiRaycastResult> hits, ref int drawIndex)
    {
        var go = node.GameObject;
        if (!go.ActiveSelf) return;
        if (node is RectTransform rect)
        {
            if (go.GetComponent<Graphic>() is { } graphic && graphic.IsActiveAndEnabled)
            {
                if (graphic.RaycastTarget && rect.ContainsWorldPoint(point)) hits.Add(new UiRaycastResult(graphic, canvas, drawIndex));
                drawIndex++;
            }
            if (go.GetComponent<ScrollRect>() is { Clip: true } scroll && scroll.IsActiveAndEnabled && !scroll.ViewportRect.ContainsWorldPoint(point)) return;
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Collect(canvas, children[i], point, hits, ref drawIndex);
    }
}
