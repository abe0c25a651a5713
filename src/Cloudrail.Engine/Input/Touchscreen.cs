namespace Cloudrail.Engine;

/// <summary>
/// A touchscreen with ten touch slots. The primary touch is the first finger that went down
/// while no primary touch existed; it stays primary until it lifts. "position", "delta" and
/// "press" on the device itself are those of the primary touch.
/// </summary>
public sealed class Touchscreen : InputDevice
{
    /// <summary>How many fingers the screen follows at once.</summary>
    public const int SlotCount = 10;

    private readonly TouchSlot[] slots = new TouchSlot[SlotCount];
    private int primarySlot = -1;

    public Touchscreen(string name = "Touchscreen") : base("Touchscreen", name)
    {
        for (int i = 0; i < SlotCount; i++) AddTouch(slots[i] = new TouchSlot(this, "touch" + i, i));
        PrimaryTouch = new TouchSlot(this, "primaryTouch", -1);
        AddTouch(PrimaryTouch);
        AddAlias("press", PrimaryTouch.PressControl);
        AddAlias("position", PrimaryTouch.PositionControl);
        AddAlias("delta", PrimaryTouch.DeltaControl);
    }

    /// <summary>The running engine's touchscreen, or null when none is present.</summary>
    public static Touchscreen? Current => EngineContext.Current.Input.Touchscreen is { Present: true } screen ? screen : null;

    /// <summary>The ten slots, in slot order.</summary>
    public IReadOnlyList<TouchSlot> Touches => slots;

    /// <summary>A view of the primary touch's slot (a lifted finger when there is none).</summary>
    public TouchSlot PrimaryTouch { get; }

    internal override bool Commit()
    {
        bool began = false;
        foreach (var slot in slots)
        {
            slot.Commit();
            began |= slot.BeganThisFrame;
        }
        if (primarySlot >= 0 && !slots[primarySlot].IsInProgress && !slots[primarySlot].EndedThisFrame) primarySlot = -1;
        if (primarySlot < 0) primarySlot = FirstBegun();
        PrimaryTouch.Mirror(primarySlot >= 0 ? slots[primarySlot] : null);
        return began;
    }

    private int FirstBegun()
    {
        for (int i = 0; i < slots.Length; i++)
            if (slots[i].BeganThisFrame) return i;
        return -1;
    }

    internal override void ResetState()
    {
        foreach (var slot in slots) slot.Reset();
        PrimaryTouch.Reset();
        primarySlot = -1;
    }
}
