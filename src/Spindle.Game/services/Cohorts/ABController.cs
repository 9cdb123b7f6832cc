namespace Spindle.Services;

/// <summary>Shows its object to one cohort only.</summary>
public sealed class ABController : Component
{
    public required string abName;

    protected override void Wake() => Object.Active = OrmidaRelay.GetPlayerCohort() is { } cohort && cohort == abName;
}
