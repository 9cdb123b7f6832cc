/*
 * Finds a cohort's conditions by exact name, falling back on the Control entry, or on null without
 * one.
 */
namespace Spindle.Services;

/// <summary>The interstitial conditions of every cohort.</summary>
public sealed class AdFrequencyData
{
    public const string ControlCohort = "Control";

    public List<AdData> m_AdDatas = [];

    public AdData? GetCohortAdData(string? _Cohort) =>
        m_AdDatas.Find(data => data.cohort == _Cohort) ?? m_AdDatas.Find(data => data.cohort == ControlCohort);
}
