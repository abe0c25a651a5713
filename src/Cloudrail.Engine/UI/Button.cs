using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// A clickable element: raises <see cref="OnClick"/> when clicked, or submitted while it has the
/// focus, while interactable. It tints its target graphic by state (normal, hovered, pressed,
/// disabled) and, while pressed, shrinks its <see cref="PressedScaleTarget"/> a little.
/// </summary>
public sealed class Button : Selectable, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, ISubmitHandler
{
    private bool hovered;
    private bool pressed;
    private bool submitHeld;
    private bool shrunk;
    private Vector3 restScale;

    /// <summary>The graphic tinted by state; null uses the graphic on the button's own object.</summary>
    public Graphic? TargetGraphic;

    /// <summary>
    /// The transform that shrinks while pressed, usually the button's face under its hit area:
    /// the hit area keeps its size, so a finger at the edge does not flicker. Null shrinks nothing.
    /// </summary>
    public Transform? PressedScaleTarget;

    /// <summary>Scale of <see cref="PressedScaleTarget"/> while pressed, 0.5..1.</summary>
    public float PressedScale = 0.95f;

    /// <summary>Tint at rest.</summary>
    public Color NormalColor = Color.White;

    /// <summary>Tint while a pointer hovers.</summary>
    public Color HighlightedColor = Color.FromBytes(245, 245, 245);

    /// <summary>Tint while held down with the pointer over it.</summary>
    public Color PressedColor = Color.FromBytes(200, 200, 200);

    /// <summary>Tint while not interactable.</summary>
    public Color DisabledColor = Color.FromBytes(200, 200, 200, 128);

    /// <summary>Callbacks of a click, in the order added.</summary>
    public readonly UiEvent OnClick = new();

    /// <summary>True while the button shows its pressed look: held by a pointer over it, or by a submit key.</summary>
    public bool IsPressedLook => Interactable && (pressed && hovered || submitHeld);

    /// <summary>The state tint this button shows now.</summary>
    public Color CurrentTint => !Interactable ? DisabledColor : IsPressedLook ? PressedColor : hovered ? HighlightedColor : NormalColor;

    public override void OnPointerEnter(PointerEventData eventData)
    {
        base.OnPointerEnter(eventData);
        SetState(ref hovered, true);
    }

    public void OnPointerExit(PointerEventData eventData) => SetState(ref hovered, false);

    public void OnPointerDown(PointerEventData eventData) => SetState(ref pressed, true);

    public void OnPointerUp(PointerEventData eventData) => SetState(ref pressed, false);

    public void OnPointerClick(PointerEventData eventData) => Press();

    /// <summary>Clicks at once and shows the pressed look until the submit key lets go.</summary>
    public void OnSubmit()
    {
        SetState(ref submitHeld, true);
        Press();
    }

    /// <summary>The submit key that pressed this button let go.</summary>
    internal void ReleaseSubmit() => SetState(ref submitHeld, false);

    protected override void OnEnable()
    {
        base.OnEnable();
        ApplyLook();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        hovered = false;
        pressed = false;
        submitHeld = false;
        ApplyLook();
    }

    protected override void OnStateChanged() => ApplyLook();

    private void Press()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        EngineContext.Current.Audio.PlayButtonClick();
        OnClick.Invoke();
    }

    private void SetState(ref bool flag, bool value)
    {
        flag = value;
        ApplyLook();
    }

    private void ApplyLook()
    {
        var graphic = TargetGraphic ?? GetComponent<Graphic>();
        if (graphic.Exists()) graphic.Tint = CurrentTint;
        Shrink(IsPressedLook);
    }

    private void Shrink(bool down)
    {
        if (down == shrunk || !PressedScaleTarget.Exists()) return;
        if (down) restScale = PressedScaleTarget.LocalScale;
        PressedScaleTarget.LocalScale = down ? restScale * Math.Clamp(PressedScale, 0.5f, 1f) : restScale;
        shrunk = down;
    }
}
