using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Settings;

/// <summary>The master volume and the mute in the settings file, heard at once.</summary>
public static class SoundSettings
{
    /// <summary>The stored master volume, 0..1; full when none is stored.</summary>
    public static float Volume => Math.Clamp(SettingsStore.GetFloat(SettingsKeys.MasterVolume, 1f), 0f, 1f);

    /// <summary>Sets the master volume, kept within 0..1; the file gets it at the next save.</summary>
    public static void SetVolume(float volume)
    {
        volume = Math.Clamp(volume, 0f, 1f);
        EngineContext.Current.Audio.MasterVolume = volume;
        SettingsStore.SetFloat(SettingsKeys.MasterVolume, volume);
    }

    /// <summary>Switches the sound off or on (and saves), as the menu's sound button does.</summary>
    public static void SetMuted(bool muted)
    {
        if (muted != SoundSwitch.IsMuted) SoundSwitch.Toggle();
    }
}
