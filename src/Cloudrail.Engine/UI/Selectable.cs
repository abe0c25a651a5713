using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// An element that takes the keyboard and gamepad focus. The arrows, the d-pad and the left
/// stick move the focus to a neighbour: the one set for that direction, or else the nearest
/// element that way on the same canvas. A pointer coming over it moves the focus to it.
/// </summary>
public abstract class Selectable : Behaviour, IPointerEnterHandler
{
    [SceneField] private bool interactable = true;
    private UiSystem? system;

    /// <summary>Where Up leads; null finds the neighbour by position.</summary>
    public Selectable? SelectOnUp;

    /// <summary>Where Down leads; null finds the neighbour by position.</summary>
    public Selectable? SelectOnDown;

    /// <summary>Where Left leads; null finds the neighbour by position.</summary>
    public Selectable? SelectOnLeft;

    /// <summary>Where Right leads; null finds the neighbour by position.</summary>
    public Selectable? SelectOnRight;

    /// <summary>A graphic shown only while this element has the focus (a focus ring); build it disabled.</summary>
    public Graphic? FocusGraphic;

    /// <summary>False ignores the pointer and the focus and shows the disabled look.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            OnStateChanged();
        }
    }

    /// <summary>True while this element has the focus.</summary>
    public bool IsFocused => system is not null && system.Focused == this;

    /// <summary>True when the focus may rest here: active, enabled, interactable, on a canvas that takes focus.</summary>
    public bool CanFocus => interactable && IsActiveAndEnabled && Canvas is { FocusNavigation: true } canvas && canvas.IsActiveAndEnabled;

    /// <summary>The canvas the element is on, or null.</summary>
    public Canvas? Canvas => (Transform as RectTransform)?.Canvas;

    /// <summary>The rectangle's centre in canvas space.</summary>
    internal Vector2 Centre => ((RectTransform)Transform).WorldRect.Center;

    /// <summary>The neighbour set for a direction, or null.</summary>
    public Selectable? NeighbourTo(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => SelectOnUp,
        MoveDirection.Down => SelectOnDown,
        MoveDirection.Left => SelectOnLeft,
        _ => SelectOnRight,
    };

    /// <summary>A pointer that moves onto the element takes the focus there; one resting where a menu opens does not.</summary>
    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        if (eventData.Delta != System.Numerics.Vector2.Zero) system?.FocusFromPointer(this);
    }

    /// <summary>Called when the focus arrives or leaves; the base shows or hides <see cref="FocusGraphic"/>.</summary>
    protected internal virtual void OnFocusChanged()
    {
        if (FocusGraphic.Exists()) FocusGraphic.Enabled = IsFocused;
    }

    /// <summary>Called when <see cref="Interactable"/> changes.</summary>
    protected virtual void OnStateChanged() { }

    protected override void Awake() => UiElement.RequireRect(this);

    protected override void OnEnable()
    {
        system = EngineContext.Current.Ui;
        system.Register(this);
    }

    protected override void OnDisable()
    {
        system?.Unregister(this);
        system = null;
        if (FocusGraphic.Exists()) FocusGraphic.Enabled = false;
    }
}
