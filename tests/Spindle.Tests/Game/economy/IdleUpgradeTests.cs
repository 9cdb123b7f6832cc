/*
 * Checks what the workshop earns while the player is away, and what that money and the pay for
 * carving then do. A test starts a game from a prepared save, moves its wall clock by hand while
 * the game is closed or out of focus, and reads what the return pays. The expected sums follow one
 * rate: 20 an hour, rounded down, nothing for a stretch under an hour, and three times as much
 * with a video. Start seeds the save, the callback given to a relaunch runs between the two runs,
 * and ClaimWhatIsOffered turns the offer into a sum by comparing balances.
 */
using System.Globalization;
using OrmidaPackages.Tech.Items;
using Spindle.Content;

namespace Spindle.Tests;

public sealed class IdleUpgradeTests
{
    private static double Money => Inventory.Money.currentAmount;

    /// <summary>
    /// Ten hours at 20 an hour make 200, and the video triples that to 600. Both routes tempt the
    /// game to err: a cancelled video must leave the offer standing, and a second tap on Claim must
    /// add nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 600)]
    public void Ten_hours_away_are_paid_once(bool withVideo, double expected)
    {
        using var game = Start();
        game.Relaunch(() => game.WallClockStart += TimeSpan.FromHours(10));

        if (withVideo)
            game.Player.Tap("Video Claim").CancelVideo().Tap("Video Claim").WatchVideo();
        else
            game.Player.Tap("Offline Earnings/Claim").Tap("Offline Earnings/Claim");
        // The upgrade button can be reached again only when the popup has closed, so this waits
        // for the payment to land. Read at once, the balance could still be the old one.
        game.WaitUntil(() => Player.CanTap("Idle Upgrades/Buy"));
        Assert.Equal(expected, Money);

        game.Player.AcceptOrder().Tap("Restart").Wait(3);
        Assert.False(Player.CanTap("Offline Earnings/Claim"));
        Assert.Equal(expected, Money);
    }

    /// <summary>
    /// The first two cases lie on either side of an hour: 59 minutes pay nothing, 61 pay 61 / 3 =
    /// 20. In the others the local time misleads: from zone -12 to 14 it jumps 26 hours though no
    /// time passed, 30 minutes look like 90, and 90 minutes look like 30 but still pay 30.
    /// </summary>
    [Theory]
    [InlineData(59, 1, 1, 0)]
    [InlineData(61, 1, 1, 20)]
    [InlineData(0, -12, 14, 0)]
    [InlineData(30, 1, 2, 0)]
    [InlineData(90, 2, 1, 30)]
    public void Only_the_time_really_away_is_paid_whatever_the_wall_clock_shows(int minutes, int leftInZone, int backInZone, double paid)
    {
        using var game = Start();
        // ToOffset keeps the instant and changes only the local time shown, so choosing the zone
        // costs no time away.
        game.WallClockStart = game.WallClockStart.ToOffset(TimeSpan.FromHours(leftInZone));

        game.Relaunch(() => game.WallClockStart = (game.WallClockStart + TimeSpan.FromMinutes(minutes)).ToOffset(TimeSpan.FromHours(backInZone)));

        Assert.Equal(paid, ClaimWhatIsOffered(game));
    }

    [Theory]
    [InlineData(false, false, 0, 0)]
    [InlineData(true, false, 40, 0)]
    [InlineData(true, true, 0, 40)]
    public void Two_hours_are_paid_once_and_only_when_spent_away(bool away, bool inALevel, double paidOnReturn, double paidAtNextLevel)
    {
        using var game = Start();
        // Five minutes are too short to pay, so the case proper begins with nothing pending.
        game.Relaunch(() => game.WallClockStart += TimeSpan.FromMinutes(5));
        Assert.Equal(0, ClaimWhatIsOffered(game));
        if (inALevel)
            game.Player.AcceptOrder();

        if (away)
            game.Runtime.SetFocus(false);
        // The clock jumps in each case, but only the loss of focus around the jump makes it an
        // absence. Without it the two hours count as played and pay 0.
        game.WallClockStart += TimeSpan.FromHours(2);
        if (away)
            game.Runtime.SetFocus(true);
        Assert.Equal(paidOnReturn, ClaimWhatIsOffered(game));

        // An absence that ended in the start menu is paid there. One that ended in a level pays 0
        // on return and its 40 at the next start menu, which is why both paths now pass through a
        // level.
        if (!inALevel)
            game.Player.AcceptOrder();
        game.Player.Tap("Restart");
        game.WaitForStartMenu();
        Assert.Equal(paidAtNextLevel, ClaimWhatIsOffered(game));

        game.Player.AcceptOrder().Tap("Restart");
        game.WaitForStartMenu();
        Assert.Equal(0, ClaimWhatIsOffered(game));
    }

    /// <summary>
    /// Three hours played pay nothing by themselves, and with 120 minutes closed only those count,
    /// giving 40. Two hours out of focus pay 40 even if the game starts again at once. Each of
    /// these holds for a quit and for a kill, which gives the game no chance to note the time on
    /// its way out.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true, 0, 0)]
    [InlineData(3, 0, false, 0, 0)]
    [InlineData(3, 0, true, 120, 40)]
    [InlineData(3, 0, false, 120, 40)]
    [InlineData(1, 2, true, 0, 40)]
    [InlineData(1, 2, false, 0, 40)]
    [InlineData(0, 0.5, true, 40, 23)]
    public void Time_away_is_counted_from_when_the_game_was_last_seen_running_however_the_run_ends(
        int hoursPlayed, double hoursUnfocused, bool killed, int minutesClosed, double paid)
    {
        using var game = Start();
        game.Relaunch();

        Play(game, TimeSpan.FromHours(hoursPlayed));
        if (hoursUnfocused > 0)
        {
            // Focus is not given back, so the run ends while the player is still away and the
            // closed minutes join the unfocused ones. In the last case 30 + 40 = 70 minutes pay
            // 23, though neither part reaches an hour.
            game.Runtime.SetFocus(false);
            game.WallClockStart += TimeSpan.FromHours(hoursUnfocused);
        }

        void WhileClosed() => game.WallClockStart += TimeSpan.FromMinutes(minutesClosed);
        if (killed)
            game.KillAndRelaunch(WhileClosed);
        else
            game.Relaunch(WhileClosed);

        Assert.Equal(paid, ClaimWhatIsOffered(game));
    }

    /// <summary>
    /// The two hours are still owed when the run ends, and the three minutes closed are added to
    /// them: 123 / 3 = 41. An answer of 40 would mean the minutes were dropped, and 0 or 1 that the
    /// absence was forgotten.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 41)]
    [InlineData(false, 61, 41)]
    [InlineData(true, 0, 41)]
    [InlineData(true, 61, 41)]
    public void An_absence_that_ended_in_a_level_is_paid_at_the_next_start_however_the_run_ends(bool killed, int secondsLeft, double paid)
    {
        using var game = Start();
        game.Relaunch();
        game.Player.AcceptOrder();

        game.Runtime.SetFocus(false);
        game.WallClockStart += TimeSpan.FromHours(2);
        game.Runtime.SetFocus(true);
        game.Wait(secondsLeft);
        Assert.False(Player.CanTap("Offline Earnings/Claim"));

        EndAndStartThreeMinutesLater(game, killed);
        Assert.Equal(paid, ClaimWhatIsOffered(game));
        // Three minutes alone are under an hour, so anything paid here would be the old absence
        // paid twice.
        EndAndStartThreeMinutesLater(game, killed: false);
        Assert.Equal(0, ClaimWhatIsOffered(game));
    }

    /// <summary>
    /// Leaving the card alone keeps its 120 minutes, and the next three bring the offer to 123 / 3
    /// = 41.
    /// </summary>
    [Theory]
    [InlineData(false, 41, 0)]
    [InlineData(true, 41, 0)]
    public void A_card_left_unclaimed_is_offered_again_and_once_claimed_is_not(bool killed, double paidNext, double paidAfter)
    {
        using var game = Start();
        game.Relaunch(() => game.WallClockStart += TimeSpan.FromHours(2));
        game.Wait(2);
        Assert.True(Player.CanTap("Offline Earnings/Claim"));

        EndAndStartThreeMinutesLater(game, killed);
        Assert.Equal(paidNext, ClaimWhatIsOffered(game));

        // Killed straight after the claim, the game can't rely on saving at quit, so a 0 here
        // shows that the claim itself was stored.
        EndAndStartThreeMinutesLater(game, killed: true);
        Assert.Equal(paidAfter, ClaimWhatIsOffered(game));
    }

    /// <summary>
    /// Only time beyond the latest moment already seen is paid. In "-10 -8 2" the clock ends ten
    /// hours after the launch before, but eight of them lead back to the start, so two are paid:
    /// 40. In "10 0 10 0 10 0" only the first jump passes the mark: 200.
    /// </summary>
    [Theory]
    [InlineData("10 0 10 0 10 0", 200)]
    [InlineData("0 -10 0 -10 0", 0)]
    [InlineData("-10 -8 2", 40)]
    [InlineData("-10 10 -10 10", 200)]
    public void A_clock_moved_back_and_forth_between_runs_pays_each_stretch_once(string hoursAtEachLaunch, double paid)
    {
        using var game = Start();
        // The hours are offsets from this fixed moment, not from the launch before, so 10 after 0
        // returns to the same time as the first 10.
        var now = game.WallClockStart;
        var total = 0.0;
        foreach (var hours in hoursAtEachLaunch.Split(' ').Select(int.Parse))
        {
            game.Relaunch(() => game.WallClockStart = now + TimeSpan.FromHours(hours));
            total += ClaimWhatIsOffered(game);
        }

        Assert.Equal(paid, total);
    }

    /// <summary>
    /// The same rule for absences within one run, where focus is lost and regained instead of the
    /// game being closed.
    /// </summary>
    [Theory]
    [InlineData("10 0 10 0 10 0", 200)]
    [InlineData("0 -10 0 -10 0", 0)]
    [InlineData("-10 -8 2", 40)]
    public void A_clock_moved_back_and_forth_while_the_game_is_out_of_focus_pays_each_stretch_once(string hoursAtEachReturn, double paid)
    {
        using var game = Start();
        game.Relaunch();
        var now = game.WallClockStart;
        var total = 0.0;
        foreach (var hours in hoursAtEachReturn.Split(' ').Select(int.Parse))
        {
            game.Runtime.SetFocus(false);
            game.WallClockStart = now + TimeSpan.FromHours(hours);
            game.Runtime.SetFocus(true);
            total += ClaimWhatIsOffered(game);
        }

        Assert.Equal(paid, total);
    }

    [Theory]
    [InlineData(120, 40)]
    [InlineData(30, 0)]
    public void A_quit_time_kept_as_older_saves_wrote_it_is_read_once_in_todays_zone(int minutesAgo, double paid)
    {
        using var game = TestGame.Start(new TestSetup
        {
            Cohort = "Incremental",
            Prepare = () =>
            {
                SavedWorkshop.Level(1);
                // The older form is local time as plain text with no zone, so it can be read only
                // as a time in the zone of today.
                var left = Time.LocalNow - TimeSpan.FromMinutes(minutesAgo);
                Preferences.SetString(IncrementalManager.LastPlayedKey, left.ToString("G", CultureInfo.InvariantCulture));
            },
        });
        Assert.Equal(paid, ClaimWhatIsOffered(game));

        // Two hours later 40 is due in both cases. The second would pay 50 if the 30 minutes that
        // were too short had been carried over, and the move to zone -5 would upset the sum if the
        // time were still kept as local text.
        game.Relaunch(() => game.WallClockStart = (game.WallClockStart + TimeSpan.FromHours(2)).ToOffset(TimeSpan.FromHours(-5)));

        Assert.Equal(40, ClaimWhatIsOffered(game));
    }

    /// <summary>
    /// 69,000,000 hours at 20, tripled, come to 4,140,000,000, more than an int can hold. In the
    /// second case 600 is added where only 100 fits, so the balance stops at the largest exact
    /// amount.
    /// </summary>
    [Theory]
    [InlineData(0, 69_000_000, 4_140_000_000)]
    [InlineData(Currency.LargestExactAmount - 100, 10, Currency.LargestExactAmount)]
    public void A_claim_with_a_video_leaves_a_balance_that_still_buys(double saved, int hoursAway, double held)
    {
        using var game = Start(saved);
        game.Relaunch(() => game.WallClockStart += TimeSpan.FromHours(hoursAway));

        game.Player.Tap("Video Claim").WatchVideo();
        game.WaitUntil(() => Player.CanTap("Idle Upgrades/Buy"));
        Assert.Equal(held, Money);
        // The log must mention the limit when the balance was cut to it, and only then.
        Assert.Equal(held == Currency.LargestExactAmount, game.Lines.Any(line => line.StartsWith("Money can't hold ", StringComparison.Ordinal)));

        game.Player.BuyWorkshopLevel();
        Assert.Equal((2, held - 50), (WorkShopIncrementalManager.Instance.Level, Money));
    }

    [Theory]
    [InlineData("Incremental", -600)]
    [InlineData(null, 600)]
    public void A_short_break_a_clock_set_back_or_another_cohort_earns_nothing(string? cohort, int minutes)
    {
        using var game = TestGame.Start(new TestSetup { Cohort = cohort });

        game.Relaunch(() => game.WallClockStart += TimeSpan.FromMinutes(minutes));
        game.Wait(3);

        Assert.False(Player.CanTap("Offline Earnings/Claim"));
        Assert.Equal(cohort is not null, Player.CanTap("Idle Upgrades/Buy"));
    }

    [Fact]
    public void Another_flight_that_lands_during_a_claim_neither_pays_it_nor_closes_it()
    {
        using var game = Start();
        game.Relaunch(() => game.WallClockStart += TimeSpan.FromHours(10));
        var popup = Player.Widgets("Offline Earnings").First();
        // The second flight hangs under the same parent as the popup, so a claim that listened for
        // just any landing would take this one for its own.
        var otherFlight = MoneyFlight.Create().Under(popup.Parent!);

        game.Player.Tap("Offline Earnings/Claim");
        otherFlight.NewGenericRewardAnimation(0, 1, Vector3.Zero, Vector3.Zero, delay: 0);
        game.Wait(1);
        Assert.Equal((0, true), (Money, OfflineEarningsView.Instance.m_Window.m_Visible));

        game.WaitUntil(() => Player.CanTap("Idle Upgrades/Buy"));
        Assert.Equal(200, Money);
    }

    /// <summary>
    /// The first raise costs 60 and leaves 40, too little for another, so neither the tap at once
    /// nor the one a second later may buy.
    /// </summary>
    [Fact]
    public void The_chosen_stat_is_raised_only_while_the_money_lasts()
    {
        using var game = Start(money: 100);
        game.Relaunch();

        game.Player.Tap("Idle Upgrades/Speed").Tap("Idle Upgrades/Buy").Tap("Idle Upgrades/Buy").Wait(1).Tap("Idle Upgrades/Buy");

        Assert.Equal((40, 1, 0), (Money, Preferences.GetInt("IncrementalTimerLevel"), Preferences.GetInt("IncrementalMoneyLevel")));
        Assert.Equal(("Carving Reward", "x1.03"), (IncrementalView.Instance.m_TypeText.Text, IncrementalView.Instance.m_FactorText.Text));
    }

    [Fact]
    public void A_claim_can_be_spent_at_once_and_a_quick_change_of_tab_shows_the_stat_that_would_be_bought()
    {
        using var game = Start();
        game.Relaunch(() => game.WallClockStart += TimeSpan.FromHours(10));

        game.Player.Tap("Offline Earnings/Claim").Tap("Idle Upgrades/Buy").Tap("Idle Upgrades/Offline").Wait(1);

        Assert.Equal((140, "Offline Earnings"), (Money, IncrementalView.Instance.m_TypeText.Text));
    }

    /// <summary>
    /// No workshop level is saved here, unlike in Start, so the prompt for the first upgrade is
    /// still due.
    /// </summary>
    [Fact]
    public void The_first_upgrade_is_pointed_out_only_after_the_claim()
    {
        using var game = TestGame.Start(new TestSetup { Cohort = "Incremental", Prepare = () => SavedItems.Money(50) });
        game.Relaunch(() => game.WallClockStart += TimeSpan.FromHours(10));

        game.Wait(1);
        Assert.False(Player.CanTap("First Upgrade"));

        // The saved 50 and the claimed 200 less the upgrade's price of 50 leave 200.
        game.Player.Tap("Offline Earnings/Claim").Tap("First Upgrade");
        Assert.Equal(200, Money);
    }

    [Fact]
    public void Every_payment_for_cutting_reaches_the_balance()
    {
        using var game = Start();
        var paid = 0;
        CutterMoney.OnMoneyCut += (_, amount, _) => paid += amount;

        game.Player.AcceptOrder().Carve().Wait(2);

        // Without this, a run that paid nothing would pass as 0 equal to 0.
        Assert.True(paid > 0);
        Assert.Equal(paid, Money);
    }

    /// <summary>
    /// Carves the same way in two games, one with an extra CutterMoney added after the order was
    /// accepted, and expects equal earnings.
    /// </summary>
    [Fact]
    public void An_earner_that_woke_after_the_stats_were_handed_out_earns_nothing_and_does_not_fail()
    {
        Assert.Equal(EarnedByCarving(withLateEarner: false), EarnedByCarving(withLateEarner: true));

        static double EarnedByCarving(bool withLateEarner)
        {
            using var game = Start();
            game.Player.AcceptOrder();
            if (withLateEarner)
                AvatarManagersControl.Instance.activeManager.Avatar.movement.Object.Add(new CutterMoney());

            game.Player.Carve().Wait(2);
            return game.Money;
        }
    }

    [Fact]
    public void After_three_levels_the_dearer_stat_is_offered_for_a_video()
    {
        using var game = Start();
        for (var level = 0; level < 3; level++)
            game.Player.AcceptOrder().Carve().SkipToTheEnd().Collect();
        var before = Money;

        game.Player.Tap("Idle Upgrades/Speed").Tap("Idle Upgrades/Buy").WatchVideo().Wait(1);

        // The level rose and the balance did not move, so the video paid and not the money.
        Assert.Equal((before, 1), (Money, Preferences.GetInt("IncrementalTimerLevel")));
    }

    /// <summary>Lets the clock run on as if the game were played so long, and waits until it has noted that it is still running.</summary>
    private static void Play(TestGame game, TimeSpan played)
    {
        game.WallClockStart += played;
        // One second more than the interval between sightings makes sure one falls after the jump.
        // Otherwise a kill would leave the last sighting before it, and the hours played would be
        // paid as absence.
        game.Wait(IncrementalManager.SightingSeconds + 1);
    }

    /// <summary>Claims what the workshop earned meanwhile, if it is offered, and says how much that paid.</summary>
    /// <summary>Quits, or is killed, and starts again three minutes later.</summary>
    private static void EndAndStartThreeMinutesLater(TestGame game, bool killed)
    {
        void ThreeMinutesLater() => game.WallClockStart += TimeSpan.FromMinutes(3);
        if (killed)
            game.KillAndRelaunch(ThreeMinutesLater);
        else
            game.Relaunch(ThreeMinutesLater);
    }

    /// <summary>
    /// Gives the popup two seconds to appear and returns the change in the balance, which is 0 when
    /// nothing is offered.
    /// </summary>
    private static double ClaimWhatIsOffered(TestGame game)
    {
        var before = Money;
        game.Wait(2);
        if (Player.CanTap("Offline Earnings/Claim"))
        {
            game.Player.Tap("Offline Earnings/Claim");
            game.WaitUntil(() => Player.CanTap("Idle Upgrades/Buy"));
        }

        return Money - before;
    }

    private static TestGame Start(double money = 0) => TestGame.Start(new TestSetup
    {
        Cohort = "Incremental",
        Prepare = () =>
        {
            SavedItems.Money(money);
            SavedWorkshop.Level(1);
        },
    });
}
