namespace Spindle.Economy;

/// <summary>A stat as the upgrade panel shows it.</summary>
public readonly record struct IncrementalBaseData(
    float price, float factor, EIncrementalType type, bool rvState, bool canPay, string id);
