namespace Spindle.Framework;

/// <summary>The dots of a <see cref="Trajectory"/>.</summary>
public sealed class DotPool : BatchPool<Dot>;
