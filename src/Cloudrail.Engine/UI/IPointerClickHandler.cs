namespace Cloudrail.Engine;

/// <summary>A component that hears clicks: down and up on it without dragging.</summary>
public interface IPointerClickHandler
{
    /// <summary>Runs in frame step 1 after the pointer-up of a click.</summary>
    void OnPointerClick(PointerEventData eventData);
}
