namespace Spindle.Engine;

/// <summary>A change over time. It starts by itself, and ends silently when its owner is destroyed.</summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private Func<float, float> easing;
    private LoopKind loopKind;
    private int plays = 1;
    private int lastPlay;
    private float delay;
    private float elapsed;
    private bool unscaled;
    private bool started;
    private bool killed;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;

    private protected Tween(object? owner, Func<float, float> easing)
    {
        Owner = owner;
        this.easing = easing;
        Running.Add(this);
    }

    /// <summary>What the tween is found by in <see cref="KillAll"/> and <see cref="CompleteAll"/>.</summary>
    public object? Owner { get; }

    /// <summary>False once it has been killed or has completed.</summary>
    public bool IsActive => !killed && !IsOrphaned;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsActive && !IsComplete;

    /// <summary>Seconds from creation to completion, delay and loops included.</summary>
    public float TotalSeconds => plays == Forever ? float.PositiveInfinity : delay + PlaySeconds * plays;

    /// <summary>Set for the parts of a sequence, which the sequence advances in place of the frame.</summary>
    internal bool IsNested { get; set; }

    internal virtual bool IsOrphaned => Owner is ISceneEntity { IsDestroyed: true };

    private protected abstract float PlaySeconds { get; }

    public Tween Eased(Func<float, float> equation)
    {
        easing = equation;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Looping(int count, LoopKind kind = LoopKind.Restart)
    {
        plays = count < 0 ? Forever : Math.Max(count, 1);
        loopKind = kind;
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        onStart += action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => killed = true;

    /// <summary>Jumps to the end and runs the completion callback. An endless tween has no end, and carries on.</summary>
    public void Complete()
    {
        if (IsPlaying && plays != Forever)
            Seek(elapsed = TotalSeconds);
    }

    internal void Rewind()
    {
        elapsed = 0;
        lastPlay = 0;
        IsComplete = false;
        if (started)
            ReturnToStart();
    }

    /// <summary>Shows the tween as it stands <paramref name="time"/> seconds after its creation.</summary>
    internal void Seek(float time)
    {
        var atEnd = time >= TotalSeconds;
        if (killed || (atEnd && IsComplete) || (time < delay && !started))
            return;

        if (!started)
        {
            started = true;
            onStart?.Invoke();
            if (killed)
                return;
            Begin();
        }

        var position = atEnd ? plays : PlaySeconds > 0 ? Math.Max(time - delay, 0) / PlaySeconds : 0;
        var play = atEnd ? plays - 1 : (int)position;
        if (play > lastPlay)
        {
            // The play being left is seen to its end, so that a sequence never skips its last callbacks.
            Show(lastPlay, 1);
            if (loopKind == LoopKind.Restart)
                ReturnToStart();
        }

        lastPlay = play;
        Show(play, position - play);
        onUpdate?.Invoke();

        IsComplete = atEnd && !killed;
        if (!IsComplete)
            return;
        killed = !IsNested;
        onComplete?.Invoke();
    }

    /// <summary>Called once, after the delay: the moment to read start values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float blend);

    private protected virtual void ReturnToStart() => Apply(0);

    private void Show(int play, float progress)
    {
        if (loopKind == LoopKind.BackAndForth && play % 2 == 1)
            progress = 1 - progress;

        // Some equations miss their ends by a hair, and callers compare final values exactly.
        Apply(progress is 0 or 1 ? progress : easing(progress));
    }
}
