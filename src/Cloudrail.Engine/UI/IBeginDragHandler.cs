namespace Cloudrail.Engine;

/// <summary>A component that hears a drag start on it.</summary>
internal interface IBeginDragHandler
{
    /// <summary>Runs in frame step 1 when a pressed pointer has moved past the drag threshold.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
