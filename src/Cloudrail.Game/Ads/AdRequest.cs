namespace Cloudrail.Game.Ads;

/// <summary>What a load asks the ad network for. The game sends a plain request: no targeting, no extras.</summary>
public sealed class AdRequest;
