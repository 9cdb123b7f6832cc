/*
 * Checks the order form: swapping an order for money or a video, accepting it once, the range of
 * prices and debris it draws, and paying from balances of any size. Most tests enter through
 * AtOrder, which starts a game with a set balance and opens the form. Presses that must hit a
 * closing form are sent to screen points, not widgets. DrawOrders goes round the player and draws
 * thousands of orders from the controller, so that their spread can be measured.
 */
using OrmidaPackages.Tech.Items;
using Spindle.Channel;

namespace Spindle.Tests;

public sealed class OrderTests
{
    private static OrderFormController Order => OrderFormController.Instance;

    [Fact]
    public void An_order_that_is_closing_takes_no_second_press()
    {
        using var game = AtOrder(money: 900);
        // The points are taken while the form stands still. Later taps go to these places whatever
        // has become of the buttons, as a real second press would.
        var (swap, accept) = (Centre("Order/Swap"), Centre("Order/Accept"));
        var (starts, loads) = (0, Scene.LoadCount);
        OrderFormPanel.StartPlay += () => starts++;

        game.Player.Tap(swap).Tap(swap).Tap(accept).Wait(1.5f);
        // One swap costs 300, so 900 leaves 600. A second swap would leave 300 or load the scene
        // twice, and the tap on accept must not start play.
        Assert.Equal((600, 0, loads + 1), (game.Money, starts, Scene.LoadCount));

        game.Player.OpenOrder().Wait(0.5f).Tap(accept).Tap(accept).Tap(swap).Wait(1.5f);
        Assert.Equal((600, 1, loads + 1), (game.Money, starts, Scene.LoadCount));

        static Vector2 Centre(string path) => Player.Widgets(path).Single().ScreenRect.Center;
    }

    /// <summary>
    /// The second tap comes 0.08 seconds after the first, at the same point, while the form is
    /// sliding in. An unchanged 900 shows that nothing was swapped, and a tappable Accept that the
    /// order still waits for its answer.
    /// </summary>
    [Fact]
    public void A_double_click_on_the_start_prompt_does_not_answer_the_order_that_slides_under_it()
    {
        using var game = TestGame.Start(new() { Prepare = () => SavedItems.SpendingMoney(900) });
        var prompt = Screen.Size * new Vector2(0.35f, 0.065f);

        game.Player.Wait(0.5f).Tap(prompt).Wait(0.08f).Tap(prompt).Wait(1.5f);

        Assert.Equal((900, true), (game.Money, Player.CanTap("Order/Accept")));
    }

    /// <summary>
    /// The swap costs 300, and a balance of exactly 300 is enough. With 299 the video takes its
    /// place, or nothing does when there are no ads.
    /// </summary>
    [Theory]
    [InlineData(300, AdMode.Rewarded, true, false)]
    [InlineData(299, AdMode.Rewarded, false, true)]
    [InlineData(299, AdMode.None, false, false)]
    public void A_swap_is_offered_for_money_or_else_for_a_video(int money, AdMode ads, bool forMoney, bool forVideo)
    {
        using var game = AtOrder(money, ads);

        Assert.Equal((forMoney, forVideo), (Player.Sees("Order/Swap"), Player.Sees("Order/Swap For Video")));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_swaps_the_order()
    {
        using var game = AtOrder(money: 0);
        var loads = Scene.LoadCount;

        game.Player.Tap("Swap For Video").CancelVideo().Wait(1.5f);
        Assert.Equal(loads, Scene.LoadCount);

        game.Player.Tap("Swap For Video").WatchVideo().Wait(1.5f);
        Assert.Equal(loads + 1, Scene.LoadCount);
    }

    /// <summary>
    /// Over 3000 draws both ends of the price band must turn up exactly. The share of rich
    /// customers grows by about 2% a workshop level: at level 1 between 42 and 78 of 3000 pass, at
    /// level 10 between 420 and 780. A rich order at level 1 pays 3 x 50 = 150 and one debris.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 50)]
    [InlineData(2, 80, 100)]
    [InlineData(10, 250, 300)]
    public void Orders_pay_within_the_workshops_band_and_a_rich_customer_triples_it_and_adds_debris(int workshop, int least, int most)
    {
        using var game = AtOrder(money: 0);
        Order.WorkRoomLevel = workshop;

        var orders = DrawOrders();

        var plain = orders.Where(order => !order.IsRich).ToList();
        Assert.Equal((least, most), (plain.Min(order => order.Price), plain.Max(order => order.Price)));
        Assert.InRange(plain.Average(order => order.Debris), 0.25, 0.35);
        Assert.InRange(1 - (double)plain.Count / orders.Count, 0.014 * workshop, 0.026 * workshop);
        Assert.All(orders.Except(plain), order =>
            Assert.True(order.Debris == 1 && order.Price >= 3 * least && order.Price <= 3 * most));
    }

    [Fact]
    public void With_every_chisel_at_its_best_no_order_pays_debris_or_triple()
    {
        using var game = AtOrder(money: 0);
        // Workshop level 1 pays a plain 50, so with each chisel at 2 a rich order would show as
        // 150 and a debris as 1.
        foreach (var chisel in AvatarManagersControl.Instance.activeManager.avatars)
            Preferences.SetInt($"ChiselMaterial{chisel.index}", 2);

        Assert.All(DrawOrders(), order => Assert.Equal((50, 0), (order.Price, order.Debris)));
    }

    [Fact]
    public void Money_from_an_older_save_is_added_once()
    {
        using var game = TestGame.Start(new TestSetup { Prepare = () => Preferences.SetInt("Money", 250) });

        // A second start would bring 500 if the old amount were added again.
        game.Relaunch();

        Assert.Equal(250, game.Money);
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    [InlineData(1_700_000_000, true)]
    public void A_price_can_be_paid_from_any_balance_that_covers_it(double balance, bool canPay)
    {
        using var game = TestGame.Start(new TestSetup { Prepare = () => SavedItems.Money(balance) });

        Assert.Equal(canPay, MoneyManager.Instance.CanPay(100));
    }

    /// <summary>
    /// The balances reach past what an int holds, and a float would round them, so a loss of
    /// precision on the way shows in the last comparison. A save of 1e18 is cut down to the largest
    /// exact amount when loaded.
    /// </summary>
    [Theory]
    [InlineData(1_699_999_999, 1_699_999_999)]
    [InlineData(4_193_394_731, 4_193_394_731)]
    [InlineData(Currency.LargestExactAmount, Currency.LargestExactAmount)]
    [InlineData(1e18, Currency.LargestExactAmount)]
    public void A_rich_player_buys_a_workshop_level_and_an_idle_upgrade_for_exactly_their_prices(double saved, double held)
    {
        using var game = TestGame.Start(new TestSetup { Cohort = "Incremental", Prepare = () => SavedItems.SpendingMoney(saved) });
        game.Relaunch();
        Assert.Equal(held, game.Money);
        // The price is read before the purchase, while the upgrade is still at the level that is
        // about to be paid for.
        var idlePrice = IncrementalManager.Instance.GetDataByType(EIncrementalType.MONEY)!.Price;

        game.Player.Tap("Idle Upgrades/Buy").BuyWorkshopLevel();

        Assert.Equal((2, 1), (WorkShopIncrementalManager.Instance.Level, Preferences.GetInt("IncrementalMoneyLevel")));
        Assert.Equal(held - 50 - idlePrice, game.Money);
    }

    /// <summary>
    /// The caller disposes the game. The half second lets the form finish sliding in, so that its
    /// buttons are in place for the first press.
    /// </summary>
    private static TestGame AtOrder(int money, AdMode ads = AdMode.Rewarded)
    {
        var game = TestGame.Start(new TestSetup
        {
            Ads = ads,
            Prepare = () =>
            {
                SavedItems.Money(money);
                SavedWorkshop.Level(1);
            },
        });
        game.Player.OpenOrder().Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Each draw first settles whether the customer is rich and then shows the panel. The values
    /// are copied before the next draw overwrites them in the shared controller, and the list is
    /// filled at once, so the draws happen once and in order.
    /// </summary>
    private static List<(bool IsRich, int Price, int Debris)> DrawOrders() =>
    [
        .. Enumerable.Range(0, 3000).Select(_ =>
        {
            Order.GetIsTuHao();
            OrderFormPanel.Instance.Show();
            return (Order.IsTuHao, Order.CurrentPrice, Order.Debris);
        }),
    ];
}
