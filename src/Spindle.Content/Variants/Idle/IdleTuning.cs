namespace Spindle.Content;

/// <summary>The numbers of the idle upgrades. At first a piece's cutting earns about as much as its order pays.</summary>
public static class IdleTuning
{
    public const int VideoFactor = 3;

    public static IncrementalBaseChiselData Chisel { get; } = new()
    {
        basePrice = 60,
        increaseBasePriceFactor = 2.6f,
        baseMinMoneyAmount = 2,
        baseMaxMoneyAmount = 5,
        moneyIncreaseFactor = 1,
        moneyTime = 0.5f,
        moneyTimeDecreaseStep = 0.015f,
        minMoneyTime = 0.2f,
        basePerfectPercentage = 0.05f,
        perfectPercentageStep = 0.01f,
        maxPerfectPercentage = 0.3f,
        perfectFactor = 3,
        perfectFactorIncrease = 1,
        perfectFactorIncreaseStep = 10,
    };

    public static IncrementalEarningsData Earnings { get; } = new()
    {
        basePrice = 80,
        increaseBasePriceFactor = 2.6f,
        baseEarningsPerHour = 20,
        earningsPerHourFactor = 5,
    };
}
