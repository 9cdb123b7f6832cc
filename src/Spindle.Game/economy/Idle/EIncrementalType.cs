namespace Spindle.Economy;

/// <summary>The three stats of the idle upgrades.</summary>
public enum EIncrementalType
{
    MONEY,
    TIMER,
    OFFLINEEARNINGS,
}
