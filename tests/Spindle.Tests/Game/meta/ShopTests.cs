/*
 * Checks the shop from the tap on its button to the skin in the player's hand: paying, the light
 * that runs over the cells, the grant, the rising price, and what is kept after a restart, a kill
 * or a scene load. Tests start through StartWith, which saves the money and any other state for
 * the start, then act through Player and read skins, money, page and price through the properties
 * below. A new game owns two chisels and the first purchase costs 300, so the figures after one
 * purchase are 3 skins and a price of 450.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Shop;
using Spindle.Content;

namespace Spindle.Tests;

public sealed class ShopTests
{
    private static double Money => Inventory.Money.currentAmount;

    /// <summary>
    /// Builds a new list at each call, so a list kept from before a purchase can be compared with a
    /// later one.
    /// </summary>
    private static List<Skin> OwnedChisels => [.. ToolSkins.Chisels.Where(skin => skin.isCollected)];

    private static string ShownPrice => ShopView.Instance.paymentPicker!.paymentValue!.Text;

    private static int Page => ShopView.Instance.GetCurrentSubCategoryIndex();

    [Fact]
    public void The_light_stops_on_the_skin_that_is_granted_and_the_player_carves_with_it()
    {
        using var game = StartWith(1000);
        var ownedBefore = OwnedChisels;
        // One swipe forth and one back, so the purchase is made on the first page after paging has
        // been used.
        game.Player.OpenShop().SwipeShop().SwipeShop(-1).PayForSkin();

        List<int> lit = [];
        // Notes the lit cell after each step but skips repeats, so the list holds the light's
        // stops and not its frames.
        game.Stepped += () =>
        {
            if (Player.LitShopCell is { } cell && lit.LastOrDefault() != cell.id)
                lit.Add(cell.id);
        };
        game.Player.CloseShop().AcceptOrder();

        // Exactly one skin is new compared with the list taken before paying.
        var bought = Assert.Single(OwnedChisels.Except(ownedBefore));
        Assert.InRange(lit.Count, 21, 27);
        // The last stop of the light must be the skin that was granted, and skins already owned
        // must not be lit on the way.
        Assert.Equal(bought.id, lit[^1]);
        Assert.DoesNotContain(ownedBefore, skin => lit.Contains(skin.id));
        Assert.Equal([bought], ToolSkins.Chisels.Where(skin => skin.isUsed));
        // There is a single tool in the scene, and it wears the bought skin.
        Assert.Equal(bought, Assert.Single(Scene.FindAll<Avatar>()).m_AvatarSkin);
        Assert.Equal(700, Money);
    }

    /// <summary>
    /// After 2 s the selection is still running, after 8 s it is over; the outcome must be the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(8f)]
    [InlineData(2f)]
    public void The_skin_and_the_raised_price_survive_a_restart_even_in_mid_selection(float secondsBeforeQuitting)
    {
        using var game = StartWith(1000);
        game.Player.OpenShop().PayForSkin().Wait(secondsBeforeQuitting);

        game.Relaunch();
        game.Player.OpenShop();

        Assert.Equal((3, 700, "450"), (OwnedChisels.Count, Money, ShownPrice));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kill_in_mid_selection_keeps_the_skin_that_was_paid_for(bool savedMeanwhile)
    {
        using var game = StartWith(1000);
        game.Player.OpenShop().PayForSkin().Wait(1);
        // Losing the focus stands for a save in the middle of the selection, so the kill is tried
        // with and without one.
        if (savedMeanwhile)
            game.Runtime.SetFocus(false);
        // A second after paying the skin is not granted yet, so the kill really falls between the
        // payment and the grant.
        Assert.Equal(2, OwnedChisels.Count);

        game.KillAndRelaunch();
        game.Player.OpenShop();

        Assert.Equal((3, 700, "450"), (OwnedChisels.Count, Money, ShownPrice));
    }

    [Fact]
    public void A_scene_load_in_mid_selection_grants_the_skin_at_once_and_only_once()
    {
        using var game = StartWith(1000);
        game.Player.OpenShop().PayForSkin().Wait(1);

        // The reload destroys the shop screen that would have ended the selection, so the skin has
        // to be granted without it.
        Scene.Reload();
        game.Step();
        Assert.Equal(3, OwnedChisels.Count);

        // Seven seconds are longer than the selection lasts, so a second grant would have shown up
        // by now.
        game.Player.Wait(7).OpenShop();
        game.ExpectError("The shop screen is gone");
        Assert.Equal((3, 700, "450"), (OwnedChisels.Count, Money, ShownPrice));
    }

    [Fact]
    public void Presses_and_swipes_during_the_selection_do_nothing()
    {
        using var game = StartWith(5000);
        game.Player.OpenShop().PayForSkin();

        // The taps go to screen positions, so they land there even if something covers the buttons
        // or they no longer react.
        foreach (var widget in (string[])["Buy", "Bonus", "Sponges Tab", "Back"])
            game.Player.Tap(Player.Widgets($"Shop View/{widget}").First().ScreenRect.Center);
        game.Player.SwipeShop().Wait(7);

        // 5000 - 300 means one payment, and page and tab are where they were.
        Assert.Equal((3, 4700, 0, 0), (OwnedChisels.Count, Money, Page, ShopView.Instance.GetCurrentCategoryIndex()));
        Assert.True(Player.CanTap("Shop View/Buy"));
    }

    [Fact]
    public void Too_little_money_gives_the_toast_until_a_watched_video_makes_up_the_price()
    {
        // One short of the price of 300.
        using var game = StartWith(299);
        game.Player.OpenShop().Tap(PaymentPicker.CoverName);
        Assert.Contains(Scene.FindAll<UiText>(), text => text.Text == "绿票不足!");

        game.Player.Tap("Shop View/Bonus").CancelVideo().Wait(0.5f);
        // A cancelled video brings neither money nor a skin.
        Assert.Equal((2, 299), (OwnedChisels.Count, Money));

        // The video adds 150: 299 + 150 - 300 leaves 149.
        game.Player.Tap("Shop View/Bonus").WatchVideo().BuySkin();
        Assert.Equal((3, 149), (OwnedChisels.Count, Money));
    }

    /// <summary>
    /// Six chisels fill the first page, so the shop goes on to the next, which still sells. With 99
    /// the whole list is owned, and it ends on the page that has nothing for sale.
    /// </summary>
    [Theory]
    [InlineData(6, "UI_SHOP_MASTER_ID")]
    [InlineData(99, "UI_SHOP_SOON_ID")]
    public void A_sold_out_page_takes_nothing_and_glides_to_one_that_is_not(int chiselsOwned, string title)
    {
        using var game = StartWith(5000, () => SavedItems.Own(ToolSkins.Chisels.Take(chiselsOwned)));

        game.Player.OpenShop().PayForSkin().Wait(1);

        Assert.Equal((5000, title), (Money, Shop.Instance.GetCurrentSubCategoryData()!.title));
        Assert.Equal(chiselsOwned == 6, Player.Sees("Shop View/Buy"));
    }

    [Fact]
    public void Only_an_owned_cell_can_be_chosen_and_the_shop_reopens_on_its_page()
    {
        using var game = StartWith(0, () => SavedItems.Own([ToolSkins.Chisels[6]]));
        // Chisel 3 is not owned, so tapping its cell must leave the first chisel in use.
        game.Player.OpenShop().Tap(CellOf(ToolSkins.Chisels[3]).ScreenRect.Center);
        Assert.True(ToolSkins.Chisels[0].isUsed);

        // Chisel 6 is on the second page. That makes it possible to tell after the restart whether
        // the shop opens on the page of the skin in use.
        game.Player.SwipeShop().Tap(CellOf(ToolSkins.Chisels[6]));
        game.Relaunch();
        game.Player.OpenShop();

        Assert.Equal([ToolSkins.Chisels[6]], ToolSkins.Chisels.Where(skin => skin.isUsed));
        Assert.Equal(1, Page);
    }

    [Theory]
    [InlineData(EAvatarType.CHISEL)]
    [InlineData(EAvatarType.SPOONGE)]
    public void The_skin_bought_or_chosen_in_the_shop_is_the_tool_in_hand_and_the_one_chosen_at_the_lathe_is_ticked(EAvatarType kind)
    {
        // Of the first six skins all but this one are owned, so the random selection on the first
        // page can end on no other.
        const int Bought = 4, Chosen = 1, ChosenAtTheLathe = 2;
        IReadOnlyList<Skin> Skins() => kind == EAvatarType.CHISEL ? ToolSkins.Chisels : ToolSkins.Sponges;
        using var game = StartWith(1000, () => SavedItems.Own(Skins().Take(6).Where((_, i) => i != Bought)));

        ShopTab(game, kind).BuySkin().CloseShop();
        // The purchase alone must put the skin in hand, with no choice made at the lathe.
        Assert.Equal(Bought, ToolAtTheLathe(game, kind));

        game.Relaunch();
        ShopTab(game, kind).Tap(CellOf(Skins()[Chosen])).CloseShop();
        Assert.Equal(Chosen, ToolAtTheLathe(game, kind));

        // The choice is now made at the lathe, and after a restart the shop's records have to name
        // that skin as the one in use.
        game.Player.Pick(ChosenAtTheLathe).Wait(1);
        game.Relaunch();
        Assert.Equal([ChosenAtTheLathe], Skins().Index().Where(skin => skin.Item.isUsed).Select(skin => skin.Index));
    }

    /// <summary>
    /// Without a choice at the lathe the shop's sponge 4 is taken; with a saved choice of 2 that
    /// one wins, and the shop's tick moves to it.
    /// </summary>
    [Theory]
    [InlineData(null, 4)]
    [InlineData(2, 2)]
    public void A_save_whose_shop_ticks_another_sponge_than_the_lathe_holds_keeps_the_lathes_choice_if_it_made_one(
        int? choiceAtTheLathe, int inHand)
    {
        // The save is written by hand: sponges 0 and 4 are both owned, and 4 is marked as in use.
        using var game = StartWith(0, () =>
        {
            SavedItems.Own(ToolSkins.Sponges.Take(5));
            BinaryPrefs.SetClass(ToolSkins.Sponges[0].SaveKey, new SavedSkin(ToolSkins.Sponges[0].id, true, false));
            BinaryPrefs.SetClass(ToolSkins.Sponges[4].SaveKey, new SavedSkin(ToolSkins.Sponges[4].id, true, true));
            if (choiceAtTheLathe is { } choice)
                Preferences.SetInt("SPONGES", choice);
        });

        Assert.Equal(inHand, ToolAtTheLathe(game, EAvatarType.SPOONGE));
        Assert.Equal([inHand], ToolSkins.Sponges.Index().Where(skin => skin.Item.isUsed).Select(skin => skin.Index));
    }

    /// <summary>Starts the level and reaches the tool's phase: which tool is in hand, ticked in the folded picker and in sight there.</summary>
    private static int ToolAtTheLathe(TestGame game, EAvatarType kind)
    {
        var tools = AvatarManagersControl.Instance;
        game.Player.AcceptOrder().SkipTo(kind == EAvatarType.CHISEL ? GameState.TURNING : GameState.SMOOTHING);
        // Reaching the phase is not enough: the right tool kind must be active, its cell shown and
        // the swap finished before the tool and its mark can be compared.
        game.WaitUntil(() => tools.activeManager.Type == kind && tools.activeManager.IsChosenShown && tools.swapAnim.IsReady);

        var inHand = Assert.Single(Scene.FindAll<Avatar>());
        var checkedCell = ItemPanel_RK.Instance.mCutterItemArray.Single(cell => cell.Transform.Find(ItemPanel_RK.CheckMarkName)!.Object.Active);
        var (window, shown) = (ItemPanel_RK.Instance.mask.ScreenRect, checkedCell.Rect().ScreenRect);
        Assert.True(window.Contains(shown.Min) && window.Contains(shown.Max), "the folded picker shows the tool in hand");
        // The tool in the scene, the manager's index and the checked cell must name the same tool.
        Assert.Equal((inHand.index, inHand.index), (tools.activeManager.ActiveAvatar, ItemPanel_RK.Instance.mCutterItemArray.IndexOf(checkedCell)));
        return inHand.index;
    }

    /// <summary>
    /// The shop opens on the chisels, so just the sponges need a tap on their tab and time to glide
    /// there.
    /// </summary>
    private static Player ShopTab(TestGame game, EAvatarType kind) =>
        kind == EAvatarType.CHISEL ? game.Player.OpenShop() : game.Player.OpenShop().Tap("Shop View/Sponges Tab").Wait(0.5f);

    [Fact]
    public void A_double_click_on_the_bag_does_not_start_the_level_behind_the_shop()
    {
        using var game = StartWith(0);

        // The second tap repeats the pointer's position 0.1 s later and hits whatever has opened
        // there by then.
        game.Player.Tap("Shop Button").Wait(0.1f).Tap(Pointer.Position).CloseShop();

        // The bag can be tapped only in the menu, so the level has not begun.
        Assert.True(Player.CanTap("Shop Button"));
    }

    /// <summary>
    /// With 0 frames the menu is closed at the first chance, with 60 after it has stood for a
    /// while.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void The_bag_is_gone_from_the_level_however_early_the_menu_closes(int frames)
    {
        using var game = StartWith(0);
        game.Step(frames);

        game.Player.Tap(Screen.Size / 2).AcceptOrder();

        // The bag may be removed or merely faded out; a missing object counts as an alpha of 0.
        Assert.Equal(0, Scene.FindObject("Shop Button")?.Require<FadeGroup>().Alpha ?? 0);
    }

    [Fact]
    public void The_shown_page_stays_centred_when_the_window_changes_shape()
    {
        using var game = StartWith(0);
        game.Player.OpenShop().SwipeShop();

        game.Runtime.Viewport = new Vector2Int(720, 960);
        game.Step(3);

        // The new window is 720 wide, so its middle is at 360. Chisel 7 is in the middle column of
        // the second page.
        Assert.Equal(360, CellOf(ToolSkins.Chisels[7]).ScreenRect.Center.X, 1f);
    }

    [Fact]
    public void Remote_records_reshape_the_catalogue_and_their_unknown_ids_are_skipped()
    {
        // The id 404 stands for no category, page or skin and is left out, while the known skins
        // keep the record's order, 101 before 100. The unknown payment id leaves the page with its
        // own price of 300.
        using var game = StartWith(0, () => RemoteConfigManager.Instance.Load(
            new ShopServer { id = 1000, categoryIds = [404, 1200] },
            new CategoryServer { id = 1200, title = "UI_SHOP_ID", subCategoryIds = [1101, 404] },
            new SubCategorySkinServer { id = 1101, paymentId = "Unknown", skinIds = [101, 404, 100] }));

        game.Player.OpenShop();

        Assert.Equal([101, 100], Scene.FindAll<SkinVisual>().Select(cell => cell.id));
        Assert.Equal("300", ShownPrice);
    }

    [Fact]
    public void A_bundle_is_limited_when_collected_but_not_when_bought_in_the_shop()
    {
        using var game = StartWith(100);
        var price = new PaymentCurrency { id = "BundlePrice", currency = Inventory.Money, cost = 10 };
        // One content has an id that no item has; the bundle must still grant the money next to
        // it.
        var bundle = new Bundle { Name = "Change", id = 77, payment = price, contents = [new(404, 1), new(Inventory.Money.id, 1)] };

        // The purchases go through the shop's helper and are not limited, while the direct calls
        // to Collect below are. The refusal is seen in the log.
        ShopPurchaseHelper.Instance.Purchase([bundle], price);
        ShopPurchaseHelper.Instance.Purchase([bundle], price);
        bundle.Collect();
        bundle.Collect();

        Assert.Equal(73, Money);
        Assert.Contains("Couldn't buy the pack Change", game.Lines);
    }

    [Fact]
    public void Every_opening_and_closing_is_reported_although_hiding_disables_the_view()
    {
        using var game = StartWith(0);

        game.Player.OpenShop().CloseShop().OpenShop();

        // The first closing is the one that ends the shop's start-up.
        Assert.Equal((2, 2), (Reports("meta_rvm_open"), Reports("meta_rvm_close")));

        // Counts the log lines that contain the name of the event.
        int Reports(string name) => game.Lines.Count(line => line.Contains(name, StringComparison.Ordinal));
    }

    [Fact]
    public void The_samples_follow_a_purchase_and_a_listener_holds_the_light_on_the_skin()
    {
        using var game = StartWith(1000);
        // The stand shows a model of the skin in use as its only child, so a purchase must replace
        // that child.
        var stand = new SceneObject("Stand");
        stand.Add(new SkinSetter { parent = stand.Transform, category = ShopCatalogue.Data.categories[0] });
        stand.Add(new ShopDemoScript());
        game.Player.OpenShop().PayForSkin();
        var firstModel = Assert.Single(stand.Transform.Children);

        game.WaitUntil(() => OwnedChisels.Count == 3);
        // The light is still on the skin 1.2 s after the grant because the listener holds it, and
        // 0.5 s later the shop can be used again.
        game.Wait(1.2f);
        Assert.NotNull(Player.LitShopCell);
        Assert.NotSame(firstModel, Assert.Single(stand.Transform.Children));

        game.Wait(0.5f);
        Assert.True(Player.CanTap("Shop View/Buy"));
    }

    [Fact]
    public void The_reset_takes_the_skins_back_and_lowers_the_price_only_when_it_is_meant()
    {
        using var game = StartWith(1000);
        game.Player.OpenShop().BuySkin();

        // With false the call must change nothing, so a reset can't happen by accident.
        Shop.Instance.UnBuyEverySkins(false);
        Assert.Equal((3, "450"), (OwnedChisels.Count, ShownPrice));

        // The reset also takes the two skins the player began with and sets the purchase count
        // back, hence 0 skins and the first price.
        Shop.Instance.UnBuyEverySkins(true);
        Assert.Equal((0, "300"), (OwnedChisels.Count, ShownPrice));
    }

    [Fact]
    public void A_saved_purchase_count_below_zero_does_not_lower_the_price()
    {
        // Taken as it stands, a count of -5 would lower 300 by five steps of 150 and give a
        // negative price. It has to count as 0.
        using var game = StartWith(0, () => BinaryPrefs.SetClass("PriceChisels1", new SavedPaymentCurrency("PriceChisels1", -5)));

        game.Player.OpenShop();

        Assert.Equal("300", ShownPrice);
    }

    [Fact]
    public void A_page_that_is_won_in_the_chest_room_says_so_in_place_of_a_price()
    {
        // The second page gets another kind of payment before the game starts, so the shop is
        // built with it.
        using var game = StartWith(0, () => ShopCatalogue.Data.categories[0].subCategories[1].payment =
            new PaymentChestRoom { id = "Chest" });

        game.Player.OpenShop().SwipeShop();

        Assert.Contains(Scene.FindAll<UiText>(), text => text.Text == "Collect in Chest Room");
        Assert.False(Player.Sees("Shop View/Buy"));
    }

    /// <summary>
    /// Throws if the skin has no cell in the scene, so a test that asks for it needs the shop open.
    /// </summary>
    private static UiRect CellOf(Skin skin) => Scene.FindAll<SkinVisual>().First(cell => cell.id == skin.id).Rect();

    /// <summary>
    /// The two callbacks are joined into one: prepare runs first, if there is one, and the money is
    /// saved after it.
    /// </summary>
    private static TestGame StartWith(double money, Action? prepare = null) =>
        TestGame.Start(new() { Prepare = prepare + (() => SavedItems.SpendingMoney(money)) });
}
