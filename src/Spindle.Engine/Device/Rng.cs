namespace Spindle.Engine;

/// <summary>The run's shared random numbers.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; the minimum when that is empty.</summary>
    public static int Range(int min, int max) => max > min ? Runtime.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A seed for a generator of the caller's own, which still follows the run's seed.</summary>
    public static int Seed() => Runtime.Current.Random.Next();
}
