namespace Spindle.Framework;

/// <summary>Draws from a list, and mixes it.</summary>
public static class ListExtensions
{
    /// <summary>The list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Mixes the list so that no element stays where it was.</summary>
    public static void Randomize<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
            list.Swap(i, Rng.Range(i + 1, list.Count));
    }
}
