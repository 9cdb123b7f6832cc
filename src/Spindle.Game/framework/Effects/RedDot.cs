namespace Spindle.Framework;

/// <summary>Marks the dot that says "something new in here".</summary>
public sealed class RedDot : Component;
