namespace Spindle.Engine;

/// <summary>The run's time, which moves only when the host steps it.</summary>
internal sealed class Clock
{
    public const float FixedStep = 0.02f;

    // A stall (a dragged window, a debugger) must not throw the game forward.
    private const float LongestFrame = 0.1f;

    private double fixedNow;

    public float Scale { get; set; } = 1;

    public bool IsSuspended { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public int Frame { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = IsSuspended ? 0 : UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }

    public bool TakeFixedStep()
    {
        if (fixedNow + FixedStep > Now)
        {
            return false;
        }

        fixedNow += FixedStep;
        return true;
    }
}
