using System.Collections.Concurrent;
using System.Reflection;

namespace Spindle.Engine;

/// <summary>Every object of the run, and the bookkeeping of when their hooks are called.</summary>
internal sealed class World
{
    private static readonly Hook[] FrameHooks = [Hook.FixedTick, Hook.Update, Hook.AfterUpdate];
    private static readonly ConcurrentDictionary<Type, Hook[]> FrameHooksByType = new();

    private readonly List<SceneObject> objects = [];
    private readonly List<Component> components = [];
    private readonly List<Component>[] listeners = [[], [], []];
    private readonly Queue<Component> starts = new();
    private readonly Queue<Action> destroys = new();
    private List<Component>? underConstruction;
    private bool hasDestroyed;

    /// <summary>In the order they were made; the destroyed stay until the end of the frame.</summary>
    public List<SceneObject> Objects => objects;

    /// <inheritdoc cref="Objects"/>
    public List<Component> Components => components;

    public void Add(SceneObject created) => objects.Add(created);

    public void Add(Component component, SceneObject owner)
    {
        components.Add(component);
        underConstruction?.Add(component);
        component.AttachTo(owner, held: underConstruction is not null);
        component.Refresh();
    }

    /// <summary>Builds a tree whole, and only then wakes its components, in the order they were added.</summary>
    public T Build<T>(Func<T> build)
    {
        if (underConstruction is not null)
        {
            return build();
        }

        List<Component> built = underConstruction = [];
        T result;
        try
        {
            result = build();
        }
        finally
        {
            underConstruction = null;
        }

        built.ForEach(static component => component.Release());
        built.ForEach(static component => component.Refresh());
        return result;
    }

    /// <summary>Notes a component that has begun to run, so that it starts and from then on gets its frames.</summary>
    public void Schedule(Component component)
    {
        if (!component.HasStarted)
        {
            starts.Enqueue(component);
        }
    }

    public void RunStarts()
    {
        while (starts.TryDequeue(out Component? component))
        {
            if (component is { IsRunning: true, HasStarted: false })
            {
                foreach (Hook hook in FrameHooksByType.GetOrAdd(component.GetType(), OverriddenFrameHooks))
                {
                    listeners[(int)hook].Add(component);
                }

                component.Call(Hook.Start);
            }
        }
    }

    public void Run(Hook frameHook)
    {
        foreach (Component component in listeners[(int)frameHook])
        {
            if (component.IsRunning)
            {
                component.Call(frameHook);
            }
        }
    }

    public void RunQuit()
    {
        foreach (Component component in components.FindAll(static component => component.IsRunning))
        {
            component.Call(Hook.OnQuit);
        }
    }

    public void DestroyLater(Action destroy) => destroys.Enqueue(destroy);

    public void NoteDestroyed() => hasDestroyed = true;

    public void RunDestroys()
    {
        while (destroys.TryDequeue(out Action? destroy))
        {
            destroy();
        }

        if (hasDestroyed)
        {
            hasDestroyed = false;
            objects.RemoveAll(static candidate => candidate.IsDestroyed);
            components.RemoveAll(IsDestroyed);
            Array.ForEach(listeners, static list => list.RemoveAll(IsDestroyed));
        }

        static bool IsDestroyed(Component component) => component.IsDestroyed;
    }

    /// <summary>Destroys all that is not kept, including whatever the dying create on their way out.</summary>
    public void Unload()
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i] is { Transform.Parent: null, IsKept: false } root)
            {
                root.DestroyNow();
            }
        }

        RunDestroys();
    }

    /// <summary>The run is over: whatever still points at its objects finds them destroyed. No hook is called.</summary>
    public void Abandon()
    {
        objects.ForEach(static abandoned => abandoned.IsDestroyed = true);
        components.ForEach(static abandoned => abandoned.Abandon());
    }

    // Most components have nothing to do each frame; leaving them out keeps a frame's cost to those that do.
    private static Hook[] OverriddenFrameHooks(Type type) => Array.FindAll(
        FrameHooks,
        hook => type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component));
}
