/*
 * Checks that whatever the player pays and gets is on disk without waiting for a regular quit.
 * Each entry of Purchases names a way to buy or be given something and holds its setup, the way
 * there and the purchase, and one theory runs them all. It takes a Holdings snapshot before, one
 * after, then kills the game and compares what the next run loads. A second test covers the
 * opposite rule, that earnings while carving cause no save of their own.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;
using Spindle.Content;

namespace Spindle.Tests;

public sealed class PurchaseSavingTests
{
    /// <summary>
    /// The picker cell the purchases choose, one that has to be bought before it can be used.
    /// </summary>
    private const int LockedCell = 5;

    /// <summary>Each way to pay or be given something: how the game starts, how the player gets there, and the purchase itself.</summary>
    private static readonly Dictionary<string, (TestSetup Setup, Action<TestGame> Reach, Action<Player> Buy)> Purchases = new()
    {
        ["a workshop level"] = (Rich(), _ => { }, player => player.BuyWorkshopLevel()),
        ["a workshop level for a video"] = (Rich(workshop: 9, money: 100), _ => { }, player => player.Tap("Upgrade For Video").WatchVideo()),
        ["an idle upgrade"] = (Rich(money: 100, cohort: "Incremental"), game => game.Relaunch(), player => player.Tap("Idle Upgrades/Speed").Tap("Idle Upgrades/Buy")),
        ["offline earnings"] = (Rich(money: 0, cohort: "Incremental"), game => game.Relaunch(() => game.WallClockStart += TimeSpan.FromHours(10)), player => player.Tap("Offline Earnings/Claim").Wait(2)),
        ["a colour"] = (Rich(), game => Reach(game.Player, GameState.PAINTING).Pick(LockedCell), player => player.Tap("Showcase/Buy")),
        ["a colour for a video"] = (Rich(), game => Reach(game.Player, GameState.PAINTING).Pick(LockedCell), player => player.Tap("Showcase/Video").WatchVideo()),
        ["a stencil"] = (Rich(), game => Reach(game.Player, GameState.STENCIL).Pick(LockedCell), player => player.Tap("Showcase/Buy")),
        ["a chisel"] = (Rich(), game => Reach(game.Player, GameState.TURNING).Pick(LockedCell), player => player.Tap("Showcase/Buy")),
        ["a sponge for a video"] = (Rich(), game => Reach(game.Player, GameState.SMOOTHING).Pick(LockedCell), player => player.Tap("Showcase/Video").WatchVideo()),
        ["a chisel's material for debris"] = (Rich(debris: 10), game => game.Player.AcceptOrder().Tap("Picker/Expand").Wait(0.6f).Pick(0), player => player.Tap("Showcase/Upgrade")),
        ["a brush for a video"] = (Rich(), game => Reach(game.Player, GameState.PAINTING), player => player.TakeBrush(2).WatchVideo()),
        ["a skin in the shop"] = (Rich(), game => game.Player.OpenShop(), player => player.PayForSkin()),
        ["money in the shop for a video"] = (Rich(), game => game.Player.OpenShop(), player => player.Tap("Shop View/Bonus").WatchVideo()),
        ["a tool in the store"] = (Rich(extras: Extras.Store), game => game.Player.Wait(1).OpenStore(), player => player.Tap("Store/Buy")),
        ["money in the catalogue for a video"] = (Rich(workshop: 2), game => game.Player.OpenCatalogue(), player => player.Tap("Money For Video").WatchVideo()),
        ["an order's pay"] = (Rich(), game => game.Player.AcceptOrder().Carve().SkipToTheEnd(), player => player.SeeResult()),
        ["the star panel's claim"] = (Rich(extras: Extras.Stars), _ => ShapeAnalys.Accuracy = 0.5f, player => player.Tap("Star Panel/Claim").WatchVideo()),
    };

    /// <summary>
    /// Only the names are handed to the theory, so each purchase shows as a case of its own and its
    /// delegates stay in the dictionary. A new entry there becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Purchases.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void What_is_paid_and_what_it_buys_are_on_disk_a_moment_later(string kind)
    {
        var (setup, reach, buy) = Purchases[kind];
        using var game = TestGame.Start(setup);
        reach(game);
        var before = Holdings.Now;

        buy(game.Player);
        // A single step is all the time the game gets to write the purchase down.
        game.Step();
        var bought = Holdings.Now;
        // A kill and not a plain relaunch, since saving at quit would hide a purchase that had not
        // been stored.
        game.KillAndRelaunch();

        // Guards against a purchase that did nothing, for which the comparison after the kill
        // would pass without proving anything.
        Assert.NotEqual(before, bought);
        Assert.Equal(bought, Holdings.Now);
    }

    [Fact]
    public void Earnings_while_carving_wait_for_the_level_to_be_saved()
    {
        using var game = TestGame.Start(Rich(cohort: "Incremental"));
        var saves = 0;
        // Subscribed after the start, so saves made while the game loads are not counted.
        App.Saving += _ => saves++;

        game.Player.AcceptOrder().Carve().Wait(2);

        // The balance began at 100,000, so more than that shows that carving did pay and that
        // there was something a save could have been made for.
        Assert.True(Inventory.Money.currentAmount > 100_000);
        Assert.Equal(0, saves);
    }

    /// <summary>
    /// The defaults afford any priced purchase in the table. An entry lowers the money where the
    /// game should offer a video instead, or where the sum matters.
    /// </summary>
    private static TestSetup Rich(int workshop = 1, double money = 100_000, int debris = 0, string? cohort = null, Extras extras = Extras.None) => new()
    {
        Cohort = cohort,
        Extras = extras,
        Prepare = () =>
        {
            SavedItems.SpendingMoney(money);
            SavedWorkshop.Level(workshop);
            Preferences.SetInt("DebrisNum", debris);
        },
    };

    /// <summary>
    /// Skips straight to phases before painting. For painting and stencil it skips only as far as
    /// painting, since the paper has to be in place first, and for the stencil it then sprays
    /// briefly and continues. TURNING, for example, is reached by the skip alone.
    /// </summary>
    private static Player Reach(Player player, GameState phase)
    {
        player.AcceptOrder().SkipTo(phase < GameState.PAINTING ? phase : GameState.PAINTING);
        return phase switch
        {
            GameState.PAINTING => player.WaitForPaper(),
            GameState.STENCIL => player.WaitForPaper().Spray(0.9f, seconds: 0.2f).Continue(),
            _ => player,
        };
    }

    /// <summary>All that a player can pay for or be given, as the game holds it now.</summary>
    private sealed record Holdings(double Money, string Skins, string Values)
    {
        /// <summary>
        /// Ownership and levels kept as plain numbers. A purchase stored under a key not listed
        /// here, and not seen in the money or skins, would fail the check that something changed.
        /// </summary>
        private static readonly string[] Keys =
        [
            GameManager.LevelStr, "DebrisNum", WorkShopIncrementalManager.SaveUpgradeLevel,
            "IncrementalMoneyLevel", "IncrementalTimerLevel", "IncrementalEarningLevel",
            .. Enumerable.Range(0, 12).SelectMany(i => new[] { $"ColorButton{i}", $"PatternButton ({i})", $"ChiselMaterial{i}" }),
            .. Brushes.Catalogue().m_BrushModels.Select(brush => brush.GetSaveId()),
        ];

        /// <summary>
        /// Lists are flattened to strings because a record compares its members by their own
        /// equality, and two arrays with the same content would differ. Both places where money can
        /// be kept are added up, so moving it between them is no change. The default of -1 tells a
        /// missing key from a stored 0.
        /// </summary>
        public static Holdings Now => new(
            Inventory.Money.currentAmount + Preferences.GetInt(MoneyManager.MoneyStr),
            string.Concat(ToolSkins.Chisels.Concat(ToolSkins.Sponges).Select(skin => IsOwned(skin) ? '1' : '0')),
            string.Join(' ', Keys.Select(key => Preferences.GetInt(key, -1))));

        /// <summary>
        /// False for a skin with no saved item, for an item of another kind and for one not yet
        /// collected.
        /// </summary>
        private static bool IsOwned(Skin skin) => BinaryPrefs.GetClass<SavedItem>(skin.SaveKey, null) is SavedSkin { isCollected: true };
    }
}
