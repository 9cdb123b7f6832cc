namespace Spindle.Engine;

/// <summary>Work spread over frames, written as an iterator that yields a <see cref="Wait"/> at each pause.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int pausedInFrame = -1;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Runs on to the next pause, if the present one is over.</summary>
    internal void Resume(bool atEndOfFrame)
    {
        if (!IsRunning || wait.IsForEndOfFrame != atEndOfFrame || (!atEndOfFrame && pausedInFrame == Time.Frame))
        {
            return;
        }

        try
        {
            if (!wait.IsOver)
            {
                return;
            }

            if (steps.MoveNext())
            {
                (wait, pausedInFrame) = (steps.Current, Time.Frame);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
