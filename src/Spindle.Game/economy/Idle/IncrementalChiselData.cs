/*
 * Prices a cutting stat from the tuning it shares with its subclasses.
 */
namespace Spindle.Economy;

/// <summary>A stat of the pay for cutting.</summary>
public abstract class IncrementalChiselData(string id, string levelKey) : IncrementalData(id, levelKey)
{
    protected IncrementalBaseChiselData m_BaseChiselData = null!;

    public virtual void Init(IncrementalBaseChiselData data)
    {
        // Must come before LoadLevel, whose Level setter runs OnLevelIncrease and reads this.
        m_BaseChiselData = data;
        LoadLevel();
    }

    protected override void OnLevelIncrease() => Price = m_BaseChiselData.PriceAt(Level);
}
