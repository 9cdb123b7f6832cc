namespace Spindle.Engine;

/// <summary>The loaded scene: making things in it, finding them, and replacing it with another.</summary>
public static class Scene
{
    /// <summary>The index of the loaded scene; -1 before the first.</summary>
    public static int ActiveIndex => Loader.ActiveIndex;

    /// <summary>How many scenes this run has loaded.</summary>
    public static int LoadCount => Loader.LoadCount;

    private static SceneLoader Loader => Runtime.Current.Scenes;

    private static World World => Runtime.Current.World;

    /// <summary>Gives the run its scenes, each a function that builds one, in index order.</summary>
    public static void Define(params IReadOnlyList<Action> builders) => Loader.Builders = builders;

    /// <summary>Replaces the loaded scene at the end of this frame.</summary>
    public static void Load(int index) => LoadHeldBack(index).MayProceed = true;

    public static void Reload() => Load(ActiveIndex);

    public static SceneLoad LoadHeldBack(int index) => Loader.Pending = new SceneLoad(index);

    /// <summary>Builds a template whole, puts it under <paramref name="parent"/> with its local pose kept, and wakes it.</summary>
    public static T Spawn<T>(Template<T> template, Transform? parent = null)
        where T : ISceneEntity => World.Build(() =>
        {
            T root = template();
            if (parent is not null)
            {
                root.Object.Transform.SetParent(parent, keepWorld: false);
            }

            return root;
        });

    /// <summary>Copies a living tree. References within it lead to the copy's own parts; listeners are not copied.</summary>
    public static T Clone<T>(T original, Transform? parent = null)
        where T : class, ISceneEntity => Spawn(() => TreeCloner.Clone(original), parent);

    /// <summary>The oldest component of that type on an active object, whether or not it has woken yet.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (Component component in World.Components)
        {
            if (component is T found && IsPresent(component))
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of that type on an active object, oldest first.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. World.Components.Where(IsPresent).OfType<T>()];

    /// <summary>The active objects of that name, oldest first.</summary>
    public static List<SceneObject> FindObjects(string name) => World.Objects.FindAll(found => found.ActiveInScene && found.Name == name);

    public static SceneObject? FindObject(string name) => FindObjects(name).FirstOrDefault();

    /// <summary>Hands a message to the receivers on the active object of that name.</summary>
    public static void Deliver(string objectName, string method, string argument)
    {
        if (FindObject(objectName)?.Get<IMessageReceiver>() is { } receiver)
        {
            Log.Guard(() => receiver.Receive(method, argument));
        }
        else
        {
            Log.Warning($"No object '{objectName}' to take the message {method}.");
        }
    }

    private static bool IsPresent(Component component) => !component.IsDestroyed && component.Object.ActiveInScene;
}
