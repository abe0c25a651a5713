namespace Cloudrail.Engine;

public sealed partial class InputSystem
{
    /// <summary>The UI pointer id of the mouse; a finger's id is its touch slot, 0..9.</summary>
    public const int MousePointerId = -1;

    private bool mouseFed;
    private readonly bool[] touchFed = new bool[Touchscreen.SlotCount];

    /// <summary>
    /// Frame step 1, after <see cref="Update"/>: hands the present mouse and the touches in
    /// progress to the UI as pointers; a finger that lifted or a mouse that went away is removed,
    /// which releases it where it was last seen. Pointers set by anyone else are left alone.
    /// </summary>
    internal void FeedPointers(PointerFeed feed)
    {
        if (Mouse.Present) feed.Set(new PointerSample(MousePointerId, Mouse.Position.Value, Mouse.LeftButton.IsPressed));
        else if (mouseFed) feed.Remove(MousePointerId);
        mouseFed = Mouse.Present;

        var touches = Touchscreen.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            bool down = Touchscreen.Present && touches[i].IsInProgress;
            if (down) feed.Set(new PointerSample(i, touches[i].Position, true));
            else if (touchFed[i]) feed.Remove(i);
            touchFed[i] = down;
        }
    }
}
