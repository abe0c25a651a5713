namespace Cloudrail.Engine;

/// <summary>A component that hears a pointer go down on its element (or a child without a handler of its own).</summary>
public interface IPointerDownHandler
{
    /// <summary>Runs in frame step 1 when a pointer is pressed over the element.</summary>
    void OnPointerDown(PointerEventData eventData);
}
