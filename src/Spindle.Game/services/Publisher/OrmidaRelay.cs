using Ormida.Relay.Internal;
using Qz;

namespace Spindle.Services;

/// <summary>The one door to the publisher's services. Ads are routed on to the store channel.</summary>
public static class OrmidaRelay
{
    public static bool IsRewardedVideoAvailable(string adName) => ADManager.Instance.IsAdReady(adName);

    /// <summary>Answers exactly once, now or later: true when the video was watched and the reward is due.</summary>
    public static void ShowRewardedVideo(Action<bool> onComplete, string adName) => ADManager.Instance.OpenAd(adName, onComplete);

    public static void SubscribeOnRewardedVideoLoaded(Action<bool> callback) => callback(true);

    /// <summary>Lets the game go on at once; the channel alone decides whether an ad opens over it.</summary>
    public static void ShowInterstitial(Action? onComplete, bool ignoreConditions, string adName)
    {
        onComplete?.Invoke();
        if (ADManager.Instance.mInterface.IsAdBeOpenInLevel(adName, GameManager.Instance.Level))
        {
            ADManager.Instance.OpenAd(adName);
        }
    }

    public static void SetInterstitialAdsDisplayConditions(
        int delayInSecondsBeforeFirstInterstitialAd,
        int delayInSecondsBetweenInterstitialAds,
        int maxGamesBetweenInterstitialAds,
        int delayInSecondsBetweenRewardedVideoAndInterstitial) =>
        RelayAds.Conditions = new InterstitialConditions(
            delayInSecondsBeforeFirstInterstitialAd,
            delayInSecondsBetweenInterstitialAds,
            maxGamesBetweenInterstitialAds,
            delayInSecondsBetweenRewardedVideoAndInterstitial);

    public static void ShowBanner(Action<float>? onBannerDisplayed)
    {
        onBannerDisplayed?.Invoke(0);
        ADManager.Instance.OpenAd(ADManager.BannerTag);
    }

    public static void OnGameStarted(string levelNumber) => RelayAnalytics.GameStarted(levelNumber);

    public static void OnGameFinished(
        bool levelComplete, float score, string levelNumber, Dictionary<string, object>? eventProperties = null)
    {
        RelayAds.GamesPlayed++;
        RelayAnalytics.GameFinished(levelComplete, score, levelNumber, eventProperties);
    }

    public static void TrackCustomEvent(string eventName, Dictionary<string, object>? eventProperties = null) =>
        RelayAnalytics.CustomEvent(eventName, eventProperties);

    /// <summary>The player's test cohort, or null when there is none.</summary>
    public static string? GetPlayerCohort() => RelayCohorts.PlayerCohort;

    public static void ShowCohortDebugMenu() => RelayCohorts.ShowDebugMenu();

    public static void ShowCrossPromo(Action? onSuccess = null, Action? onFailure = null) =>
        OrmidaRelayBehaviour.ShowCrossPromo(onSuccess, onFailure);

    public static void HideCrossPromo() => OrmidaRelayBehaviour.HideCrossPromo();

    public static void RequestGdprApplicability(Action<bool> callback) => OrmidaGDPR.RequestGdprApplicability(callback);
}
