namespace Spindle.Economy;

/// <summary>What a video offers at this workshop level: an upgrade, and whether the level is a rewarded step.</summary>
public readonly record struct RVWorkShop(bool isRV, bool isLevelStep);
