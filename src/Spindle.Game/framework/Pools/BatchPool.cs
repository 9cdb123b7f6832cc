namespace Spindle.Framework;

/// <summary>The cells of a list that is refilled as a whole: every batch gets the same cells in the same order.</summary>
public class BatchPool<T> where T : Component
{
    public required Template<T> template;

    private readonly List<T> instances = [];
    private int next;

    public int ActiveCount => next;
    public Template<T> Template => template;

    public T this[int index] => instances[index];

    public void StartBatch() => next = 0;

    public T Get()
    {
        if (next < instances.Count)
            ReuseInstasnce(instances[next]);
        else
            instances.Add(CreateInstance());

        return instances[next++];
    }

    /// <summary>Hides the cells that this batch didn't take.</summary>
    public void EndBatch()
    {
        for (var i = next; i < instances.Count && instances[i].Object.Active; i++)
            instances[i].Object.Active = false;
    }

    protected virtual T CreateInstance() => Scene.Spawn(template);

    protected virtual void ReuseInstasnce(T instance) => instance.Object.Active = true;
}
