/*
 * Checks that the store neither loses a paid skin nor takes money without giving one, and that it
 * leaves the chisel in hand on the way out. Most tests start through OpenWith, which sets the
 * money and opens the store, then act by taps and compare Belongings, the pair of collected
 * chisels and money. Relaunching in the middle of the roulette shows what had reached the save.
 */
using Spindle.Content;

namespace Spindle.Tests;

public sealed class StoreTests
{
    private static (int Chisels, double Money) Belongings =>
        (ToolSkins.Chisels.Count(skin => skin.isCollected), Inventory.Money.currentAmount);

    [Theory]
    [InlineData("watches")]
    [InlineData("leaves")]
    [InlineData("quits")]
    public void A_paid_skin_is_kept_whatever_the_player_does_during_the_roulette(string player)
    {
        using var game = OpenWith(3000);
        game.Player.Tap("Store/Buy").Wait(1);

        if (player == "watches")
            game.Player.WatchStoreRoulette();
        else if (player == "leaves")
            game.Player.Tap("Store/Back").Wait(4);
        // The "quits" case takes neither branch and comes straight here, with the roulette still
        // turning.
        game.Relaunch();

        Assert.Equal((3, 0), Belongings);
    }

    [Fact]
    public void A_kill_after_a_save_in_mid_roulette_keeps_the_skin()
    {
        using var game = OpenWith(3000);
        game.Player.Tap("Store/Buy").Wait(1);

        // Losing focus is what makes the game save; the kill that follows gives it no further
        // chance to.
        game.Runtime.SetFocus(false);
        game.KillAndRelaunch();

        Assert.Equal((3, 0), Belongings);
    }

    [Fact]
    public void One_short_of_the_price_only_a_watched_video_unlocks()
    {
        using var game = OpenWith(2999);
        Assert.False(Player.CanTap("Store/Buy"));

        // The cancelled video comes first, so a skin granted for it would push the count past
        // three.
        game.Player.Tap("Store/Video").CancelVideo().Tap("Store/Video").WatchVideo().Wait(0.2f).WatchStoreRoulette();

        Assert.Equal((3, 2999), Belongings);
    }

    [Fact]
    public void With_nothing_locked_the_buttons_take_nothing_and_stay_usable()
    {
        using var game = OpenWith(3000, () => SavedItems.Own(ToolSkins.Chisels));

        game.Player.Tap("Store/Buy").Tap("Store/Video").Wait(0.5f);

        Assert.Equal(3000, Belongings.Money);
        // No open card means that the tap on Video started no video.
        Assert.Null(Player.OpenCard);
        Assert.True(Player.CanTap("Store/Buy") && Player.CanTap("Store/Sponges Tab"));
    }

    [Fact]
    public void Leaving_from_another_tab_keeps_the_chisel_in_hand_and_reopens_on_the_first()
    {
        using var game = OpenWith(0);

        game.Player.Tap("Store/Sponges Tab").Tap("Store/Back");
        Assert.Equal(EAvatarType.CHISEL, Assert.Single(Scene.FindAll<Avatar>()).Type);

        game.Player.OpenStore();
        // The tab that is showing cannot be tapped, so an untappable Chisels Tab means the store
        // opened on it.
        Assert.Equal((false, true), (Player.CanTap("Store/Chisels Tab"), Player.CanTap("Store/Sponges Tab")));
    }

    [Fact]
    public void A_store_opened_before_the_chisel_comes_out_leaves_it_in_hand()
    {
        using var game = TestGame.Start(new() { Extras = Extras.Store });

        game.Player.OpenStore().Wait(1).Tap("Store/Back");

        Assert.Equal(EAvatarType.CHISEL, Assert.Single(Scene.FindAll<Avatar>()).Type);
    }

    private static TestGame OpenWith(double money, Action? prepare = null)
    {
        // Adding delegates runs prepare first and the money last, so prepare cannot change the
        // amount; a null prepare leaves just the money step.
        var game = TestGame.Start(new() { Extras = Extras.Store, Prepare = prepare + (() => SavedItems.SpendingMoney(money)) });
        game.Player.Wait(1).OpenStore();
        return game;
    }
}
