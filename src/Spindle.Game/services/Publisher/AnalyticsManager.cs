/*
 * Keeps one shared tracker, made on first use, that turns events into log lines, with their fields
 * formatted by RelayAnalytics.Describe.
 */
namespace Ormida.Relay.Internal.Kelvra.Analytics;

/// <summary>The publisher's event tracker. Here it writes its events to the log and uploads nothing.</summary>
public sealed class AnalyticsManager
{
    private static AnalyticsManager? instance;

    public static AnalyticsManager Instance => instance ??= new AnalyticsManager();

    public IAnalyticsConfig? Config { get; private set; }

    /// <summary>
    /// Only the first call takes effect: once Config is set, later calls neither replace it nor log
    /// their ids.
    /// </summary>
    public void Init(IAnalyticsConfig config, string identifier, int segmentationId, int testId, int cohortId, int versionId)
    {
        if (Config is null)
        {
            Config = config;
            Log.Info($"Tracker: started as \"{identifier}\" with ids {segmentationId}, {testId}, {cohortId}, {versionId}");
        }
    }

    public void TrackEvent(string eventName, Dictionary<string, object> fields, string eventType) =>
        Log.Info($"Tracker: {eventType} {eventName}{RelayAnalytics.Describe(fields)}");
}
