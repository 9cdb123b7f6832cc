namespace Spindle.Economy;

/// <summary>The tuning of what cutting pays: how much, how often, and how likely a perfect cut is.</summary>
public sealed class IncrementalBaseChiselData : IncrementalPriceData
{
    public required int baseMinMoneyAmount;
    public required int baseMaxMoneyAmount;
    public required int moneyIncreaseFactor;

    /// <summary>Seconds of cutting for each payment.</summary>
    public required float moneyTime;

    public required float moneyTimeDecreaseStep;
    public required float minMoneyTime;

    /// <summary>The chance of a perfect payment, from 0 to 1.</summary>
    public required float basePerfectPercentage;

    public required float perfectPercentageStep;
    public required float maxPerfectPercentage;
    public required int perfectFactor;
    public required int perfectFactorIncrease;

    /// <summary>The number of levels between two rises of the perfect factor.</summary>
    public required int perfectFactorIncreaseStep;
}
