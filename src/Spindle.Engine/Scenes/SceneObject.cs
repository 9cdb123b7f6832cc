namespace Spindle.Engine;

/// <summary>A named node of the scene: a transform and the components on it.</summary>
public sealed class SceneObject : ISceneEntity
{
    private readonly List<Component> components = [];
    private bool isEnding;

    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    internal SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
        Runtime.Current.World.Add(this);
        transform.SetParent(parent, keepWorld: false);
    }

    public string Name { get; set; }

    public Layer Layer { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool ActiveInScene { get; private set; } = true;

    public bool IsDestroyed { get; internal set; }

    SceneObject ISceneEntity.Object => this;

    internal bool IsKept { get; private set; }

    /// <summary>Adds a component, which wakes at once unless a scene or a template is being built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        Runtime.Current.World.Add(component, this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match on this object and below it, depth first. This object is searched even when it is inactive.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    public void SetLayerRecursively(Layer layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.Children)
        {
            child.Object.SetLayerRecursively(layer);
        }
    }

    /// <summary>Lets the tree that this object is in outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        IsKept = true;
        Transform.Parent?.Object.KeepAcrossScenes();
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.World.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        if (isEnding)
        {
            return;
        }

        isEnding = true;
        RefreshActivity();
        foreach (Component component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (Transform child in Transform.Children.ToArray())
        {
            child.Object.DestroyNow();
        }

        Transform.SetParent(null, keepWorld: false);
        IsDestroyed = true;
        Runtime.Current.World.NoteDestroyed();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void Forget(Component component)
    {
        components.Remove(component);
        Runtime.Current.World.NoteDestroyed();
    }

    internal void RefreshActivity()
    {
        // The whole tree is switched before any hook runs, so that no hook sees it half done.
        if (SwitchTree())
        {
            RefreshTree();
        }
    }

    private bool SwitchTree()
    {
        bool active = Active && !isEnding && (Transform.Parent?.Object.ActiveInScene ?? true);
        if (active == ActiveInScene)
        {
            return false;
        }

        ActiveInScene = active;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.SwitchTree();
        }

        return true;
    }

    private void RefreshTree()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object is { Active: true } child)
            {
                child.RefreshTree();
            }
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        found.AddRange(components.OfType<T>());
        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.Object.Active)
            {
                child.Object.Collect(found, includeInactive);
            }
        }
    }
}
