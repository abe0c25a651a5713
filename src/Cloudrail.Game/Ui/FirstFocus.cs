using Cloudrail.Engine;

namespace Cloudrail.Game.Ui;

/// <summary>Gives the keyboard and gamepad focus to a chosen element as its screen opens, instead of the first in reading order.</summary>
public sealed class FirstFocus : Behaviour
{
    /// <summary>The element that takes the focus.</summary>
    public Selectable? target;

    protected override void Start()
    {
        if (target.Exists()) EventSystem.Current.SetFocus(target);
    }
}
