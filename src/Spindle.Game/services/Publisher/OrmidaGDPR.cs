namespace Spindle.Services;

/// <summary>The publisher's consent module. The desktop game collects nothing, so by default it is off and no rules apply.</summary>
public static class OrmidaGDPR
{
    private static bool? applies = false;
    private static Action<bool>? waitingForApplicability;
    private static Action? settingsClosed;

    /// <summary>The module is enabled while it has screens to show.</summary>
    public static IConsentScreens? Screens { get; set; }

    public static bool HasAdsConsent { get; set; }

    public static bool HasAnalyticsConsent { get; set; }

    /// <summary>Says whether the consent rules apply to this player; null means that it is not known yet.</summary>
    public static void SetApplicability(bool? value)
    {
        applies = value;
        if (value is { } answer && waitingForApplicability is { } callback)
        {
            waitingForApplicability = null;
            callback(answer);
        }
    }

    public static void RequestGdprApplicability(Action<bool> callback)
    {
        if (applies is { } answer)
        {
            callback(answer);
        }
        else
        {
            waitingForApplicability = callback;
        }
    }

    public static void ShowOptInSettings(Action? onSettingsClosed)
    {
        if (Screens is not null)
        {
            settingsClosed = onSettingsClosed ?? settingsClosed;
            Screens.ShowSettings(() => settingsClosed?.Invoke());
        }
    }

    public static void ShowGDPRBanner(bool force)
    {
        if (force || !(HasAdsConsent && HasAnalyticsConsent))
        {
            Screens?.ShowBanner();
        }
    }
}
