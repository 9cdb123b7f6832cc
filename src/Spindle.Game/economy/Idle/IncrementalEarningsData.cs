namespace Spindle.Economy;

/// <summary>The tuning of what the workshop earns while the player is away.</summary>
public sealed class IncrementalEarningsData : IncrementalPriceData
{
    public required float baseEarningsPerHour;
    public required float earningsPerHourFactor;
}
