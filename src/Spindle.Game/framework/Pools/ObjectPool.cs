/*
 * Stacks released objects, so the latest one back is the first out again, and constructs one only
 * when the stack is empty. The get action also runs on new objects.
 */
namespace Spindle.Framework;

/// <summary>Keeps plain objects for reuse.</summary>
public sealed class ObjectPool<T>(Action<T>? m_ActionOnGet, Action<T>? m_ActionOnRelease) where T : class, new()
{
    private readonly Stack<T> m_Stack = [];

    /// <summary>
    /// Grows only with construction: 5 made and 2 stacked leave 3 on loan.
    /// </summary>
    public int countAll { get; private set; }
    public int countInactive => m_Stack.Count;
    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }

        m_ActionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (m_Stack.TryPeek(out var top) && top == element)
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");

        m_ActionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}
