/*
 * Keeps named pools of scene objects so that copies are reused instead of spawned and destroyed
 * each time. CreatePool registers a name and makes the first copies inactive; GetInstance moves a
 * copy from the pool's free stack to its busy list, and FreeInstance moves it back. A pool has to
 * be created before copies are requested from it, since an unknown name yields only an error and
 * null. Releasing ends a pool altogether, whereas freeing keeps its copies for later.
 */
namespace OrmidaPackages.Tech;

/// <summary>Named pools of scene objects. They go with the scene, and the next one makes its own.</summary>
public sealed class PoolManager : Component
{
    private static PoolManager? _instance;

    private readonly Dictionary<string, Pool> m_Pools = [];

    public static PoolManager Instance => _instance = _instance.OrNull() ?? new SceneObject("PoolManager").Add(new PoolManager());

    /// <summary>A limited pool never grows: when it runs dry it takes back the copy that has been out longest.</summary>
    public void CreatePool(string name, Template<SceneObject>? template, int count, bool limited = false)
    {
        var pool = new Pool(template, limited);
        // The first pool of a name wins: a second call changes neither its template nor its limit,
        // and makes no copies.
        if (!m_Pools.TryAdd(name, pool))
            return;

        if (template is null)
        {
            // The name stays registered, so PoolExists is true, but GetInstance has nothing to
            // hand out and returns null.
            Log.Warning("There is no template for the pool " + name);
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var copy = Scene.Spawn(template, Transform);
            copy.Active = false;
            pool.m_FreeInstances.Push(copy);
        }
    }

    public bool PoolExists(string name) => m_Pools.ContainsKey(name);

    public SceneObject? GetInstance(string name)
    {
        if (!m_Pools.TryGetValue(name, out var pool))
        {
            Log.Error($"There is no pool for the object {name} ! can't return any object");
            return null;
        }

        // New copies are added at the end of the busy list, so the first is the oldest. Freeing it
        // pushes it on the empty stack, and the pop below returns that same copy: in a limited
        // pool of 2, the third request gets the first copy again.
        if (pool is { m_LimitedPool: true, m_FreeInstances.Count: 0, m_BusyInstances: [var oldest, ..] })
            FreeInstance(name, oldest);

        if (pool.m_FreeInstances.TryPop(out var copy))
            copy.Active = true;
        else if (pool is { m_LimitedPool: false, m_Template: { } template })
            copy = Scene.Spawn(template);
        else
            return null;

        pool.m_BusyInstances.Add(copy);
        return copy;
    }

    public void FreeInstance(string name, SceneObject copy)
    {
        if (!m_Pools.TryGetValue(name, out var pool))
        {
            Log.Error($"There is no pool for the object {name} ! can't free this object");
            return;
        }

        copy.Active = false;
        copy.Transform.SetParent(Transform);
        // Only a copy that was busy goes on the stack, so freeing it twice cannot make it
        // available twice.
        if (pool.m_BusyInstances.Remove(copy))
            pool.m_FreeInstances.Push(copy);
    }

    public void FreePool(string name)
    {
        if (!m_Pools.TryGetValue(name, out var pool))
            return;

        // Each call takes the first copy out of the busy list, which is what ends the loop.
        while (pool.m_BusyInstances is [var oldest, ..])
            FreeInstance(name, oldest);
    }

    public void FreeAllPools()
    {
        foreach (var name in m_Pools.Keys)
            FreePool(name);
    }

    /// <summary>Ends the pool. Copies that are in use stay where they are.</summary>
    public void ReleasePool(string name)
    {
        // Once the name is gone, freeing a copy that is still in use only logs an error.
        if (!m_Pools.Remove(name, out var pool))
            return;

        foreach (var copy in pool.m_FreeInstances)
            copy.Destroy();
    }

    public void ReleaseAllPools()
    {
        // Works on a list of the names because ReleasePool removes entries from the dictionary.
        foreach (var name in m_Pools.Keys.ToList())
            ReleasePool(name);
    }

    private sealed record Pool(Template<SceneObject>? m_Template, bool m_LimitedPool)
    {
        public readonly Stack<SceneObject> m_FreeInstances = [];
        public readonly List<SceneObject> m_BusyInstances = [];
    }
}
