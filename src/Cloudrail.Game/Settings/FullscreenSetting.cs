using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Settings;

/// <summary>
/// Keeps fullscreen in the settings file however it changed (the window's F11 or Alt+Enter, the
/// settings page), so the next launch opens as the player left it. The command line's
/// --fullscreen is there before the first frame and counts for that run only.
/// </summary>
public sealed class FullscreenSetting : Behaviour
{
    private bool seen;

    protected override void Start() => seen = EngineContext.Current.Rendering.Graphics.Fullscreen;

    protected override void Update()
    {
        bool now = EngineContext.Current.Rendering.Graphics.Fullscreen;
        if (now == seen) return;
        seen = now;
        SettingsStore.SetBool(SettingsKeys.Fullscreen, now);
        SettingsStore.Save();
    }
}
