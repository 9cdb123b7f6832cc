namespace Qz.Extend;

/// <summary>A plain object that is made on first use through its non-public constructor.</summary>
public abstract class Singleton<T> : ISingleton where T : class, ISingleton
{
    private static readonly object mLock = new();
    private static T? mInstance;

    public static T Instance
    {
        get
        {
            lock (mLock)
                return mInstance ??= SingletonCreator.CreateSingleton<T>();
        }
    }

    public virtual void OnSingletonInit()
    {
    }

    public virtual void Dispose() => mInstance = null;

    /// <summary>Only the managers in the scene start up this way; a plain singleton has <see cref="OnSingletonInit"/>.</summary>
    public void init() => throw new NotImplementedException();
}
