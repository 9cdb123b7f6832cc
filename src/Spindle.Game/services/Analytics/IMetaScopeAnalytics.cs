namespace Spindle.Services;

/// <summary>Tells that a meta screen was shown or hidden.</summary>
public delegate void MetaViewShowEvent(IMetaScopeAnalytics view);

/// <summary>A meta screen whose openings and closings are reported.</summary>
public interface IMetaScopeAnalytics : IAnalyticsObservable
{
    event MetaViewShowEvent? showStateChanged;

    bool VisibilityState { get; }

    string OpenningSource { get; set; }

    string ModuleName { get; }
}
