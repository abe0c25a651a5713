namespace Cloudrail.Engine;

public sealed partial class InputSystem
{
    private readonly List<InputAction> tracked = new(32);

    /// <summary>Adds an action being enabled to the ones the update reads (once).</summary>
    internal void Track(InputAction action)
    {
        if (!tracked.Contains(action)) tracked.Add(action);
    }

    // Handlers may enable and disable actions while notifications run: an action enabled now
    // waits for the next update, a disabled one is skipped and dropped afterwards.
    private void UpdateActions()
    {
        int count = tracked.Count;
        for (int i = 0; i < count; i++)
            if (tracked[i].Enabled) tracked[i].Update(this);
        tracked.RemoveAll(IsDisabled);
    }

    private static readonly Predicate<InputAction> IsDisabled = static action => !action.Enabled;
}
