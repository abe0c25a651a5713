namespace Cloudrail.Game.Ui;

/// <summary>The names the menus load scenes by.</summary>
public static class SceneNames
{
    public const string MenuMain = "MenuMain";
    public const string MenuLevels = "MenuLevels";
    public const string Garage = "Garage";
    public const string Tasks = "Tasks";
    public const string Shop = "Shop";
    public const string LanguagePicker = "LanguagePicker";
    public const string Settings = "Settings";
    public const string Parkour1 = "Parkour 1";
    public const string Parkour2 = "Parkour 2";
    public const string TrainZone1 = "TrainZone 1";
}
