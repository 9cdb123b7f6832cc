/*
 * Gives the main camera a random entry of colors once, on waking, so the array must not be empty.
 */
namespace Spindle.Flow;

/// <summary>Picks the level's background colour.</summary>
public sealed class BackgroundManager : Component
{
    public required Color[] colors;

    protected override void Wake() => Helper.MainCamera.Background = colors[Rng.Range(0, colors.Length)];
}
