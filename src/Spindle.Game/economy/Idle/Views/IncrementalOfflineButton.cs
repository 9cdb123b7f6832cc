namespace Spindle.Economy;

/// <summary>A buy button meant for the offline stat.</summary>
public sealed class IncrementalOfflineButton : IncrementalButton;
