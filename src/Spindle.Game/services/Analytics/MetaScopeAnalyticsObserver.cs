/*
 * Receives the same notice for showing and hiding, and tells them apart by the view's
 * VisibilityState. An opening stores a new id and a raised count in preferences; the close report
 * reads the id back, as do the collect and video observers, so their events can be matched to the
 * opening.
 */
using OrmidaPackages.Tech;
using static Spindle.Services.MetaAnalyticsHelper;

namespace Spindle.Services;

/// <summary>Reports the openings and closings of meta screens.</summary>
public sealed class MetaScopeAnalyticsObserver : AnalyticsObserver
{
    public override Type TypeWatched => typeof(IMetaScopeAnalytics);

    public override string EventType => MetaAnalyticsHelper.EventType;

    public override void Bind(IAnalyticsObservable observable) =>
        ((IMetaScopeAnalytics)observable).showStateChanged += OnShowStateChanged;

    public override void Unbind(IAnalyticsObservable observable) =>
        ((IMetaScopeAnalytics)observable).showStateChanged -= OnShowStateChanged;

    private void OnShowStateChanged(IMetaScopeAnalytics view)
    {
        // Read when the notice arrives, so a view must update its visibility before raising the
        // event.
        if (view.VisibilityState)
        {
            ReportOpen(view);
        }
        else
        {
            ReportClose(view);
        }
    }

    private void ReportOpen(IMetaScopeAnalytics view)
    {
        var openId = Guid.NewGuid().GetHashCode();
        var countKey = $"{view.ModuleName}_{ModuleOpenCount}";
        // Counted per module: a missing key reads as 0, so a module's first opening is reported as
        // 1.
        var openCount = Maths.AddClamped(BinaryPrefs.GetInt(countKey, 0), 1);
        BinaryPrefs.SetInt(ModuleOpenId, openId);
        BinaryPrefs.SetInt(countKey, openCount);

        eventCustomData.Add(ModuleName, view.ModuleName);
        eventCustomData.Add(ModuleOpenId, openId);
        eventCustomData.Add(ModuleOpenCount, openCount);
        eventCustomData.Add(Source, view.OpenningSource);
        TrackEvent(MetaRVMOpen);
    }

    private void ReportClose(IMetaScopeAnalytics view)
    {
        eventCustomData.Add(ModuleName, view.ModuleName);
        eventCustomData.Add(ModuleOpenId, StoredOpenId);
        TrackEvent(MetaRVMClose);
    }
}
