using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// One of the touchscreen's slots and the finger in it, if any: whether a touch is in progress,
/// whether it began or ended this frame, where it is and how far it moved since the previous
/// frame (screen pixels, origin bottom-left, y up). Its controls are "touchN/press",
/// "touchN/position" and "touchN/delta".
/// </summary>
public sealed class TouchSlot
{
    private bool rawDown;
    private bool pendingBegin;
    private Vector2 rawPosition;

    internal TouchSlot(InputDevice device, string name, int index)
    {
        Index = index;
        PressControl = new ButtonControl(device, name + "/press");
        PositionControl = new Vector2Control(device, name + "/position");
        DeltaControl = new Vector2Control(device, name + "/delta");
    }

    /// <summary>The slot number, 0..9 (-1 for the primary touch's view).</summary>
    public int Index { get; }

    /// <summary>1 while a finger is down in this slot.</summary>
    public ButtonControl PressControl { get; }

    /// <summary>Where the finger is, or was last.</summary>
    public Vector2Control PositionControl { get; }

    /// <summary>Movement since the previous frame; 0 in the frame the touch began.</summary>
    public Vector2Control DeltaControl { get; }

    /// <summary>A touch is in the slot: it has begun and not ended.</summary>
    public bool IsInProgress => PressControl.IsPressed;

    /// <summary>The press is held (the same as <see cref="IsInProgress"/>).</summary>
    public bool IsPressed => PressControl.IsPressed;

    /// <summary>The touch began this frame.</summary>
    public bool BeganThisFrame => PressControl.WasPressedThisFrame;

    /// <summary>The touch ended this frame.</summary>
    public bool EndedThisFrame => PressControl.WasReleasedThisFrame;

    /// <summary>Screen position in pixels.</summary>
    public Vector2 Position => PositionControl.Value;

    /// <summary>Movement in pixels since the previous frame.</summary>
    public Vector2 Delta => DeltaControl.Value;

    /// <summary>A finger goes down at a screen position (or is still down there).</summary>
    public void Press(Vector2 position)
    {
        if (!rawDown) pendingBegin = true;
        rawDown = true;
        rawPosition = position;
    }

    /// <summary>The finger moves; a slot without a finger only remembers the position.</summary>
    public void Move(Vector2 position) => rawPosition = position;

    /// <summary>The finger lifts at a screen position.</summary>
    public void Release(Vector2 position)
    {
        rawDown = false;
        rawPosition = position;
    }

    /// <summary>
    /// Derives this frame's state. A touch that went down and up between two updates is in
    /// progress for one frame and ends in the next, so a quick tap is still seen.
    /// </summary>
    internal void Commit()
    {
        bool was = IsInProgress;
        bool down = rawDown || (pendingBegin && !was);
        pendingBegin = false;
        var previous = Position;
        PositionControl.SetValue(rawPosition);
        DeltaControl.SetValue(was ? rawPosition - previous : Vector2.Zero);
        PressControl.SetValue(down ? 1f : 0f);
    }

    /// <summary>Shows another slot's state (the primary touch); none shows a lifted finger that stays put.</summary>
    internal void Mirror(TouchSlot? source)
    {
        PressControl.SetValue(source?.PressControl.Value ?? 0f);
        PositionControl.SetValue(source?.Position ?? Position);
        DeltaControl.SetValue(source?.Delta ?? Vector2.Zero);
    }

    internal void Reset()
    {
        rawDown = pendingBegin = false;
        rawPosition = Vector2.Zero;
        PressControl.Reset();
        PositionControl.Reset();
        DeltaControl.Reset();
    }
}
