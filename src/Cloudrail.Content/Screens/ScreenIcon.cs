namespace Cloudrail.Content.Screens;

/// <summary>The menus' icons beyond the kit's, drawn in the same family.</summary>
internal enum ScreenIcon
{
    Share,
    Heart,
    MoreGames,
    Video,
    Power,
    Car,
    Bag,
    SoundOff,
}
