using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// What the event system knows about one pointer, handed to every pointer handler. Positions
/// are screen pixels, origin bottom-left, y up. The event system keeps one record per pointer
/// and updates it in place, so a handler that wants to keep a value copies it out.
/// </summary>
public sealed class PointerEventData(UiSystem eventSystem)
{
    /// <summary>The event system the record belongs to.</summary>
    public UiSystem EventSystem { get; } = eventSystem;

    /// <summary>The pointer's id (the mouse, or a touch slot), as the samples gave it.</summary>
    public int PointerId { get; set; }

    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How far it moved since the previous frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where it went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>The object the pointer hovers (the hit element itself), or null.</summary>
    public GameObject? PointerEnter { get; set; }

    /// <summary>The object that took the press: the handler of the pointer-down, or of clicks when nothing handled the down.</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The element the pointer went down on, handler or not.</summary>
    public GameObject? RawPointerPress { get; set; }

    /// <summary>The object that is dragged by this pointer, or would be once it moves far enough.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>True while a drag runs.</summary>
    public bool IsDragging { get; set; }

    /// <summary>True while a release would still be a click.</summary>
    public bool EligibleForClick { get; set; }

    internal void Reset(int pointerId)
    {
        PointerId = pointerId;
        Position = Vector2.Zero;
        Delta = Vector2.Zero;
        PressPosition = Vector2.Zero;
        PointerEnter = null;
        PointerPress = null;
        RawPointerPress = null;
        PointerDrag = null;
        IsDragging = false;
        EligibleForClick = false;
    }
}
