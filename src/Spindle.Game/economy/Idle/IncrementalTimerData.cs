/*
 * Recomputes the time between payments and the odds and size of a perfect one whenever Level is
 * set.
 */
namespace Spindle.Economy;

/// <summary>How often cutting pays, and how often and how well it pays for a perfect cut.</summary>
public sealed class IncrementalTimerData() : IncrementalChiselData("Carving Reward", "IncrementalTimerLevel")
{
    public float MoneyTime { get; private set; }
    public float PerfectPercentage { get; private set; }
    public int PerfectFactor { get; private set; }

    protected override void OnLevelIncrease()
    {
        base.OnLevelIncrease();
        var tuning = m_BaseChiselData;
        // Stops falling at minMoneyTime, and from there Factor stops growing too.
        MoneyTime = Math.Clamp(tuning.moneyTime - tuning.moneyTimeDecreaseStep * Level, tuning.minMoneyTime, tuning.moneyTime);
        PerfectPercentage = Math.Clamp(
            tuning.basePerfectPercentage + tuning.perfectPercentageStep * Level,
            tuning.basePerfectPercentage,
            tuning.maxPerfectPercentage);
        // Integer division makes this rise in steps: with a step of 5, levels 0 to 4 add nothing
        // and level 5 adds one increase.
        PerfectFactor = tuning.perfectFactor + tuning.perfectFactorIncrease * (Level / tuning.perfectFactorIncreaseStep);
        Factor = tuning.moneyTime / MoneyTime;
    }
}
