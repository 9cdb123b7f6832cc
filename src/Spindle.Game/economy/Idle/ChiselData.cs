namespace Spindle.Economy;

/// <summary>The two stats that a cutting tool needs in order to pay.</summary>
public sealed record ChiselData(IncrementalMoneyData m_IncrementalMoneyData, IncrementalTimerData m_IncrementalTimerData);
