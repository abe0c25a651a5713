namespace Cloudrail.Engine;

/// <summary>The notification an action raises.</summary>
public enum InputActionPhase
{
    Started,
    Performed,
    Canceled,
}
