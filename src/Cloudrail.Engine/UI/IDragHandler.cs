namespace Cloudrail.Engine;

/// <summary>A component that can be dragged: it receives the pointer's moves while the drag lasts.</summary>
public interface IDragHandler
{
    /// <summary>Runs in frame step 1 in every frame the dragging pointer moved, the starting frame included.</summary>
    void OnDrag(PointerEventData eventData);
}
