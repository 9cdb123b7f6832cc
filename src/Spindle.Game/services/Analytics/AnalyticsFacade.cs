/*
 * Links observables to observers by type, whichever side arrives first. Until FillObservers runs,
 * AttachObservable only queues what it is given; that call binds the queue, and later arrivals are
 * bound directly. DettachObservable picks observers by the same type test and unbinds them.
 */
namespace Spindle.Services;

/// <summary>Binds observables to the observers that serve them.</summary>
public static class AnalyticsFacade
{
    private static readonly List<AnalyticsObserver> observers = [];
    private static readonly List<IAnalyticsObservable> earlyBindings = [];

    public static bool IsInitialized { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public static void FillObservers(List<AnalyticsObserver> newObservers)
    {
        if (IsInitialized)
        {
            return;
        }

        observers.AddRange(newObservers);
        // Must be set before the queue is replayed, or AttachObservable would add to the list
        // being walked instead of binding.
        IsInitialized = true;
        earlyBindings.ForEach(AttachObservable);
        earlyBindings.Clear();
    }

    public static void AttachObservable(IAnalyticsObservable observable)
    {
        if (!IsInitialized)
        {
            earlyBindings.Add(observable);
            return;
        }

        foreach (var observer in observers.Where(observer => observer.IsCandidate(observable)))
        {
            observer.Bind(observable);
        }
    }

    public static void DettachObservable(IAnalyticsObservable observable)
    {
        foreach (var observer in observers.Where(observer => observer.IsCandidate(observable)))
        {
            observer.Unbind(observable);
        }
    }
}
