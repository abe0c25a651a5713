using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Input;

/// <summary>
/// A button drawn in the UI that holds one input control at 1 while it is pressed and at 0 when
/// it is let go. It follows the finger that pressed it and lets go as soon as that finger lifts,
/// also when the finger slid off and no pointer-up reaches it.
/// </summary>
public sealed class OnScreenButtonCustom : ScreenControlBase, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Control path of the driven control, for example "&lt;Keyboard&gt;/w".</summary>
    #pragma warning disable IDE1006 // the name the game's scenes know it by
    [SceneField] private string m_ControlPath = "";
    #pragma warning restore IDE1006

    private PointerEventData? releaseRecord;

    /// <summary>True while the button is held.</summary>
    public bool Pressed { get; private set; }

    /// <summary>The touch that pressed the button, or null.</summary>
    public TouchSlot? Touch { get; private set; }

    /// <summary>The driven control's path, as scene builders set it.</summary>
    public string ControlPath
    {
        get => controlPathInternal;
        set => controlPathInternal = value;
    }

    /// <inheritdoc/>
    protected override string controlPathInternal
    {
        get => m_ControlPath;
        set => m_ControlPath = value ?? "";
    }

    /// <summary>Presses the button and takes the finger that went down this frame (the last slot wins).</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        SendValueToControl(1f);
        Pressed = true;
        if (Touchscreen.Current is not { } touchscreen) return;
        var touches = touchscreen.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].BeganThisFrame) Touch = touches[i];
    }

    /// <summary>Lets the button go; writes 0 even when it was not held.</summary>
    public void OnPointerUp(PointerEventData eventData)
    {
        SendValueToControl(0f);
        Touch = null;
        Pressed = false;
    }

    /// <summary>Each frame: lets go when the pressing finger is no longer down (at once when no finger pressed it).</summary>
    protected override void Update()
    {
        if (Touch is { IsPressed: true }) return;
        if (!Pressed) return;
        releaseRecord ??= new PointerEventData(EventSystem.Current);
        OnPointerUp(releaseRecord);
    }
}
