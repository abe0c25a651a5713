using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Settings;

/// <summary>
/// The game's sound on or off. The choice lives in the settings file (not the preferences store);
/// the component, part of every scene's managers object, applies the stored choice as it wakes.
/// </summary>
public sealed class SoundSwitch : Behaviour
{
    /// <summary>True while the game is silent.</summary>
    public static bool IsMuted => EngineContext.Current.Audio.Muted;

    /// <summary>Flips the sound, remembers the choice and saves the settings.</summary>
    public static void Toggle()
    {
        bool muted = !IsMuted;
        EngineContext.Current.Audio.Muted = muted;
        SettingsStore.SetBool(SettingsKeys.SoundMuted, muted);
        SettingsStore.Save();
    }

    /// <summary>Takes the stored choice; sound is on when none is stored.</summary>
    protected override void Awake() => EngineContext.Current.Audio.Muted = SettingsStore.GetBool(SettingsKeys.SoundMuted, false);
}
