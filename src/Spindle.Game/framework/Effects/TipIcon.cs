namespace Spindle.Framework;

/// <summary>Marks the icon of a <see cref="Tip"/>.</summary>
public sealed class TipIcon : Component;
