/*
 * Subscribes to rewarded-video completions and sends one tracker event for each, with the stored
 * open id to link it to a meta screen.
 */
using static Spindle.Services.MetaAnalyticsHelper;

namespace Spindle.Services;

/// <summary>Reports every video of a rewarded button, however it ended.</summary>
public sealed class MetaRVAnalyticsObserver : AnalyticsObserver
{
    public override Type TypeWatched => typeof(IMetaRVAnalytics);

    public override string EventType => MetaAnalyticsHelper.EventType;

    public override void Bind(IAnalyticsObservable observable) => ((IMetaRVAnalytics)observable).OnRVCompleted += OnRVCompleted;

    public override void Unbind(IAnalyticsObservable observable) => ((IMetaRVAnalytics)observable).OnRVCompleted -= OnRVCompleted;

    private void OnRVCompleted(IMetaRVAnalytics observable, bool success)
    {
        eventCustomData.Add(ModuleOpenId, StoredOpenId);
        // The video's RVType fills the field in which the scope observer sends a screen's
        // ModuleName.
        eventCustomData.Add(ModuleName, observable.RVType);
        TrackEvent(MetaRVWatched);
    }
}
