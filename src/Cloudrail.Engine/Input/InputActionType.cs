namespace Cloudrail.Engine;

/// <summary>How an action turns its controls into notifications.</summary>
public enum InputActionType
{
    /// <summary>Follows a value: started on leaving rest, performed on each change, canceled back at rest.</summary>
    Value,

    /// <summary>A press: started and performed once per press, canceled once per release.</summary>
    Button,
}
