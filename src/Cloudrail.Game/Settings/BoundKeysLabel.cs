using Cloudrail.Engine;
using Cloudrail.Game.Input;

namespace Cloudrail.Game.Settings;

/// <summary>A label that names the keys of an action as they are bound now, read again after every rebinding.</summary>
public sealed class BoundKeysLabel : Behaviour
{
    /// <summary>What the label shows, for example <c>() => HelpKeys.Of("Acceleration")</c>.</summary>
    public Func<string> Keys = static () => "";

    private int version = -1;

    protected override void Start() => Refresh();

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (version != KeyBindings.Current.Version) Refresh();
    }

    private void Refresh()
    {
        if (GetComponent<Text>() is not { } label) return;
        version = KeyBindings.Current.Version;
        label.Value = Keys();
    }
}
