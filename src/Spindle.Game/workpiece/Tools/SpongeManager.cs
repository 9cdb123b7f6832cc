namespace Spindle.Workpiece;

/// <summary>Marks the object that holds the sponges.</summary>
public sealed class SpongeManager : Component;
