namespace Spindle.Bench;

/// <summary>What one frame cost.</summary>
/// <param name="UpdateMs">The frame without its drawing.</param>
/// <param name="Work">The phase that the player was working in with the pointer held down, if any.</param>
internal readonly record struct FrameCost(double UpdateMs, double WholeMs, long AllocatedBytes, GameState? Work, bool LoadedScene);
