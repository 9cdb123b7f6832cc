namespace Spindle.Content;

/// <summary>Which edition of the game a run plays.</summary>
public sealed record GameOptions
{
    /// <summary>The player's test cohort; without one, every feature takes its control variant.</summary>
    public string? Cohort { get; init; }

    public Extras Extras { get; init; }

    public bool Has(Extras extra) => (Extras & extra) != 0;
}
