namespace Spindle.Services;

/// <summary>The publisher's remote records, which override authored data. Nothing loads any in this edition.</summary>
public sealed class RemoteConfigManager
{
    private static RemoteConfigManager? instance;

    private readonly List<object> records = [];

    public static RemoteConfigManager Instance => instance ??= new RemoteConfigManager();

    public void Load(params IEnumerable<object> loaded) => records.AddRange(loaded);

    /// <summary>The first record whose class is exactly <typeparamref name="T"/>.</summary>
    public T? GetItem<T>() where T : class => records.Find(record => record.GetType() == typeof(T)) as T;

    public List<T> GetSubclassesItems<T>() => [.. records.OfType<T>()];
}
