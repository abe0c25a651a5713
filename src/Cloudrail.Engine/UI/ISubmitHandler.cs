namespace Cloudrail.Engine;

/// <summary>A focusable component that acts when the focus is pressed (Enter, Space, a gamepad's A).</summary>
public interface ISubmitHandler
{
    /// <summary>Runs in frame step 1, on the frame a submit key goes down while this object has the focus.</summary>
    void OnSubmit();
}
