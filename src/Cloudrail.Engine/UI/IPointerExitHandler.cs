namespace Cloudrail.Engine;

/// <summary>A component that hears a pointer leave its element and all of its children.</summary>
internal interface IPointerExitHandler
{
    /// <summary>Runs in frame step 1 when a pointer stops hovering the element and everything inside it, or goes away.</summary>
    void OnPointerExit(PointerEventData eventData);
}
