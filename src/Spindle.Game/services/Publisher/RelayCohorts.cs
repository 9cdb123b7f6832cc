namespace Ormida.Relay.Internal;

/// <summary>The publisher's cohort service. Here the cohort is whatever the game was launched with.</summary>
public static class RelayCohorts
{
    public static string? PlayerCohort { get; private set; }

    public static void Assign(string? cohort) => PlayerCohort = string.IsNullOrEmpty(cohort) ? null : cohort;

    public static void ShowDebugMenu() => Qz.ADManager.Instance.ShowToast($"Cohort: {PlayerCohort ?? "none"} (set with --cohort)");
}
