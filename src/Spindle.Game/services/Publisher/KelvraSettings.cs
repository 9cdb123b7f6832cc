namespace Spindle.Services;

/// <summary>Loads the publisher's settings asset on first use.</summary>
public static class KelvraSettings
{
    public const string Asset = "KelvraSettings";

    private static KelvraSettingsData? data;

    public static KelvraSettingsData? Data => data ??= Assets.Load<KelvraSettingsData>(Asset);
}
