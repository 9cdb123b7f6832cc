namespace Spindle.Framework;

/// <summary>A scene manager that is found by its type. A second copy destroys itself when it wakes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    /// <summary>Follows every search of the scene, whether or not it found a manager.</summary>
    public static event Action? EventOnSingletonInitialized;

    /// <summary>The manager. Where a scene may do without one, ask <c>Instance.Exists()</c> first.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.Exists())
            {
                instance = Scene.Find<T>();
                EventOnSingletonInitialized?.Invoke();
            }

            return instance!;
        }
    }

    protected override void Wake()
    {
        if (!Instance.Exists())
            instance = (T)this;
        else if (instance != this)
            Object.Destroy();
    }
}
