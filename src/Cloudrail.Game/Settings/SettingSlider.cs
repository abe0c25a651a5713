using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Settings;

/// <summary>
/// A value between two ends: dragged or clicked along its track, or moved a step at a time with
/// left and right while it has the focus (up and down still move the focus on).
/// </summary>
public sealed class SettingSlider : Selectable, IMoveHandler, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The value at the track's left and right ends.</summary>
    public float MinValue, MaxValue = 1f;

    /// <summary>The value moves in steps of this size, above 0.</summary>
    public float Step = 0.1f;

    /// <summary>The bar the value runs along, left to right.</summary>
    public RectTransform? Track;

    /// <summary>The part of the track up to the value, a child of the track.</summary>
    public RectTransform? Fill;

    /// <summary>The handle at the value, a child of the track.</summary>
    public RectTransform? Knob;

    /// <summary>The label that shows the value, written by <see cref="Format"/>.</summary>
    public Text? ValueText;

    /// <summary>Writes the value for its label.</summary>
    public Func<float, string> Format = static v => v.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The current value, on a step, between the ends.</summary>
    public float Value { get; private set; }

    /// <summary>Raised at every change, while dragging too.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Raised when a change is complete: a key's step, or the pointer let go.</summary>
    public event Action? ValueCommitted;

    /// <summary>Shows a value without raising anything (the stored value, as the screen opens).</summary>
    public void SetValueWithoutNotify(float value)
    {
        Value = Snap(value);
        Show();
    }

    bool IMoveHandler.OnMove(MoveDirection direction)
    {
        if (direction is not (MoveDirection.Left or MoveDirection.Right)) return false;
        Set(Value + (direction == MoveDirection.Left ? -Step : Step));
        ValueCommitted?.Invoke();
        return true;
    }

    public void OnPointerDown(PointerEventData eventData) => SetFromPointer(eventData);

    public void OnDrag(PointerEventData eventData) => SetFromPointer(eventData);

    public void OnPointerUp(PointerEventData eventData) => ValueCommitted?.Invoke();

    private void SetFromPointer(PointerEventData eventData)
    {
        if (!Interactable || !Track.Exists() || Track.Canvas is not { } canvas) return;
        var rect = Track.WorldRect;
        float share = (canvas.ScreenToCanvas(eventData.Position).X - rect.Min.X) / MathF.Max(1f, rect.Width);
        Set(MinValue + Math.Clamp(share, 0f, 1f) * (MaxValue - MinValue));
    }

    private void Set(float value)
    {
        float snapped = Snap(value);
        if (snapped == Value) return;
        Value = snapped;
        Show();
        ValueChanged?.Invoke(Value);
    }

    private float Snap(float value)
    {
        float steps = MathF.Round((Math.Clamp(value, MinValue, MaxValue) - MinValue) / Step);
        // Rounded, so 18 steps of 0.05 are stored as 0.9 and not a float's 0.90000004.
        return Math.Clamp(MathF.Round(MinValue + steps * Step, 4), MinValue, MaxValue);
    }

    private void Show()
    {
        float share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0f;
        if (Fill.Exists())
        {
            Fill.SetAnchors(Vector2.Zero, new Vector2(share, 1f));
            Fill.SizeDelta = Vector2.Zero;
        }
        if (Knob.Exists())
        {
            Knob.SetAnchors(new Vector2(share, 0.5f), new Vector2(share, 0.5f));
            Knob.AnchoredPosition = Vector2.Zero;
        }
        if (ValueText.Exists()) ValueText.Value = Format(Value);
    }
}
