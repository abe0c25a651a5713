namespace Cloudrail.Engine;

/// <summary>
/// A clickable element: raises <see cref="OnClick"/> when clicked while interactable, and tints
/// its target image by state (normal, hovered, pressed while over it, disabled).
/// </summary>
public sealed class Button : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    [SceneField] private bool interactable = true;
    private bool hovered;
    private bool pressed;

    /// <summary>The graphic tinted by state; null uses the graphic on the button's own object.</summary>
    public Graphic? TargetGraphic;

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

    /// <summary>False ignores clicks and shows the disabled tint.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ApplyTint();
        }
    }

    /// <summary>The state tint this button shows now.</summary>
    public Color CurrentTint => !interactable ? DisabledColor : pressed && hovered ? PressedColor : hovered ? HighlightedColor : NormalColor;

    public void OnPointerEnter(PointerEventData eventData) => SetState(ref hovered, true);

    public void OnPointerExit(PointerEventData eventData) => SetState(ref hovered, false);

    public void OnPointerDown(PointerEventData eventData) => SetState(ref pressed, true);

    public void OnPointerUp(PointerEventData eventData) => SetState(ref pressed, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (interactable && IsActiveAndEnabled) OnClick.Invoke();
    }

    protected override void OnEnable() => ApplyTint();

    protected override void OnDisable()
    {
        hovered = false;
        pressed = false;
        ApplyTint();
    }

    private void SetState(ref bool flag, bool value)
    {
        flag = value;
        ApplyTint();
    }

    private void ApplyTint()
    {
        var graphic = TargetGraphic ?? GetComponent<Graphic>();
        if (graphic.Exists()) graphic.Tint = CurrentTint;
    }
}
