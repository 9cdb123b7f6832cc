/*
 * Checks the workshop's levels and its catalogue: what each upgrade costs and changes in the room,
 * how a video can stand in for money, and which item is charged, played and credited. Start writes
 * the level and balance into the save before the game loads, so a test can begin anywhere, even
 * outside the valid range of 1 to 10. The tests then act through the player's taps and read the
 * result from the managers, the balance and the texts on screen, and some relaunch to compare with
 * a fresh load.
 */
using OrmidaPackages.Tech.Items;

namespace Spindle.Tests;

public sealed class WorkshopTests
{
    private static WorkShopIncrementalManager Workshop => WorkShopIncrementalManager.Instance;

    private static double Money => CurrencyManager.Instance.MainCurrency!.currentAmount;

    [Fact]
    public void Every_level_has_its_price_and_changes_the_room_as_a_reload_would()
    {
        // The nine upgrades cost 11,932 together, so the money outlasts the levels and the loop
        // ends at the last level, not at an empty purse.
        using var game = Start(level: 1, money: 20_000);
        List<double> prices = [];
        while (Workshop.CanUpgrade())
        {
            // Taken before the purchase, so the price is measured from the balance and not asked
            // of the code under test.
            var (money, room) = (Money, RoomPieces());
            game.Player.BuyWorkshopLevel().Wait(0.1f);
            prices.Add(money - Money);
            Assert.NotEqual(room, RoomPieces());
        }

        Assert.Equal([50, 720, 865, 1037, 1245, 1493, 1792, 2150, 2580], prices);
        Assert.Equal((10, "敬请期待"), (OrderFormController.Instance.WorkRoomLevel, TextOf("Upgrade")));
        Assert.False(Player.Sees("Upgrade For Video"));

        var finished = RoomPieces();
        game.Relaunch();
        // The room built up step by step must hold the same pieces, in the same order, as one
        // loaded at level 10.
        Assert.Equal(finished, RoomPieces());
        Assert.Equal("Grand Master", TextOf("Rank"));
    }

    [Fact]
    public void A_video_buys_a_level_only_when_watched_and_never_past_the_last()
    {
        // Level 9 is one short of the last, and 100 is far below the 2580 that the last upgrade
        // costs.
        using var game = Start(level: 9, money: 100);
        game.Player.Tap("Upgrade").Wait(0.2f);
        Assert.Equal("绿票不足！", TextOf("Toast"));
        game.Player.Tap("Upgrade For Video").CancelVideo();
        Assert.Equal(9, Workshop.Level);

        game.Player.Tap("Upgrade For Video");
        // Raises the level to 10 while the video is still running, so its reward arrives with
        // nothing left to buy. It must not lead to 11 or touch the money.
        Workshop.Upgrade(rv: true);
        game.Player.WatchVideo().Wait(2);

        Assert.Equal((10, 100), (Preferences.GetInt(WorkShopIncrementalManager.SaveUpgradeLevel, 0), Money));
    }

    /// <summary>
    /// In this cohort the video clears the step that hides the rank, without raising the level: it
    /// stays 5.
    /// </summary>
    [Fact]
    public void A_rewarded_step_is_cleared_by_its_video_and_keeps_the_level()
    {
        using var game = Start(level: 5, money: 5000, cohort: "RVUpgradeLevelStep");
        Assert.Equal((false, "NEXT LEVEL"), (Player.Sees("Rank"), TextOf("Upgrade For Video")));

        game.Player.Tap("Upgrade For Video").WatchVideo();

        Assert.Equal((true, 5), (Player.Sees("Rank"), Workshop.Level));
    }

    /// <summary>
    /// No workshop level is saved, so the game opens with the mask over the other buttons. The
    /// first upgrade costs 50 of the 1000 and lifts it, and a new start must not bring it back.
    /// </summary>
    [Fact]
    public void The_mask_leads_to_the_first_upgrade_once()
    {
        using var game = TestGame.Start(new() { Prepare = () => SavedItems.Money(1000) });
        Assert.False(Player.Sees("Catalogue") || Player.CanTap("Upgrade"));

        game.Player.BuyWorkshopLevel();
        Assert.Equal((2, 950, true), (Workshop.Level, Money, Player.CanTap("Catalogue")));

        game.Relaunch();
        Assert.False(Player.Sees("First Upgrade"));
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(99, 10)]
    public void A_saved_level_out_of_range_is_brought_into_it(int saved, int level)
    {
        using var game = Start(saved, money: 0);
        // The catalogue is opened first, so it too has to cope with the level that was saved.
        game.Player.OpenCatalogue();
        Assert.Equal(level, Workshop.Level);
    }

    /// <summary>
    /// With null the player marks nothing and the catalogue's own choice, item 11 at 500, is made,
    /// leaving 100 of 600. Tapping item 6 costs 300 and leaves 300.
    /// </summary>
    [Theory]
    [InlineData(null, 11, 500)]
    [InlineData(6, 6, 300)]
    public void The_marked_item_is_the_one_charged_played_and_credited(int? tapped, int item, int price)
    {
        using var game = Start(level: 5, money: 600);
        game.Player.OpenCatalogue();
        if (tapped is { } index)
            game.Player.MarkItem(index);

        game.Player.MakeMarkedItem();
        Assert.Equal((item, 600 - price, false), (GameManager.Instance.CurrentIndex, Money, Player.Sees("Order")));

        game.Player.FinishLevel();
        // Flattens the items of all workshop levels, so credit given to a wrong item on any level
        // is found too.
        var items = FurnitureWorkshopModel.Instance.mWorkshopItemDataDic.Values.SelectMany(level => level);
        Assert.Equal(item, Assert.Single(items, made => made.Accuracy > 0).ListIndex);
    }

    [Fact]
    public void A_picked_item_leaves_no_moment_in_which_to_wander_off_into_the_shop()
    {
        using var game = Start(level: 1, money: 100);
        game.Player.OpenCatalogue().Tap("Make");

        // The check sits inside the condition so that it runs at each look until the level has
        // begun. A check after the wait would miss a button that was open only for a moment.
        game.WaitUntil(() =>
        {
            Assert.False(Player.CanTap("Shop Button") || Player.CanTap("Catalogue") || Player.CanTap("Upgrade For Video"));
            return MenusManager.Instance.CurrentState == MenuState.InGame;
        });
    }

    [Fact]
    public void Looking_at_the_catalogue_after_an_upgrade_leaves_the_order_alone()
    {
        using var game = Start(level: 1, money: 50);
        var ordered = GameManager.Instance.CurrentSprite;

        game.Player.BuyWorkshopLevel().OpenCatalogue();
        // The upgrade to level 2 moves the catalogue on to that level, which is what could have
        // replaced the current order.
        Assert.Equal(2, FurnitureWorkshopPanel.Instance.currentIndex);
        game.Player.Tap("Close Catalogue");

        Assert.Same(ordered, GameManager.Instance.CurrentSprite);
    }

    [Fact]
    public void The_catalogue_refuses_locked_and_unaffordable_items_and_pays_for_a_video()
    {
        using var game = Start(level: 1, money: 20);
        game.Player.OpenCatalogue().MarkItem(20).Wait(3).Tap("Make").Wait(0.2f);
        Assert.Equal((0, 20, "货币不足！"), (FurnitureWorkshopPanel.Instance.currentIndex, Money, TextOf("Toast")));

        game.Player.Tap("Money For Video").WatchVideo().Wait(3).Tap("Close Catalogue");
        // The video brings 1500 on top of the 20 that the refused item left untouched.
        Assert.Equal(1520, Money);
        Assert.Equal(Color.White, Player.Widgets("Upgrade").Single().Object.Require<UiImage>().Color);
    }

    /// <summary>
    /// Covers the irregular spellings: 10 drops its leading one while 115 keeps it, a gap such as
    /// the one in 1005 is read as a single zero, and larger numbers are split into groups of four
    /// digits, so 120300 is twelve ten-thousands and 0300.
    /// </summary>
    [Theory]
    [InlineData("7", "七")]
    [InlineData("10", "十")]
    [InlineData("115", "一百一十五")]
    [InlineData("1005", "一千零五")]
    [InlineData("120300", "十二万零三百")]
    [InlineData("100000000", "一亿")]
    public void Numbers_are_spelled_in_Chinese(string digits, string spelled) =>
        Assert.Equal(spelled, FurnitureWorkshopModel.NumberToChinese(digits));

    private static TestGame Start(int level, double money, string? cohort = null) => TestGame.Start(new()
    {
        Cohort = cohort,
        Prepare = () =>
        {
            SavedWorkshop.Level(level);
            SavedItems.Money(money);
        },
    });

    /// <summary>
    /// Takes the last widget that matches and the first text below it. It throws when there is no
    /// such widget, so a missing one can't pass for an empty text.
    /// </summary>
    private static string TextOf(string widget) => Player.Widgets(widget).Last().Object.GetInChildren<UiText>()!.Text;

    /// <summary>
    /// Compares pieces by name only, so it notices one that is added, removed or replaced, but not
    /// one that is moved.
    /// </summary>
    private static List<string> RoomPieces() =>
        WorkShopVisual.Instance.Object.GetAllInChildren<MeshRenderer>().ConvertAll(piece => piece.Name);
}
