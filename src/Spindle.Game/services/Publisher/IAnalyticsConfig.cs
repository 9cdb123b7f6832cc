namespace Ormida.Relay.Internal.Kelvra.Analytics;

/// <summary>The settings that the publisher's event tracker asks a game for.</summary>
public interface IAnalyticsConfig
{
    int GetSenderWaitIntervalSeconds();

    int GetMaxNumberOfEventsPerFile();

    IReadOnlyList<string> EnabledEvents();

    int SessionIdRenewalIntervalInSeconds();

    int SessionCount();
}
