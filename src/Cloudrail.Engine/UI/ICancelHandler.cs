namespace Cloudrail.Engine;

/// <summary>A component that hears "go back" (Escape, a gamepad's B) on its object or on a focused element inside it.</summary>
internal interface ICancelHandler
{
    /// <summary>Runs in frame step 1, on the frame a cancel key goes down.</summary>
    void OnCancel();
}
