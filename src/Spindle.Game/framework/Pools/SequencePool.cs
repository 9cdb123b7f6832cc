/*
 * Walks a cursor round a list of instances made by the caller's factory. Initialize must run
 * before Get, because it supplies that factory; a subclass decides through IsActive when an
 * instance is busy.
 */
namespace Spindle.Framework;

/// <summary>Hands out its instances in turn, and grows when the one whose turn it is has not finished.</summary>
public abstract class SequencePool<T>
{
    public required T template;
    public int startSize = 10;

    private readonly List<T> instances = [];
    private int next;
    private Func<T, T> GetInstance = null!;

    public void Initialize(Func<T, T> getInstance)
    {
        GetInstance = getInstance;
        instances.Clear();
        next = 0;
        for (var i = 0; i < startSize; i++)
            instances.Add(GetInstance(template));
    }

    public T Get()
    {
        // Only the instance at the cursor is checked. If it is busy, a new one joins the end and
        // the cursor stays, so the next call asks the same instance again.
        if (instances.Count == 0 || IsActive(instances[next]))
        {
            instances.Add(GetInstance(template));
            return instances[^1];
        }

        var instance = instances[next];
        next = (next + 1) % instances.Count;
        return instance;
    }

    public void Foreach(Action<T> action) => instances.ForEach(action);

    protected abstract bool IsActive(T instance);
}
