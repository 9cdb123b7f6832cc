namespace Spindle.Desktop;

/// <summary>Copies on the graphics card, made on first use and let go once their source is no longer drawn.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> usedSinceSweep = [];

    public int Count => copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            usedSinceSweep.Add(source);
            if (!copies.TryGetValue(source, out var copy))
                copies[source] = copy = create(source);
            return copy;
        }
    }

    /// <summary>Releases every copy that has not been asked for since the sweep before.</summary>
    public void Sweep()
    {
        foreach (var (source, copy) in copies)
        {
            if (!usedSinceSweep.Contains(source))
            {
                copy.Dispose();
                copies.Remove(source);
            }
        }

        usedSinceSweep.Clear();
    }
}
