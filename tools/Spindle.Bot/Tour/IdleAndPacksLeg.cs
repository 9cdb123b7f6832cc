/*
 * Stages the idle-income and pack screens by writing the save that each one depends on. A stop
 * pairs a short run of waits and taps with a setup whose Prepare stores money, a workshop level
 * and either a last-played time or the pack icon's flag.
 */
using System.Globalization;
using Spindle.Content;

namespace Spindle.Bot;

/// <summary>The idle upgrades and the shape packs.</summary>
internal static class IdleAndPacksLeg
{
    private static TestSetup Idle => new() { Cohort = "Incremental", Prepare = () => Returning(TimeSpan.FromMinutes(5)) };

    /// <summary>
    /// Keeps the cohort of Idle but replaces its Prepare whole, so the five-minute absence is not
    /// written as well.
    /// </summary>
    private static TestSetup Away => Idle with { Prepare = () => Returning(TimeSpan.FromHours(14)) };

    private static TestSetup PackDeclined => new()
    {
        Extras = Extras.Packs,
        Prepare = () =>
        {
            SavedItems.Money(900);
            SavedWorkshop.Level(1);
            Preferences.SetInt(PatternsManager.c_PaternIconActive, 1);
        },
    };

    public static TourStop[] Stops =>
    [
        new("idle-upgrades", game => game.Player.Wait(2).Tap("Idle Upgrades/Buy").Wait(0.55f)) { Setup = Idle },
        new("offline-earnings", game => game.Wait(2.5f)) { Setup = Away },
        new("offline-claim", game => game.Player.Tap("Offline Earnings/Claim").Wait(0.7f)) { Setup = Away },
        new("cut-money", game => game.Player.AcceptOrder().Carve(0.8f, keepHolding: true)) { Setup = Idle },
        new("packs", game => game.Player.Tap("Packs").Wait(1)) { Setup = PackDeclined },
        new("packs-unlocked", game => game.Player.Tap("Packs").Tap("Pack Offer/Buy").Wait(0.8f)) { Setup = PackDeclined },
    ];

    private static void Returning(TimeSpan away)
    {
        SavedItems.Money(480);
        SavedWorkshop.Level(1);
        // With the clock at 20:00, an absence of 14 hours is stored as 06:00 that day. The
        // invariant culture keeps regional settings out of the stored text.
        var left = Time.WallClock - away;
        Preferences.SetString(IncrementalManager.LastPlayedKey, left.ToString(IncrementalManager.QuitTimeFormat, CultureInfo.InvariantCulture));
    }
}
