namespace Spindle.Engine;

/// <summary>The frame clock, in seconds. Unscaled time goes on while the game stands still.</summary>
public static class Time
{
    public const float FixedStep = Clock.FixedStep;

    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static float Now => (float)Clock.Now;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static int Frame => Clock.Frame;

    /// <summary>Unscaled time in 100-nanosecond ticks; unlike the wall clock it never goes back.</summary>
    public static long Ticks => (long)(Clock.UnscaledNow * TimeSpan.TicksPerSecond);

    /// <inheritdoc cref="RunSettings.WallClock"/>
    public static DateTimeOffset WallClock => Runtime.Current.Settings.WallClock();

    /// <summary>What the clock on the wall reads, which a change of time zone or summer time moves.</summary>
    public static DateTime LocalNow => WallClock.DateTime;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Holds game time still, whatever the game's own <see cref="Scale"/>, while something outside it is in front.</summary>
    public static bool IsSuspended
    {
        get => Clock.IsSuspended;
        set => Clock.IsSuspended = value;
    }

    /// <summary>The pace that the game asks of its host.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    private static Clock Clock => Runtime.Current.Clock;

    /// <summary>Completes on the frame thread once so much unscaled time has been stepped.</summary>
    public static Task DelayAsync(float seconds)
    {
        var delay = new TaskCompletionSource();
        Runtime.Current.Routines.Start(owner: null, Complete());
        return delay.Task;

        IEnumerator<Wait> Complete()
        {
            yield return Wait.RealSeconds(seconds);
            delay.SetResult();
        }
    }
}
