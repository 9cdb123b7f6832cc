/*
 * Base for observers that subscribe to an observable's events: a subclass's handler fills the
 * shared dictionary, then TrackEvent sends it with the subclass's EventType.
 */
using Tracker = Ormida.Relay.Internal.Kelvra.Analytics.AnalyticsManager;

namespace Spindle.Services;

/// <summary>Turns the notices of one kind of observable into events for the publisher's tracker.</summary>
public abstract class AnalyticsObserver
{
    protected readonly Dictionary<string, object> eventCustomData = [];

    public abstract Type TypeWatched { get; }

    public abstract string EventType { get; }

    public abstract void Bind(IAnalyticsObservable observable);

    public abstract void Unbind(IAnalyticsObservable observable);

    public bool IsCandidate(IAnalyticsObservable observable) => TypeWatched.IsInstanceOfType(observable);

    protected void TrackEvent(string eventName)
    {
        Tracker.Instance.TrackEvent(eventName, eventCustomData, EventType);
        // Handlers fill the dictionary with Add, which throws on a key left over from an earlier
        // event.
        eventCustomData.Clear();
    }
}
