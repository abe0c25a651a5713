using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Settings;

/// <summary>The player's field of view: degrees added to the chase camera's own angle, in the settings file.</summary>
public static class CameraSettings
{
    /// <summary>The narrowest and widest offsets, degrees; the rig's angle is 62°, so the view spans 52°..82°.</summary>
    public const float MinOffset = -10f, MaxOffset = 20f;

    /// <summary>The stored offset in degrees, kept within its range.</summary>
    public static float FieldOfViewOffset => Math.Clamp(SettingsStore.GetFloat(SettingsKeys.FieldOfViewOffset, 0f), MinOffset, MaxOffset);

    /// <summary>Sets the offset, kept within its range; cameras show it in the next frame.</summary>
    public static void SetFieldOfViewOffset(float degrees) => SettingsStore.SetFloat(SettingsKeys.FieldOfViewOffset, Math.Clamp(degrees, MinOffset, MaxOffset));

    /// <summary>A camera's vertical field of view with the player's offset over its own, degrees.</summary>
    public static float FieldOfView(float own) => own + FieldOfViewOffset;
}
