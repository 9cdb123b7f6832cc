/*
 * Keeps one shared pool per element type and clears each list on release, so a caller must copy
 * what it still needs first.
 */
namespace Spindle.Framework;

/// <summary>Lends out empty scratch lists.</summary>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> Lists = new(null, list => list.Clear());

    public static List<T> Get() => Lists.Get();

    public static void Release(List<T> list) => Lists.Release(list);
}
