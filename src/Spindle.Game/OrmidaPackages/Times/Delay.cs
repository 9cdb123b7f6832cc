/*
 * Runs a one-shot timer and passes its ticks and its end on as events. Subclasses override the
 * steps and call the base to keep those events going.
 */
namespace OrmidaPackages.Tech.Times;

/// <summary>Counts down <see cref="delay"/> seconds and says when it is over.</summary>
public class Delay : Component
{
    public bool atStart = true;
    public float tickPeriod;
    public float delay;

    private Timer? timer;

    public event TimeEvent? DelayTicked;
    public event TimeEvent? DelayEnded;

    protected bool isInitialized => timer is not null;

    public virtual void Initialize()
    {
        // Only the first call creates the timer, so handlers are bound once and the delay is read
        // at that moment.
        if (isInitialized)
            return;

        timer = new Timer(delay, context: 0, tickRate: 0, loop: false);
        timer.Ticked += Tick;
        timer.Stopped += EndOfCountdown;
    }

    public virtual void StartCountdown()
    {
        // Creates the timer if needed; a further call restarts the count from zero.
        Initialize();
        timer!.Start();
    }

    protected override void Start()
    {
        if (atStart)
            StartCountdown();
    }

    protected virtual void Tick(Timer ticked) => DelayTicked?.Invoke(ticked);

    protected virtual void EndOfCountdown(Timer ended) => DelayEnded?.Invoke(ended);

    protected override void OnDestroyed() => timer?.Dispose();
}
