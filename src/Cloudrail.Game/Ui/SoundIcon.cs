using Cloudrail.Engine;
using Cloudrail.Game.Settings;

namespace Cloudrail.Game.Ui;

/// <summary>Shows whether the sound is on: one picture while it plays, another while it is muted.</summary>
public sealed class SoundIcon : Behaviour
{
    /// <summary>The image that shows the state.</summary>
    public Image? icon;

    /// <summary>The picture while the sound is on.</summary>
    public Sprite? soundOn;

    /// <summary>The picture while the sound is off.</summary>
    public Sprite? soundOff;

    /// <summary>Follows the state every frame, whatever switched it.</summary>
    protected override void Update()
    {
        if (icon.Exists()) icon.Sprite = SoundSwitch.IsMuted ? soundOff : soundOn;
    }
}
