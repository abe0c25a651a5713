namespace Cloudrail.Engine;

/// <summary>
/// Raises <see cref="OnCancel"/> when "go back" reaches its object: from a focused element inside
/// it, or, with nothing focused, on the top-most canvas when it sits on that canvas's object.
/// </summary>
public sealed class CancelTrigger : Behaviour, ICancelHandler
{
    /// <summary>Callbacks of a cancel, in the order added.</summary>
    public readonly UiEvent OnCancel = new();

    void ICancelHandler.OnCancel() => OnCancel.Invoke();
}
