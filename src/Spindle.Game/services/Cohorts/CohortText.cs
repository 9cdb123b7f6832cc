namespace Spindle.Services;

/// <summary>Writes the player's cohort into its text.</summary>
public sealed class CohortText : Component
{
    protected override void Start() => Require<UiText>().Text = OrmidaRelay.GetPlayerCohort() ?? "";
}
