namespace Cloudrail.Engine;

/// <summary>A component that hears a drag end.</summary>
internal interface IEndDragHandler
{
    /// <summary>Runs in frame step 1 when the dragging pointer is released or goes away.</summary>
    void OnEndDrag(PointerEventData eventData);
}
