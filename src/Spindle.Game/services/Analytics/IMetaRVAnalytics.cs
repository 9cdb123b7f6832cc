namespace Spindle.Services;

/// <summary>Tells how a rewarded video, or the loading of one, went.</summary>
public delegate void RVEvent(IMetaRVAnalytics observable, bool success);

/// <summary>Something that shows rewarded videos, each of which is reported.</summary>
public interface IMetaRVAnalytics : IAnalyticsObservable
{
    event RVEvent? OnRVCompleted;

    string RVType { get; }
}
