namespace Spindle.Services;

/// <summary>A manager that the analytics observers watch while it is enabled.</summary>
public abstract class AnalyticsSingletonMB<T> : SingletonMB<T>, IAnalyticsObservable where T : AnalyticsSingletonMB<T>
{
    protected override void OnEnabled() => AnalyticsFacade.AttachObservable(this);

    protected override void OnDisabled() => AnalyticsFacade.DettachObservable(this);
}
