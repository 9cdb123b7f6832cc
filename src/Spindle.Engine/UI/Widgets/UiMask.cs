namespace Spindle.Engine;

/// <summary>Clips its tree of widgets, and the pointer's reach in it, to its rect.</summary>
public sealed class UiMask : UiElement;
