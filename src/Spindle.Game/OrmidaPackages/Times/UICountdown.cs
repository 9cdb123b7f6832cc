/*
 * Runs a timer towards endDate and writes the remaining time to a text on each loop. The date
 * setters only move endDate; StartCountdown saves it, starts the timer and shows the first value.
 * The countdown finishes in NewTick once the date has passed, or at once through ResetCountdown,
 * and both raise OnCountdownEnded. With saveThisCountdown set, Start reads the date back and
 * either resumes the countdown or, if it ran out in the meantime, resets it.
 */
using System.Globalization;

namespace OrmidaPackages.Tech.Times;

/// <summary>Shows the time left until a date, and can carry that date from run to run.</summary>
public sealed class UICountdown : Component
{
    private const string waitForDelayExpiredKey = "_waitForDelay";

    public string buttonKey = "";
    public required UiText countdownDisplayText;
    public bool saveThisCountdown;
    public float tickPeriod = 1;

    private DateTime endDate = Time.LocalNow;
    /// <summary>
    /// Set by StartCountdown and cleared by ResetCountdown, so that a later run can tell a
    /// countdown that was begun from one that was reset.
    /// </summary>
    private bool waitForDelayExpired;
    private Timer? timer;

    public event Action? OnCountdownEnded;

    public string countdownDisplayValue { get; private set; } = "";

    public void StartCountdown()
    {
        waitForDelayExpired = true;
        Save();
        if (timer is null)
        {
            // Built once and then reused, so that NewTick is subscribed a single time. A later
            // change to tickPeriod doesn't reach it.
            timer = new Timer(tickPeriod, context: 0, tickRate: 0, loop: true);
            timer.Looped += NewTick;
        }

        // A running timer would otherwise keep its loop count, and stay silent until it had caught up with it.
        timer.Reset();
        timer.Start();
        ShowTimeLeft();
    }

    public void ResetCountdown()
    {
        ResetEndDate();
        StopCountdown();
        waitForDelayExpired = false;
        Save();
        OnCountdownEnded?.Invoke();
    }

    public void StopCountdown() => timer?.Stop();

    public bool IsCountdownRunning() => endDate > Time.LocalNow;

    public DateTime GetEndDate() => endDate;

    public void SetEndDate(DateTime date) => endDate = date;

    public void ResetEndDate() => endDate = Time.LocalNow;

    public void SetEndDateForTomorrow() => endDate = Time.LocalNow.Date.AddDays(1);

    /// <summary>
    /// Counts from endDate, not from now. After ResetEndDate the two agree, and a span of five
    /// minutes then ends five minutes from now.
    /// </summary>
    public void AddTimeSpan(TimeSpan span) => endDate += span;

    public void AddDays(double days) => endDate = endDate.AddDays(days);

    public void AddHours(double hours) => endDate = endDate.AddHours(hours);

    public void AddMinutes(double minutes) => endDate = endDate.AddMinutes(minutes);

    public void AddSeconds(double seconds) => endDate = endDate.AddSeconds(seconds);

    protected override void Start()
    {
        if (!saveThisCountdown)
            return;

        if (buttonKey == "")
        {
            Log.Error("You need to specify a buttonName for the save");
            return;
        }

        waitForDelayExpired = BinaryPrefs.GetBool(buttonKey + waitForDelayExpiredKey, false);
        // With no readable date stored, endDate keeps its initial value and nothing is started.
        if (!DateTime.TryParse(BinaryPrefs.GetString(buttonKey, ""), CultureInfo.InvariantCulture, out var saved))
            return;

        endDate = saved;
        if (IsCountdownRunning())
            StartCountdown();
        else if (waitForDelayExpired)
            ResetCountdown();
    }

    protected override void OnDestroyed() => timer?.Dispose();

    private void NewTick(Timer looped)
    {
        ShowTimeLeft();
        if (Time.LocalNow <= endDate)
            return;

        StopCountdown();
        OnCountdownEnded?.Invoke();
        Save();
    }

    private void ShowTimeLeft() =>
        countdownDisplayText.Text = countdownDisplayValue = TimeManager.Instance.GetCountdownDisplayValue(Time.LocalNow, endDate);

    private void Save()
    {
        if (!saveThisCountdown)
            return;

        // Start parses with the same invariant culture, so a change of device language doesn't
        // matter. The format holds whole seconds: 10:00:00.7 comes back as 10:00:00.
        BinaryPrefs.SetString(buttonKey, endDate.ToString(CultureInfo.InvariantCulture));
        BinaryPrefs.SetBool(buttonKey + waitForDelayExpiredKey, waitForDelayExpired);
    }
}
