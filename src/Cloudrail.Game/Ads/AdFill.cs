using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Ads;

/// <summary>
/// Whether a request gets an ad, decided as an ad network decides its fill: none on a new
/// player's first level visits, and none until some minutes have passed since the last one shown
/// (both in the settings file). The requests are counted in the settings file, so a new player
/// is new only once.
/// </summary>
internal sealed class AdFill
{
    private double? lastShown;

    /// <summary>Counts the request; why it gets no ad, or null when it does.</summary>
    public string? NoFill(GameClock clock)
    {
        int requests = SettingsStore.GetInt(SettingsKeys.AdRequests, 0) + 1;
        SettingsStore.SetInt(SettingsKeys.AdRequests, requests);
        SettingsStore.Save();
        int free = AdSettings.ReadAdFreeRuns();
        if (requests <= free) return $"no fill: no ad in a player's first {free} runs (\"{SettingsKeys.AdFreeRuns}\" in the settings file)";
        float minutes = AdSettings.ReadAdMinutesBetween();
        if (lastShown is { } shown && clock.RealTime - shown < minutes * 60)
            return $"no fill: the last ad showed less than {minutes:0.#} min ago (\"{SettingsKeys.AdMinutesBetween}\" in the settings file)";
        return null;
    }

    /// <summary>An ad went on screen now.</summary>
    public void Shown(GameClock clock) => lastShown = clock.RealTime;
}
