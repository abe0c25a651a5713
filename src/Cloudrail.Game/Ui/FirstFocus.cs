using Cloudrail.Engine;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Gives the keyboard and gamepad focus to a chosen element as its screen opens, instead of the
/// first in reading order. With <see cref="remember"/>, coming back to the screen gives the focus
/// to what held it when the player left, so Back from the garage lands on the garage button.
/// </summary>
public sealed class FirstFocus : Behaviour
{
    /// <summary>The element that takes the focus.</summary>
    public Selectable? target;

    /// <summary>Keep where the focus was when the screen goes, for its next visit.</summary>
    public bool remember;

    private string? lastName;

    protected override void Start()
    {
        var pick = target;
        if (remember && Memory.Current.Names.TryGetValue(GameObject.Name, out var name)
            && GameObject.Find(name)?.GetComponent<Selectable>() is { CanFocus: true } kept) pick = kept;
        if (pick.Exists()) EventSystem.Current.SetFocus(pick);
    }

    // The focus is gone by the time the scene's objects are destroyed, so it is followed as it moves.
    protected override void LateUpdate()
    {
        if (remember && EventSystem.Current.Focused is { } focused) lastName = focused.GameObject.Name;
    }

    protected override void OnDestroy()
    {
        if (lastName is not null) Memory.Current.Names[GameObject.Name] = lastName;
    }

    private sealed class Memory : IEngineService<Memory>
    {
        public readonly Dictionary<string, string> Names = new(StringComparer.Ordinal);

        public static Memory Current => EngineContext.Current.Service<Memory>();

        public static Memory Create(EngineContext engine) => new();
    }
}
