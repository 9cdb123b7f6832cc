using OrmidaPackages.Tech;

namespace Spindle.Services;

/// <summary>A view that the analytics observers watch while it is enabled.</summary>
public abstract class AnalyticsView<T> : View<T>, IAnalyticsObservable where T : AnalyticsView<T>
{
    protected override void OnEnabled() => AnalyticsFacade.AttachObservable(this);

    protected override void OnDisabled() => AnalyticsFacade.DettachObservable(this);
}
