namespace Spindle.Framework;

/// <summary>A manager that lives for the whole run, and is created when the scene doesn't hold exactly one.</summary>
public abstract class AutoCreateSingleton<T> : Component where T : AutoCreateSingleton<T>, new()
{
    public static bool IsCreate;
    public static bool s_debugDestroy;

    private static T? sInstance;

    public static T? Instance
    {
        get
        {
            if (s_debugDestroy)
                return null;

            CreateInstance();
            return sInstance;
        }
    }

    public static T? Init() => Instance;

    public static void CreateInstance()
    {
        if (IsCreate)
            return;

        var found = Scene.FindAll<T>();
        if (found.Count > 1)
        {
            // At once: a copy that went at the end of the frame would take the new instance with it.
            foreach (var copy in found)
                copy.Object.DestroyNow();
        }

        IsCreate = true;
        sInstance = found.Count == 1 ? found[0] : new SceneObject(typeof(T).Name).Add(new T());
        sInstance.Object.Name = typeof(T).Name;
        sInstance.Object.KeepAcrossScenes();
    }

    public static void ReleaseInstance()
    {
        if (!sInstance.Exists())
            return;

        sInstance.Object.Destroy();
        Forget();
    }

    protected override void Wake()
    {
        if (sInstance.Exists())
            return;

        sInstance = (T)this;
        IsCreate = true;
    }

    protected override void OnDestroyed() => Forget();

    private static void Forget()
    {
        sInstance = null;
        IsCreate = false;
    }
}
