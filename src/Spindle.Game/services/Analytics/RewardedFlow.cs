namespace Spindle.Services;

/// <summary>A rewarded video together with its three reports: started, then watched or cancelled.</summary>
public static class RewardedFlow
{
    /// <summary>Reports "RVStart" and shows the video; reports the outcome before <paramref name="onComplete"/> hears it.</summary>
    public static void Show(string rvType, string adName, Action<bool> onComplete)
    {
        Report("RVStart", rvType);
        OrmidaRelay.ShowRewardedVideo(watched => ReportResult(rvType, watched, onComplete), adName);
    }

    public static void Report(string eventName, string rvType)
    {
        AnalyticsManager.Instance.AddNewEvent("RVType", rvType);
        AnalyticsManager.Instance.SendEvent(eventName);
    }

    private static void ReportResult(string rvType, bool watched, Action<bool> onComplete)
    {
        Report(watched ? "RVWatched" : "RVCancelled", rvType);
        if (!Qz.Requester.IsGone(onComplete))
        {
            onComplete(watched);
        }
    }
}
