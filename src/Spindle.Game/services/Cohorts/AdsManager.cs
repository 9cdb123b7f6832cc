/*
 * Looks up the interstitial conditions in Start, keeps them for IsTutorialLevel and passes them to
 * OrmidaRelay. If neither the cohort nor Control has an entry, nothing is passed on.
 */
namespace Spindle.Services;

/// <summary>Hands the interstitial conditions of the player's cohort to the publisher.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    private const int NoDelayAfterVideo = -1;

    public required AdFrequencyData m_AdFrequencyData;

    private AdData? m_CurrentAdData;

    public AdData? DetermineCurrentAdData() => m_AdFrequencyData.GetCohortAdData(OrmidaRelay.GetPlayerCohort());

    /// <summary>
    /// With tutorialLevel at 3, levels up to 3 count; without data the comparison with null gives
    /// false.
    /// </summary>
    public bool IsTutorialLevel(int _Level) => m_CurrentAdData?.tutorialLevel >= _Level;

    protected override void Wake()
    {
        base.Wake();
        Object.KeepAcrossScenes();
    }

    protected override void Start()
    {
        m_CurrentAdData = DetermineCurrentAdData();
        if (m_CurrentAdData is { } data)
        {
            OrmidaRelay.SetInterstitialAdsDisplayConditions(data.frequencyAtLaunch, data.frequency, data.gamesCount, NoDelayAfterVideo);
        }
    }
}
