/*
 * Measures time from the steps the manager feeds into Update and raises events along the way.
 * Start registers the timer with the manager; a one-shot timer stops itself when its duration is
 * reached, while a looping one runs until stopped.
 */
namespace OrmidaPackages.Tech.Times;

/// <summary>A countdown or repeating interval, advanced by the <see cref="TimeManager"/> on the fixed step.</summary>
public sealed class Timer(float duration, int context, float tickRate, bool loop) : IDisposable
{
    private int tickCount;
    private int loopCount;
    private bool isRunning;

    public Timer() : this(0, 0, 0, false)
    {
    }

    public event TimeEvent? Started;
    public event TimeEvent? Ticked;
    public event TimeEvent? Paused;
    public event TimeEvent? Resumed;
    public event TimeEvent? Looped;
    public event TimeEvent? Stopped;

    public int Context => context;
    public float StartTime { get; private set; }
    public float Past { get; private set; }
    public float Duration { get; private set; } = duration;
    public float Left => Duration - Past;
    public float PastNormalized => Duration > 0 ? Maths.Saturate(Past / Duration) : 1;
    public float LeftNormalized => 1 - PastNormalized;
    public bool IsOver => Past >= Duration;

    public bool IsRunning
    {
        get => isRunning;
        // Pausing keeps the elapsed time and the place in the manager's list; Update just returns
        // early.
        set
        {
            if (isRunning == value)
                return;

            isRunning = value;
            (value ? Resumed : Paused)?.Invoke(this);
        }
    }

    /// <summary>Starts from zero; without a positive <paramref name="seconds"/> the duration stays as it is.</summary>
    public void Start(float seconds = 0)
    {
        if (seconds > 0)
            Duration = seconds;

        StartTime = Time.UnscaledNow;
        Past = 0;
        // Sets the field directly, so starting raises Started but not Resumed.
        isRunning = true;
        TimeManager.Instance.AddTimer(this);
        Started?.Invoke(this);
    }

    public void Update(float dt)
    {
        if (!isRunning)
            return;

        Past += dt;
        // A rate of 0 ticks on every update. With 0.5, the first update ticks at once and the next
        // tick comes after Past exceeds 0.5.
        if (tickRate == 0 || Past / tickRate > tickCount)
        {
            tickCount++;
            Ticked?.Invoke(this);
        }

        if (!IsOver)
            return;

        if (!loop)
        {
            // The last tick has already been raised, with PastNormalized at 1.
            Stop();
        }
        else if (loopCount < (int)(Past / Duration))
        {
            loopCount++;
            Looped?.Invoke(this);
        }
    }

    public void Stop()
    {
        // Resetting and leaving the manager come before the event, so a handler sees zero elapsed
        // time and can start the timer again.
        Reset();
        TimeManager.Instance.OrNull()?.RemoveTimer(this);
        Stopped?.Invoke(this);
    }

    public void Reset()
    {
        isRunning = false;
        StartTime = Past = 0;
        tickCount = loopCount = 0;
    }

    public void Unbind() => Started = Ticked = Paused = Resumed = Looped = Stopped = null;

    public void Dispose()
    {
        // Handlers go first and Stopped is not raised.
        Unbind();
        Reset();
    }
}
