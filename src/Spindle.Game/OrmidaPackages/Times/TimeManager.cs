namespace OrmidaPackages.Tech.Times;

/// <summary>Counts days and sessions in the save store, and advances the running timers.</summary>
public sealed class TimeManager : SingletonMB<TimeManager>
{
    public const string LastDayKey = "TimeManager_LastDay";
    public const string DayCountKey = "TimeManager_DayCount";
    public const string SessionCountKey = "TimeManager_SessionCount";
    public const string DailySessionCountKey = "TimeManager_DailySessionCount";

    public string suffixDays = "days";
    public string suffixHours = "h";
    public string suffixMinutes = "m";
    public string suffixSeconds = "s";
    public readonly List<int> pausedContext = [];

    // Timers start and stop from inside their own events, so the running list only changes between steps.
    private readonly List<Timer> timers = [];
    private readonly List<Timer> timersToAdd = [];
    private readonly List<Timer> timersToRemove = [];

    public int DayCount => BinaryPrefs.GetInt(DayCountKey, 1);
    public int SessionCount => BinaryPrefs.GetInt(SessionCountKey, 0);
    public int DailySessionCount => BinaryPrefs.GetInt(DailySessionCountKey, 1);

    public static void ResetValues()
    {
        BinaryPrefs.SetDouble(LastDayKey, Time.LocalNow.ToOADate());
        BinaryPrefs.SetInt(DayCountKey, 1);
        BinaryPrefs.SetInt(DailySessionCountKey, 1);
        BinaryPrefs.SetInt(SessionCountKey, 1);
    }

    public static void IncreaseDayCount()
    {
        IncreaseDayCountExternal();
        CountSession();
    }

    /// <summary>Begins a new day without counting a session on it.</summary>
    public static void IncreaseDayCountExternal()
    {
        BinaryPrefs.SetDouble(LastDayKey, Time.LocalNow.ToOADate());
        Increase(DayCountKey);
        BinaryPrefs.SetInt(DailySessionCountKey, 0);
    }

    public void AddTimer(Timer timer)
    {
        // A timer that is started again in the step it stopped in must not be dropped by that stop.
        timersToRemove.Remove(timer);
        if (!timers.Contains(timer) && !timersToAdd.Contains(timer))
            timersToAdd.Add(timer);
    }

    public void RemoveTimer(Timer timer)
    {
        if (timers.Contains(timer) && !timersToRemove.Contains(timer))
            timersToRemove.Add(timer);
    }

    public TimeSpan GetInterval(DateTime start, DateTime end) => end > start ? end - start : TimeSpan.Zero;

    public double GetIntervalSeconds(DateTime start, DateTime end) => GetInterval(start, end).TotalSeconds;

    public bool IsDelayExpired(DateTime start, DateTime end) => start >= end;

    /// <summary>The time left in its largest unit, a begun unit counting as whole.</summary>
    public string GetCountdownDisplayValue(DateTime start, DateTime end)
    {
        var span = end - start;
        var seconds = (long)span.TotalSeconds;
        return span switch
        {
            { TotalDays: > 1 } => Begun(TimeSpan.SecondsPerDay) + suffixDays,
            { TotalHours: > 1 } => Begun(TimeSpan.SecondsPerHour) + suffixHours,
            { TotalMinutes: > 1 } => Begun(TimeSpan.SecondsPerMinute) + suffixMinutes,
            { TotalSeconds: > 1 } => seconds + suffixSeconds,
            _ => "",
        };

        long Begun(long unit) => (seconds + unit - 1) / unit;
    }

    protected override void Wake()
    {
        // A date's whole part counts days, so comparing those needs no conversion that a damaged value could fail.
        var lastDay = Math.Floor(BinaryPrefs.GetDouble(LastDayKey, 0));
        if (lastDay != Time.LocalNow.Date.ToOADate())
            IncreaseDayCount();
        else
            CountSession();
    }

    protected override void FixedTick()
    {
        timers.AddRange(timersToAdd);
        timersToAdd.Clear();
        foreach (var timer in timersToRemove)
            timers.Remove(timer);
        timersToRemove.Clear();

        foreach (var timer in timers)
            timer.Update(Time.FixedStep);
    }

    private static void CountSession()
    {
        Increase(DailySessionCountKey);
        Increase(SessionCountKey);
    }

    private static void Increase(string key) => BinaryPrefs.SetInt(key, Maths.AddClamped(BinaryPrefs.GetInt(key, 0), 1));
}
