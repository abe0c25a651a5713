namespace Cloudrail.Engine;

/// <summary>A component that hears the pointer that went down on it come up, wherever that happens.</summary>
public interface IPointerUpHandler
{
    /// <summary>Runs in frame step 1 when the pointer that pressed the element is released, or when a drag of another element takes that pointer over.</summary>
    void OnPointerUp(PointerEventData eventData);
}
