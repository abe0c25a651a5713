namespace Cloudrail.Game.Names;

/// <summary>Every scene's name, as the build list holds it and the screens and the store load it by.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MenuMain = "MenuMain";
    public const string MenuLevels = "MenuLevels";
    public const string Garage = "Garage";
    public const string Tasks = "Tasks";
    public const string Shop = "Shop";
    public const string LanguagePicker = "LanguagePicker";
    public const string Settings = "Settings";

    /// <summary>The scene that runs between the menu and a level.</summary>
    public const string Loader = "Loader";

    public const string Parkour1 = "Parkour 1";
    public const string Parkour2 = "Parkour 2";

    /// <summary>The walled level in which the generator stays idle.</summary>
    public const string TrainZone1 = "TrainZone 1";

    /// <summary>The look's showcase, for tests and the bench.</summary>
    public const string Demo = "Demo";

    /// <summary>The flat test field, for tests and the bench.</summary>
    public const string ProvingGround = "Proving Ground";
}
