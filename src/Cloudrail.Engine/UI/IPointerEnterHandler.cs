namespace Cloudrail.Engine;

/// <summary>A component that hears a pointer come over its element or one of its children.</summary>
internal interface IPointerEnterHandler
{
    /// <summary>Runs in frame step 1 when a pointer first hovers the element or anything inside it.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
