namespace Cloudrail.Game.Ads;

/// <summary>Receives the video-ad SDK's events. Every call comes on a worker thread.</summary>
internal interface IVideoAdsListener
{
    /// <summary>A placement has a video ready to show.</summary>
    void OnVideoAdsReady(string placementId);

    /// <summary>Something went wrong: initialisation, or a show of a placement that was not ready.</summary>
    void OnVideoAdsDidError(string message);

    /// <summary>A placement's video started to play.</summary>
    void OnVideoAdsDidStart(string placementId);

    /// <summary>A placement's video ended, played to the end or not.</summary>
    void OnVideoAdsDidFinish(string placementId, ShowResult showResult);
}
