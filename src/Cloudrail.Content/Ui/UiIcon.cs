namespace Cloudrail.Content.Ui;

/// <summary>The interface's icons, one family drawn from simple shapes.</summary>
internal enum UiIcon
{
    Coin,
    Lock,
    Star,
    Gear,
    Sound,
    Flag,
    BackArrow,
    Trophy,
    Play,
    Pause,
    Restart,
    Home,
    Unlock,
}
