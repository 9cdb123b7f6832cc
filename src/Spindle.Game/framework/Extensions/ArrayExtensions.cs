namespace Spindle.Framework;

/// <summary>Draws from an array, which must not be empty.</summary>
public static class ArrayExtensions
{
    public static T GetRandom<T>(this T[] array) => array[Rng.Range(0, array.Length)];
}
