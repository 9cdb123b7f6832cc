/*
 * Checks the code that depends on time: a task queue, session counts, delays, countdowns,
 * interpolation and easing curves. Tests that need a running scene use the TestRun field, where
 * Step and Wait advance the frames and WallClockStart shifts the clock. Relaunch stands for a
 * restart of the application; after it the tests call BinaryPrefs.RunOnStart before they create
 * the objects that read saved values.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Times;

namespace Spindle.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_queue_runs_four_tasks_a_frame_in_order_and_survives_one_that_throws()
    {
        new SceneObject("Queue").Add(new GlobalTaskQueue());
        List<int> ran = [];
        // This task is queued first but carries the number 1, so it runs after the ones numbered
        // 0.
        GlobalTaskQueue.AddTask(() => ran.Add(99), 1);
        GlobalTaskQueue.AddTask(() => throw new InvalidOperationException("broken"), 0);
        foreach (var number in Enumerable.Range(1, 5))
            GlobalTaskQueue.AddTask(() => ran.Add(number), 0);

        run.Step();
        // The task that throws takes one of the frame's four places, which leaves room for three
        // numbers.
        Assert.Equal([1, 2, 3], ran);
        run.ExpectError("--GlobalTaskQueue-");

        // Setting the clock back an hour must not hold up the tasks that are left.
        run.WallClockStart -= TimeSpan.FromHours(1);
        run.Wait(1.1f);
        Assert.Equal([1, 2, 3, 4, 5, 99], ran);
    }

    [Fact]
    public void Sessions_are_counted_by_the_day()
    {
        Assert.Equal((1, 1, 1), StartSession());
        Assert.Equal((2, 1, 2), StartSession());
        // A new day raises the day count to 2 and starts the daily count over at 1, while the
        // total goes on to 3.
        run.WallClockStart += TimeSpan.FromDays(1);
        Assert.Equal((3, 2, 1), StartSession());

        (int, int, int) StartSession()
        {
            run.Relaunch();
            run.Step();
            BinaryPrefs.RunOnStart();
            var times = new SceneObject("Times").Add(new TimeManager());
            return (times.SessionCount, times.DayCount, times.DailySessionCount);
        }
    }

    [Fact]
    public void A_delay_that_is_started_again_as_it_ends_runs_again()
    {
        var delay = new SceneObject("Times").Add(new TimeManager()).Object.Add(new Delay { delay = 1 });
        var ends = 0;
        delay.DelayEnded += _ =>
        {
            // The restart comes from inside the callback and for the first end alone, so the delay
            // of 1 s ends near 1 s and 2 s, and waiting on to 4.5 s shows that no third end
            // follows.
            if (++ends == 1)
                delay.StartCountdown();
        };

        run.Wait(1.5f);
        Assert.Equal(1, ends);
        run.Wait(3);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void A_countdown_goes_on_ticking_when_it_is_extended_and_after_a_restart()
    {
        var countdown = NewCountdown();
        run.Step();
        countdown.AddSeconds(30);
        countdown.StartCountdown();
        run.Wait(10.5f);

        countdown.AddSeconds(10);
        countdown.StartCountdown();
        // 30 - 10.5 + 10 - 5.2 leaves 24.3 s, so starting a running countdown again does not reset
        // it.
        run.Wait(5.2f);
        Assert.Equal("24s", countdown.countdownDisplayValue);

        run.Relaunch();
        var ends = 0;
        NewCountdown().OnCountdownEnded += () => ends++;
        // About 24.3 s were left at the restart: 22 s are too few to end it, 8 more are enough.
        run.Wait(22);
        Assert.Equal(0, ends);
        run.Wait(8);
        Assert.Equal(1, ends);

        static UICountdown NewCountdown()
        {
            BinaryPrefs.RunOnStart();
            new SceneObject("Times").Add(new TimeManager());
            var text = UiRect.Create("Countdown").Add(new UiText());
            return text.Object.Add(new UICountdown { countdownDisplayText = text, buttonKey = "Gift", saveThisCountdown = true });
        }
    }

    /// <summary>
    /// A part of a unit counts as a whole one, so 26 hours are 2days, but exactly 24 hours stay
    /// 24h. Less than a second shows nothing.
    /// </summary>
    [Theory]
    [InlineData(26 * 3600, "2days")]
    [InlineData(24 * 3600, "24h")]
    [InlineData(2 * 3600, "2h")]
    [InlineData(90, "2m")]
    [InlineData(30, "30s")]
    [InlineData(0.5, "")]
    public void A_countdown_shows_its_largest_unit(double seconds, string text) =>
        Assert.Equal(text, new TimeManager().GetCountdownDisplayValue(default, default(DateTime).AddSeconds(seconds)));

    [Fact]
    public void An_interpolator_calls_back_once_and_never_for_a_run_of_no_length()
    {
        var calls = 0;
        var mover = new FloatCurveInterpolator { movementCurve = Curve.Of(Easing.Linear) };
        // With start and end equal there is nothing to run: the value comes back at once and the
        // callback is not called.
        mover.SetUp(5, 5, 2, () => calls++);
        Assert.Equal((5, 0), (mover.Upd(0.1f), calls));

        // The third argument works as a speed: 2 units a second over 0.4 s give steps of 0.8, and
        // the third step is held at the end value.
        mover.SetUp(0, 2, 2, () => calls++);
        Assert.Equal([0.8f, 1.6f, 2, 2], Enumerable.Range(0, 4).Select(_ => MathF.Round(mover.Upd(0.4f), 2)));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Every_easing_goes_from_its_start_to_its_end()
    {
        // A number outside the enum gives null and does not throw.
        Assert.Null(CalculationEasing.GetEasingFunction((Ease)32));
        Assert.All(Enum.GetValues<Ease>().Select(CalculationEasing.GetEasingFunction), ease =>
        {
            Assert.Equal(2, ease!(2, 4, 0), 0.01f);
            Assert.Equal(4, ease(2, 4, 1), 0.01f);
        });
    }
}
