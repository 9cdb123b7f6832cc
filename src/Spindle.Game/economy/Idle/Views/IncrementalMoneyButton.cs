namespace Spindle.Economy;

/// <summary>A buy button meant for the money stat.</summary>
public sealed class IncrementalMoneyButton : IncrementalButton;
