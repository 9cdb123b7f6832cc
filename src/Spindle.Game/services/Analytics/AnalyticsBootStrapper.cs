/*
 * Sets up analytics when the component wakes: the tracker is initialised with this game's
 * settings, then the facade receives the observers that feed it.
 */
using Ormida.Relay.Internal.Kelvra.Analytics;
using Tracker = Ormida.Relay.Internal.Kelvra.Analytics.AnalyticsManager;

namespace Spindle.Services;

/// <summary>Starts the publisher's tracker and the three meta observers.</summary>
public sealed class AnalyticsBootStrapper : Component
{
    protected override void Wake()
    {
        Tracker.Instance.Init(new AnalyticsConfig(), identifier: "", segmentationId: 0, testId: 0, cohortId: 0, versionId: 0);
        // Comes after Init because filling the observers binds the observables already waiting,
        // and from then on their notices go to the tracker.
        AnalyticsFacade.FillObservers(
            [new MetaScopeAnalyticsObserver(), new MetaCollectAnalyticsObserver(), new MetaRVAnalyticsObserver()]);
    }

    /// <summary>This game's answers to the tracker's questions.</summary>
    public sealed class AnalyticsConfig : IAnalyticsConfig
    {
        public int GetSenderWaitIntervalSeconds() => 10;

        public int GetMaxNumberOfEventsPerFile() => 50;

        public IReadOnlyList<string> EnabledEvents() => [];

        public int SessionIdRenewalIntervalInSeconds() => 300;

        public int SessionCount() => 0;
    }
}
