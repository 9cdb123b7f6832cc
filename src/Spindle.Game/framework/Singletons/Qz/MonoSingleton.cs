/*
 * Looks for the manager in the static field, then in the scene, and only then builds one in
 * Create. Create finds or makes the holder object, derives the tag from the type name, binds the
 * platform half by that tag and then runs init.
 */
namespace Qz.Extend;

/// <summary>A channel manager: created on first use, bound to its platform half <typeparamref name="I"/>, kept for the run.</summary>
public abstract class MonoSingleton<T, I> : Component
    where T : MonoSingleton<T, I>, SingletonInterface<T>, new()
    where I : class
{
    private static T? mInstance;

    public string mTag = "";
    public I mInterface = null!;

    public static T Instance
    {
        get
        {
            if (mInstance.Exists())
                return mInstance;

            var found = Scene.FindAll<T>();
            if (found.Count > 1)
                Log.Error("More than 1!");

            return found.Count > 0 ? mInstance = found[0] : Create();
        }
    }

    protected override void OnDestroyed() => mInstance = null;

    private static T Create()
    {
        var name = typeof(T).Name;
        Log.Info("Instance Name: " + name);

        var holder = Scene.FindObject(name) ?? new SceneObject(name);
        // Stored before binding and init, so an init that reads Instance gets this manager instead
        // of starting a second one.
        var manager = mInstance = holder.Add(new T());
        manager.mTag = name.Replace("Manager", "");
        SingletonInterfaceExtend.AssemblyCreate(manager, manager.mTag, ref manager.mInterface);
        manager.init();
        holder.KeepAcrossScenes();
        return manager;
    }
}
