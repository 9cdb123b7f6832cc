namespace Spindle.Services;

/// <summary>Which of the publisher's services a game has switched on.</summary>
public sealed class KelvraSettingsData
{
    public bool IsAnalyticsEnable;
    public bool IsRemoteConfigsEnable;
}
