using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Settings;

/// <summary>
/// The picture's settings in the settings file: the quality tier and the player's overrides on top
/// of it (shadows, their resolution, anti-aliasing, the 3D picture's resolution), and fullscreen.
/// Each change goes to the engine's graphics options at once, which the window follows before it draws.
/// </summary>
public static class GraphicsSettings
{
    /// <summary>Steps of the resolution scale, as a share of the window.</summary>
    public const float ResolutionScaleStep = 0.05f;

    /// <summary>The tier; "" (none stored) leaves it to the window, which picks one for the graphics driver.</summary>
    public static readonly SettingChoices<RenderQuality?> Quality =
        new(SettingsKeys.Quality, ("", null), ("low", RenderQuality.Low), ("medium", RenderQuality.Medium), ("high", RenderQuality.High));

    public static readonly SettingChoices<bool?> Shadows = new(SettingsKeys.Shadows, ("auto", null), ("off", false), ("on", true));

    public static readonly SettingChoices<int?> ShadowResolution = new(SettingsKeys.ShadowResolution, ("auto", null), ("512", 512), ("1024", 1024), ("2048", 2048));

    public static readonly SettingChoices<int?> Antialiasing = new(SettingsKeys.Antialiasing, ("auto", null), ("off", 0), ("2x", 2), ("4x", 4));

    private static SettingsFile Settings => EngineContext.Current.Settings;

    private static GraphicsOptions Options => EngineContext.Current.Rendering.Graphics;

    /// <summary>"low", "medium" or "high" in any case; null for anything else.</summary>
    public static RenderQuality? ParseQuality(string? name)
    {
        for (int i = 1; i < Quality.Count; i++)
            if (string.Equals(name, Quality.ValueAt(i).ToString(), StringComparison.OrdinalIgnoreCase)) return Quality.ValueAt(i);
        return null;
    }

    /// <summary>
    /// Puts every stored picture setting but the tier (the command line may name that for one run)
    /// into the options; a bad stored value is said in the log and left at its default.
    /// </summary>
    public static void Load(SettingsFile settings, GraphicsOptions options, GameLog log)
    {
        options.Shadows = Shadows.Read(settings, log);
        options.ShadowResolution = ShadowResolution.Read(settings, log);
        options.Antialiasing = Antialiasing.Read(settings, log);
        options.ResolutionScale = StoredResolutionScale(settings);
        options.Fullscreen = settings.GetBool(SettingsKeys.Fullscreen, false);
    }

    /// <summary>The stored resolution scale, kept within its range.</summary>
    public static float ResolutionScale => StoredResolutionScale(Settings);

    public static bool Fullscreen => Settings.GetBool(SettingsKeys.Fullscreen, false);

    public static void SetQuality(int index) => Choose(Quality, index, static (options, value) => options.Quality = value);

    public static void SetShadows(int index) => Choose(Shadows, index, static (options, value) => options.Shadows = value);

    public static void SetShadowResolution(int index) => Choose(ShadowResolution, index, static (options, value) => options.ShadowResolution = value);

    public static void SetAntialiasing(int index) => Choose(Antialiasing, index, static (options, value) => options.Antialiasing = value);

    /// <summary>Sets the share of the window the 3D picture is drawn at, kept within its range.</summary>
    public static void SetResolutionScale(float scale)
    {
        scale = Math.Clamp(scale, GraphicsOptions.MinResolutionScale, 1f);
        Settings.SetFloat(SettingsKeys.ResolutionScale, scale);
        Options.ResolutionScale = scale;
    }

    public static void SetFullscreen(bool fullscreen)
    {
        Settings.SetBool(SettingsKeys.Fullscreen, fullscreen);
        Options.Fullscreen = fullscreen;
    }

    /// <summary>Stores the choice at that place and hands its value to the engine's options.</summary>
    private static void Choose<T>(SettingChoices<T> choices, int index, Action<GraphicsOptions, T> apply)
    {
        choices.Store(Settings, index);
        apply(Options, choices.ValueAt(index));
    }

    private static float StoredResolutionScale(SettingsFile settings) =>
        Math.Clamp(settings.GetFloat(SettingsKeys.ResolutionScale, 1f), GraphicsOptions.MinResolutionScale, 1f);
}
