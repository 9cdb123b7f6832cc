namespace Spindle.Framework;

/// <summary>A pair of whole numbers as a range.</summary>
public static class Vector2IntExtensions
{
    /// <summary>From x up to, but not including, y.</summary>
    public static int RandomIn(this Vector2Int range) => Rng.Range(range.X, range.Y);
}
