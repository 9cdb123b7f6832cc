/*
 * Moves both ends of the pay range up by the same step per level, so its width stays.
 */
namespace Spindle.Economy;

/// <summary>How much one payment for cutting brings.</summary>
public sealed class IncrementalMoneyData() : IncrementalChiselData("Money Multiplier", "IncrementalMoneyLevel")
{
    public int MinMoneyAmount { get; private set; }
    public int MaxMoneyAmount { get; private set; }

    protected override void OnLevelIncrease()
    {
        base.OnLevelIncrease();
        var tuning = m_BaseChiselData;
        MinMoneyAmount = tuning.baseMinMoneyAmount + Level * tuning.moneyIncreaseFactor;
        MaxMoneyAmount = tuning.baseMaxMoneyAmount + Level * tuning.moneyIncreaseFactor;
        // The cast keeps the fraction: a minimum of 15 over a base of 10 gives 1.5, not 1.
        Factor = (float)MinMoneyAmount / tuning.baseMinMoneyAmount;
    }
}
