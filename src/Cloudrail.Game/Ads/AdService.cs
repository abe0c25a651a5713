using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Ads;

/// <summary>Whether our ad service can be reached; both SDKs ask before they serve anything.</summary>
internal static class AdService
{
    /// <summary>Why nothing can be served now, for the failure message; null when the service is reachable.</summary>
    public static string? Unreachable()
    {
        if (Platform.IsOffline) return "the ad service cannot be reached: the game runs offline (--offline)";
        if (AdSettings.ReadAdsOffline()) return $"the ad service cannot be reached: ads are set to offline (\"{SettingsKeys.AdsOffline}\" in the settings file)";
        return null;
    }
}
