/*
 * Holds a game-time deadline, a real-time deadline and an optional condition, and is over once all
 * three are met. Deadlines are absolute clock times fixed at creation, so a stored value does not
 * begin its wait afresh when it is used later.
 */
namespace Spindle.Engine;

/// <summary>What a <see cref="Routine"/> waits for before it goes on.</summary>
public readonly struct Wait
{
    private readonly double due;
    private readonly double dueUnscaled;
    private readonly Func<bool>? condition;

    private Wait(double due = 0, double dueUnscaled = 0, Func<bool>? condition = null, bool isForEndOfFrame = false)
    {
        this.due = due;
        this.dueUnscaled = dueUnscaled;
        this.condition = condition;
        IsForEndOfFrame = isForEndOfFrame;
    }

    /// <summary>
    /// With deadlines of 0 and no condition, it is over at any clock time from 0 on.
    /// </summary>
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(isForEndOfFrame: true);

    internal bool IsForEndOfFrame { get; }

    internal bool IsOver => Clock.Now >= due && Clock.UnscaledNow >= dueUnscaled && (condition?.Invoke() ?? true);

    private static Clock Clock => Runtime.Current.Clock;

    public static Wait Seconds(float seconds) => new(due: Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(dueUnscaled: Clock.UnscaledNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
