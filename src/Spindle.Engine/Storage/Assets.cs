namespace Spindle.Engine;

/// <summary>The game's assets by path ("Folder/Name") and type. Each is made once a run, when it is first asked for.</summary>
public static class Assets
{
    private static readonly PerRun<List<Entry>> Entries = new(() => []);

    public static void Register<T>(string path, Func<T> create)
        where T : class => Entries.Value.Add(new Entry(path, typeof(T), new Lazy<object>(create)));

    public static T? Load<T>(string path)
        where T : class => (T?)Entries.Value.Find(entry => entry.Path == path && entry.Is<T>())?.Asset.Value;

    /// <summary>Every asset of that type in a folder or below it, in the order they were registered.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class =>
    [
        .. Entries.Value
            .Where(entry => entry.Is<T>() && entry.Path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(static entry => (T)entry.Asset.Value),
    ];

    private sealed record Entry(string Path, Type Type, Lazy<object> Asset)
    {
        public bool Is<T>() => Type.IsAssignableTo(typeof(T));
    }
}
