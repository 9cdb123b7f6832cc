/*
 * Checks balances, prices, remote records, rewards and the item screens that show them. Rules of a
 * single currency or price are tested on objects built by hand, in some cases inside a bare
 * TestRun. Behaviour that needs saved files or screens starts a whole TestGame, whose Prepare
 * callback sets up data for the start and whose Relaunch can change files between two runs.
 * Results are read from the inventory, the scene and the game's log lines.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;
using Spindle.Content;

namespace Spindle.Tests;

public sealed class ItemsTests
{
    /// <summary>
    /// Digits are cut and not rounded, so 1999 gives 1.99k. The step to the next unit differs:
    /// 999.6 is already shown as 1.00k.
    /// </summary>
    [Theory]
    [InlineData(0.99, "0")]
    [InlineData(999, "999")]
    [InlineData(999.6, "1.00k")]
    [InlineData(1999, "1.99k")]
    [InlineData(12345, "12.3k")]
    [InlineData(123456, "123k")]
    [InlineData(1234567, "1.23m")]
    [InlineData(1e123, "1.00aa")]
    [InlineData(double.PositiveInfinity, "Inf")]
    public void Balances_are_cut_to_three_digits_and_a_unit(double value, string text) =>
        Assert.Equal(text, ExtensionMethodsDouble.ToShortString(value));

    /// <summary>
    /// The amount loses its fraction before it is added: -2.9 counts as -2 and leaves 8. A loss
    /// greater than the balance is refused whole, so -11 leaves 10, while a gain above the maximum
    /// is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(2.9, 12)]
    [InlineData(-2.9, 8)]
    [InlineData(-11, 10)]
    [InlineData(500, 100)]
    [InlineData(double.PositiveInfinity, 100)]
    [InlineData(double.NaN, 10)]
    public void A_balance_moves_by_whole_units_within_its_bounds(double added, double balance)
    {
        using var run = new TestRun();
        var coins = new Currency { Name = "Coins", id = 5, currentAmount = 10, maxAmount = 100 };

        coins.Add(added, true);
        // Neither setting nor removing NaN may disturb the balance that the first call left.
        coins.SetValue(double.NaN);
        coins.Remove(double.NaN, true);

        Assert.Equal(balance, coins.currentAmount);
    }

    /// <summary>
    /// The limit is 9007199254740992, or 2 to the 53rd, above which a double can't hold every whole
    /// number. A saved 1e17 is cut down and logged; a balance 100 below the limit passes it with
    /// 600 but reaches it exactly with 50 twice, which logs nothing.
    /// </summary>
    [Theory]
    [InlineData("1e17", 0, 1)]
    [InlineData("9007199254740992", 0, 0)]
    [InlineData("9007199254740892", 600, 1)]
    [InlineData("9007199254740892", 50, 0)]
    public void A_balance_stopped_at_the_largest_exact_amount_says_so_once_in_a_run(string saved, double earned, int lines)
    {
        using var game = TestGame.Start();
        // The file is written between the two runs, so the second one loads the balance from it.
        game.Relaunch(() => File.WriteAllText(
            BinaryUtility.GetFilePathFromKey(Inventory.Money.SaveKey),
            $$$"""{"type":"SavedCurrency","value":{"id":{{{Inventory.Money.id}}},"value":{{{saved}}}}}"""));

        Inventory.Money.Add(earned, true);
        // The second call hits the limit again and must not add another line.
        Inventory.Money.Add(earned, true);

        Assert.Equal(Currency.LargestExactAmount, Inventory.Money.currentAmount);
        Assert.Equal(lines, game.Lines.Count(line => line.StartsWith("Money can't hold ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Only_a_purchase_that_was_paid_for_raises_the_price()
    {
        using var run = new TestRun();
        var coins = new Currency { Name = "Coins", id = 5, currentAmount = 260 };
        // The price grows by half the base cost with each purchase: 100, 150, 200. From 260 the
        // first two are paid, and the third is refused with 10 left, so neither the count nor the
        // price moves.
        var price = new PaymentCurrency { id = "Price", currency = coins, cost = 100, costMultiplier = 1.5f };

        for (var attempt = 0; attempt < 3; attempt++)
            price.Purchase();

        Assert.Equal((10, 2, 200), (coins.currentAmount, price.NumberOfPurchaseDone, price.Price));
    }

    [Fact]
    public void Losing_the_session_counter_does_not_wipe_the_money()
    {
        using var game = TestGame.Start(new() { Prepare = () => Inventory.Money.defaultAmount = 25 });
        Assert.Equal(25, Inventory.Money.currentAmount);
        Inventory.Money.Add(700, true);

        // Without the session counter the run could pass for the first one ever, and the balance
        // would fall back to the default of 25.
        game.Relaunch(() => File.Delete(Path.Combine(game.Folder, "TimeManager_SessionCount.ormidasave")));

        Assert.Equal(725, Inventory.Money.currentAmount);
    }

    [Fact]
    public void Remote_records_override_their_assets_and_unusable_ones_change_nothing()
    {
        using var game = TestGame.Start(new()
        {
            Prepare = () => RemoteConfigManager.Instance.Load(
                new SkinServer { id = ToolSkins.Chisels[3].id, enabled = false, itemName = "Retired", color = "#f00" },
                new ItemServer { id = ToolSkins.Chisels[4].id, itemName = "Not a skin's record" },
                new PaymentCurrencyServer { id = "PriceChisels1", currencyId = Inventory.Money.id, cost = 7 },
                new PaymentCurrencyServer { id = "PriceSponges1", currencyId = 404 }),
        });
        // Prices are found by the ids that the remote records name.
        var prices = Assets.LoadAll<Payment>(AssetFolders.Data).OfType<PaymentCurrency>().ToDictionary(price => price.id);

        Assert.Equal(("Retired", Color.Red), (ToolSkins.Chisels[3].itemName, ToolSkins.Chisels[3].color));
        // A disabled skin still takes over its record's name and colour, but the manager no longer
        // hands it out.
        Assert.Null(SkinManager.Instance.GetSkin(ToolSkins.Chisels[3].id));
        Assert.Equal(ToolSkins.Chisels[4].Name, ToolSkins.Chisels[4].itemName);
        Assert.Equal(7, prices["PriceChisels1"].Price);
        Assert.False(prices["PriceSponges1"].IsAvailable);
    }

    [Fact]
    public void A_mystery_reward_gives_each_missing_skin_once_and_then_money()
    {
        using var game = TestGame.Start();
        game.Wait(0.2f);
        var reward = ItemManager.Instance.GetPack(pack => pack.Name == "MysteryTool")!;
        // The reward draws on the first page of each category, so the skins still missing there
        // tell how many times it can give one.
        var missing = ShopCatalogue.Data.categories.SelectMany(category => category.SkinPages.First().skins)
            .Where(skin => !skin.isCollected).ToList();

        missing.ForEach(_ => reward.Collect());
        Assert.All(missing, skin => Assert.True(skin.isCollected));
        Assert.Equal(0, Inventory.Money.currentAmount);

        // With no skin left to give, the same pack pays 500.
        reward.Collect();
        Assert.Equal(500, Inventory.Money.currentAmount);
    }

    [Fact]
    public void Flights_report_every_icon_and_reuse_them()
    {
        using var game = TestGame.Start(new() { Extras = Extras.ItemFlight });

        game.Player.Tap("Item Flight Button").Tap("Coins").Wait(3).Tap("Gems").Wait(3);

        string[] reports = ["Appear 2", "Completed 2", "Group 2", "TotalCompleted 2", "Group 3", "TotalCompleted 3"];
        // The first flight has 12 icons and the second 6; the icons report one by one, the whole
        // flight once.
        Assert.Equal([12, 1, 12, 1, 6, 1], reports.Select(report => game.Lines.Count(line => line == report)));
        // Still 12 children after 18 icon flights, so the second flight reused icons of the first.
        Assert.Equal(12, ItemParticlesAnimator.Instance.Transform.Children.Count);
    }

    [Fact]
    public void The_claimer_closes_on_one_claim_each_time_it_is_shown()
    {
        using var game = TestGame.Start(new() { Extras = Extras.ItemFlight });
        game.Player.Tap("Item Flight Button");
        var claims = 0;
        Scene.Find<ItemClaimer>()!.OnClicked += () => claims++;

        game.Player.Tap("Offer").Tap("Item Claimer/Claim").Tap("Offer");
        // The claimer is already open from the second tap on the offer. Showing it again must not
        // make the next claim count twice.
        Scene.Find<ItemClaimer>()!.ShowItem(Inventory.Money);
        game.Player.Tap("Item Claimer/Claim");

        Assert.Equal(2, claims);
        Assert.False(Player.Sees("Item Claimer/Claim"));
    }

    [Fact]
    public void A_lost_player_gets_out_of_the_claimer_by_claiming_and_closing_the_card()
    {
        using var game = TestGame.Start(new() { Extras = Extras.ItemFlight });

        game.Player.Tap("Item Flight Button").Tap("Offer").Wait(1).BackOut();

        Assert.False(Player.Sees("Item Claimer/Claim"));
        Assert.False(Player.Sees("Item Flights/Offer"));
    }
}
