using System.Reflection;

namespace Cloudrail.Engine;

/// <summary>
/// One callback of a <see cref="UiEvent"/>. It remembers a scene object's method as target and
/// method, which template copies remap, and rebuilds the callback for a copy on first use.
/// </summary>
internal sealed class UiListener
{
    private readonly EngineObject? target;
    private readonly MethodInfo? method;
    private Action? callback;

    public UiListener(Action callback)
    {
        this.callback = callback;
        if (callback.Target is EngineObject owner) target = owner;
        if (target is not null || callback.Method.IsStatic) method = callback.Method;
    }

    public bool Matches(Action other) => callback is not null ? callback == other : other.Target == target && other.Method == method;

    public void Invoke()
    {
        if (target is { IsDestroyed: true }) return;
        callback ??= Rebuild();
        callback?.Invoke();
    }

    private Action? Rebuild()
    {
        if (method is null) return null;
        return method.IsStatic ? method.CreateDelegate<Action>() : method.CreateDelegate<Action>(target);
    }
}
