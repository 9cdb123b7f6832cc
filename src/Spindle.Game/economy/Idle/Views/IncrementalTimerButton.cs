namespace Spindle.Economy;

/// <summary>A buy button meant for the timer stat.</summary>
public sealed class IncrementalTimerButton : IncrementalButton;
