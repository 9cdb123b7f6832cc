namespace Spindle.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. It wakes once, when its object is first active in a finished scene; it runs
/// while it is also enabled; and it starts once, after everything that woke with it and before its first frame.
/// </summary>
public abstract class Component : ISceneEntity
{
    private Life life = new();

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool IsDestroyed => life.IsDestroyed;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (life.HasWoken)
            {
                Refresh();
            }
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && Object.ActiveInScene;

    internal bool IsRunning => life.IsRunning;

    internal bool HasStarted => life.HasStarted;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Runs a routine to its first wait at once. It stops when the object is deactivated or the component destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        life.HasRoutines = true;
        return Runtime.Current.Routines.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (life.HasRoutines)
        {
            life.HasRoutines = false;
            Runtime.Current.Routines.StopAll(this);
        }
    }

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.World.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        if (life.IsEnding)
        {
            return;
        }

        life.IsEnding = true;
        Refresh();
        if (life.HasWoken)
        {
            Call(Hook.OnDestroyed);
        }

        StopRoutines();
        life.IsDestroyed = true;
        Object.Forget(this);
    }

    internal void AttachTo(SceneObject owner, bool held) => (Object, life.IsHeld) = (owner, held);

    /// <summary>The tree that this was built in is whole, so it may wake.</summary>
    internal void Release() => life.IsHeld = false;

    internal void Abandon() => life = new Life { IsEnding = true, IsDestroyed = true };

    internal Component CopyUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.life = new Life();
        return copy;
    }

    /// <summary>Wakes, enables or disables the component to match its flags and its object's.</summary>
    internal void Refresh()
    {
        if (life.IsHeld || life.IsWaking)
        {
            return;
        }

        bool present = Object.ActiveInScene && !life.IsEnding;
        if (present && !life.HasWoken)
        {
            (life.HasWoken, life.IsWaking) = (true, true);
            Call(Hook.Wake);
            life.IsWaking = false;
            Refresh();
            return;
        }

        if (!present)
        {
            StopRoutines();
        }

        if (life.IsRunning != (present && Enabled))
        {
            life.IsRunning = !life.IsRunning;
            if (life.IsRunning)
            {
                Runtime.Current.World.Schedule(this);
            }

            Call(life.IsRunning ? Hook.OnEnabled : Hook.OnDisabled);
        }
    }

    /// <summary>Calls one hook. What it throws is logged, and the frame goes on.</summary>
    internal void Call(Hook hook)
    {
        life.HasStarted |= hook == Hook.Start;
        try
        {
            switch (hook)
            {
                case Hook.FixedTick: FixedTick(); break;
                case Hook.Update: Update(); break;
                case Hook.AfterUpdate: AfterUpdate(); break;
                case Hook.Wake: Wake(); break;
                case Hook.OnEnabled: OnEnabled(); break;
                case Hook.Start: Start(); break;
                case Hook.OnDisabled: OnDisabled(); break;
                case Hook.OnDestroyed: OnDestroyed(); break;
                case Hook.OnQuit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Called on a fresh clone before it wakes, to let go of what it must not share with its source.</summary>
    protected internal virtual void OnCloned() { }

    protected virtual void Wake() { }

    protected virtual void OnEnabled() { }

    protected virtual void Start() { }

    protected virtual void FixedTick() { }

    protected virtual void Update() { }

    protected virtual void AfterUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Called only on a component that woke.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnQuit() { }

    private struct Life
    {
        public bool IsHeld, IsWaking, HasWoken, IsRunning, HasStarted, HasRoutines, IsEnding, IsDestroyed;
    }
}
