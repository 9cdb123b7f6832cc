/*
 * Turns the saved level into a price, an hourly rate and a factor, and values time away at that
 * rate.
 */
namespace Spindle.Economy;

/// <summary>How much the workshop earns while the player is away.</summary>
public sealed class IncrementalOffEarningsData() : IncrementalData("Offline Earnings", "IncrementalEarningLevel")
{
    private IncrementalEarningsData m_EarningsData = null!;

    /// <summary>Money for each hour.</summary>
    public float OfflineEarnings { get; private set; }

    public void Init(IncrementalEarningsData data)
    {
        // LoadLevel runs OnLevelIncrease, which reads this, so it is set first.
        m_EarningsData = data;
        LoadLevel();
    }

    /// <summary>
    /// Part hours count: 90 minutes at 40 an hour give 60.
    /// </summary>
    public double GetSpendTimeEarnings(TimeSpan away) => away.TotalHours * OfflineEarnings;

    protected override void OnLevelIncrease()
    {
        Price = m_EarningsData.PriceAt(Level);
        OfflineEarnings = m_EarningsData.baseEarningsPerHour + m_EarningsData.earningsPerHourFactor * Level;
        Factor = OfflineEarnings / m_EarningsData.baseEarningsPerHour;
    }
}
