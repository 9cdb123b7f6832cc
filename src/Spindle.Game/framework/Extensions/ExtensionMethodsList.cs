/*
 * Guards list operations by checking the list first and logging an error where a check fails.
 * Shuffle and SwapRange both work through Swap, one pair at a time, and everything changes the
 * caller's own list in place. Drawing a random value is the quiet exception: it logs nothing.
 */
namespace Spindle.Framework;

/// <summary>Forgiving list operations: one that can't be done is logged and leaves the list as it was.</summary>
public static class ExtensionMethodsList
{
    /// <summary>
    /// A null or empty list gives the type's default, which for a list of int is 0 and can't be
    /// told from a drawn 0.
    /// </summary>
    public static T? GetRandomValue<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list.GetRandom() : default;

    public static void Swap<T>(this IList<T>? list, int i, int j)
    {
        if (list is null)
            Log.Error("Can't swap indexes, the list is null");
        else if (Math.Max(i, j) >= list.Count)
            Log.Error($"Can't swap indexes, the list is out of range : {Math.Max(i, j)} > {list.Count}");
        else
            (list[i], list[j]) = (list[j], list[i]);
    }

    /// <summary>Exchanges two ranges, ends included, pair by pair as far as the shorter one goes.</summary>
    public static void SwapRange<T>(this IList<T>? list, int baseFirstIndex, int baseSecondIndex, int destFirstIndex, int destSecondIndex)
    {
        // Checking the two ends is enough for the upper bound, since a later branch turns away
        // ranges that start after their end.
        var highest = Math.Max(baseSecondIndex, destSecondIndex);
        if (list is null)
        {
            Log.Error("Can't swap index range, the list is null");
        }
        else if (highest >= list.Count)
        {
            Log.Error($"Can't swap index range, the list is out of range : {highest} > {list.Count}");
        }
        else if (baseFirstIndex > baseSecondIndex || destFirstIndex > destSecondIndex)
        {
            Log.Error("Can't swap index range, baseFirstIndex < baseSecondIndex OR destFirstIndex < destSecondIndex");
        }
        else
        {
            // Ranges 0 to 2 and 5 to 6 exchange 0 with 5 and 1 with 6; index 2 keeps its element.
            for (int from = baseFirstIndex, to = destFirstIndex; from <= baseSecondIndex && to <= destSecondIndex; from++, to++)
                list.Swap(from, to);
        }
    }

    /// <summary>Moves every element <paramref name="offset"/> places on, wrapping round.</summary>
    public static void Shift<T>(this IList<T>? list, int offset)
    {
        if (list is null)
        {
            Log.Error("Can't shift, the list is null");
        }
        else if (list.Count < 2)
        {
            Log.Error("Can't shift, the list does not have enough elements");
        }
        else
        {
            // Reads come from a copy, because writing in place would overwrite elements not yet
            // moved.
            T[] before = [.. list];
            // The remainder of a negative offset is negative, so one length is added before the
            // last remainder. With 5 elements and an offset of -7, the first goes to (0 - 2 + 5) %
            // 5 = 3.
            for (var i = 0; i < before.Length; i++)
                list[(i + offset % before.Length + before.Length) % before.Length] = before[i];
        }
    }

    public static void Shuffle<T>(this IList<T>? list)
    {
        if (list is null)
        {
            Log.Error("Can't shuffle, the list is null");
            return;
        }

        // The partner is drawn from the whole list, the element itself included, so unlike in
        // Randomize an element may stay put.
        for (var i = 0; i < list.Count; i++)
            list.Swap(i, Rng.Range(0, list.Count));
    }
}
