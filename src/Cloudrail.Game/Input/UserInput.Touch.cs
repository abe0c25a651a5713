using Cloudrail.Engine;

namespace Cloudrail.Game.Input;

public sealed partial class UserInput
{
    #pragma warning disable IDE1006 // the name the game's scenes know it by
    private int TouchCount;
    private readonly List<TouchSlot> TouchesInProgress = new(Touchscreen.SlotCount);
    #pragma warning restore IDE1006
    private readonly List<UiRaycastResult> uiHits = new(8);

    /// <summary>The touch whose motion turns the camera, or null.</summary>
    public TouchSlot? RotateTouch { get; private set; }

    /// <summary>Each frame: slews the steering, then follows the mouse button or the fingers for camera turning.</summary>
    protected override void Update()
    {
        Horizontal = GameMath.MoveTowards(Horizontal, TargetHorizontal, Time.DeltaTime * HorizontalChangeSpeed);
        if (Mouse.Current is { } mouse)
        {
            ManualCameraRotation = mouse.LeftButton.IsPressed;
            return;
        }
        if (Touchscreen.Current is not { } touchscreen) return;
        int count = CountTouchesInProgress(touchscreen);
        if (count != TouchCount) OnTouchCountChanged(touchscreen, count);
        if (RotateTouch is not null) ViewDelta = RotateTouch.Delta;
    }

    private static int CountTouchesInProgress(Touchscreen touchscreen)
    {
        int count = 0;
        var touches = touchscreen.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].IsInProgress) count++;
        return count;
    }

    // Only frames in which the number of fingers changes rebuild the list and cast UI rays.
    private void OnTouchCountChanged(Touchscreen touchscreen, int count)
    {
        var touches = touchscreen.Touches;
        TouchesInProgress.Clear();
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].IsInProgress) TouchesInProgress.Add(touches[i]);

        if (count > TouchCount && !ManualCameraRotation) StartRotationWithNewTouch();
        else if (count < TouchCount && ManualCameraRotation) ChooseRotationTouchAgain();
        TouchCount = count;
    }

    private void StartRotationWithNewTouch()
    {
        TouchSlot? newest = null;
        foreach (var touch in TouchesInProgress)
            if (touch.BeganThisFrame) newest = touch;
        if (newest is null || IsPointerOverUIObject(newest)) return;
        RotateTouch = newest;
        ManualCameraRotation = true;
    }

    private void ChooseRotationTouchAgain()
    {
        RotateTouch = null;
        ManualCameraRotation = false;
        foreach (var touch in TouchesInProgress)
        {
            if (IsPointerOverUIObject(touch)) continue;
            RotateTouch = touch;
            ManualCameraRotation = true;
            return;
        }
    }

    // Pedals, buttons and panels catch UI rays, so a finger on them never turns the camera.
    private bool IsPointerOverUIObject(TouchSlot touch)
    {
        EventSystem.Current.RaycastAll(touch.Position, uiHits);
        return uiHits.Count > 0;
    }
}
