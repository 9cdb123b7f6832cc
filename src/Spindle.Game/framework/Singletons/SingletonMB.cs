namespace Spindle.Framework;

/// <summary>A package's manager: found in the scene by its type, never created, and never destroyed for being a copy.</summary>
public abstract class SingletonMB<T> : Component where T : SingletonMB<T>
{
    private static readonly object _lock = new();
    private static T? _instance;

    protected static bool _isQuitting;

    /// <summary>The manager. Where a scene may do without one, ask <c>Instance.Exists()</c> first.</summary>
    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (!_instance.Exists())
                {
                    _instance = Scene.Find<T>();
                    if (_instance is not null && Scene.FindAll<T>().Count > 1)
                        Log.Warning("There is more than one manager of this type in this scene : " + typeof(T).Name);
                }

                return _instance!;
            }
        }
    }

    public static void SetActive(bool active) => Instance.Object.Active = active;

    protected override void OnQuit() => _isQuitting = true;

    protected sealed override void OnDestroyed() => OnDestroySpecific();

    protected virtual void OnDestroySpecific()
    {
    }
}
