namespace RK;

/// <summary>A plain object that is made on first use and lives for the whole run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static bool IsCreate;

    private static T? sInstance;

    public static T Instance
    {
        get
        {
            CreateInstance();
            return sInstance!;
        }
    }

    public static T Init() => Instance;

    public static void CreateInstance()
    {
        if (IsCreate)
            return;

        IsCreate = true;
        sInstance = new T();
    }

    public static void ReleaseInstance()
    {
        sInstance = null;
        IsCreate = false;
    }
}
