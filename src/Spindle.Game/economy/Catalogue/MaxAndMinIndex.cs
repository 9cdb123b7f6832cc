namespace Spindle.Economy;

/// <summary>A range of furniture items, both ends included.</summary>
public readonly record struct MaxAndMinIndex(int MinIndex, int MaxIndex);
