/*
 * Plays the game up to the offer of a second shape pack and checks the ways out of it: declining,
 * buying and watching a video. ReachTheOffer prepares a save just short of the offer and plays one
 * order to bring it up; the tests then tap through the bot and compare the saved level, opened
 * packs and money. The last test needs no offer and starts from a saved index far too high.
 */
using Spindle.Content;

namespace Spindle.Tests;

public sealed class ShapePackTests
{
    /// <summary>
    /// The save holds the index of the last opened pack, counted from 0, so a stored 0 means one
    /// pack.
    /// </summary>
    private static int OpenedPacks => Preferences.GetInt(PatternsManager.c_LevelLimiUnlocked) + 1;

    [Fact]
    public void Declining_the_offer_starts_over_and_buying_later_restores_the_level()
    {
        using var game = ReachTheOffer(money: 500);
        Assert.False(Player.CanTap("Pack Offer/Decline"));

        // The wait lets the late decline button appear. Declining a second time, from the reopened
        // offer, must change nothing more.
        game.Player.Wait(5).Tap("Pack Offer/Decline").Tap("Packs").Tap("Pack Offer/Decline").Wait(0.5f);
        Assert.Equal((0, 1), (GameManager.SavedLevel, OpenedPacks));

        var before = Inventory.Money.currentAmount;
        game.Player.Tap("Packs").Tap("Pack Offer/Buy").Wait(4);
        Assert.Equal((ShapePacks.StarterSize, 2, before - 500), (GameManager.SavedLevel, OpenedPacks, Inventory.Money.currentAmount));
        Assert.False(Player.Sees("Packs"));
    }

    [Fact]
    public void A_quick_buyer_is_never_handed_the_decline_button()
    {
        using var game = ReachTheOffer(money: 500);

        // This is the moment at which the decline button would have come up had the player not
        // bought.
        game.Player.Tap("Pack Offer/Buy").Wait(PatternsManager.Instance.m_DelayNoThanks);

        Assert.Equal((true, false), (Player.Sees("Pack Offer"), Player.CanTap("Pack Offer/Decline")));
    }

    [Fact]
    public void Without_the_money_only_a_whole_video_opens_the_pack()
    {
        using var game = ReachTheOffer(money: 0);

        game.Player.Tap("Pack Offer/Video").CancelVideo().Wait(0.5f);
        Assert.Equal((false, 1), (Player.CanTap("Pack Offer/Buy"), OpenedPacks));

        game.Player.Tap("Pack Offer/Video").WatchVideo().Wait(4);
        Assert.Equal((false, 2), (Player.Sees("Pack Offer"), OpenedPacks));
    }

    [Fact]
    public void The_packs_hold_all_the_furniture_and_a_saved_index_past_them_offers_nothing()
    {
        using var game = TestGame.Start(new TestSetup
        {
            Extras = Extras.Packs,
            Prepare = () => Preferences.SetInt(PatternsManager.c_LevelLimiUnlocked, 99),
        });

        Assert.Equal(Furniture.All.Select(item => item.Scoring), GameManager.Instance.shapes);
        Assert.False(PatternsManager.Instance.CheckPopupSpawn());
    }

    private static TestGame ReachTheOffer(double money)
    {
        var game = TestGame.Start(new TestSetup
        {
            Extras = Extras.Packs,
            Prepare = () =>
            {
                SavedItems.Money(money);
                SavedWorkshop.Level(1);
                // From here a single finished order is enough to bring up the offer.
                Preferences.SetInt(GameManager.LevelStr, ShapePacks.StarterSize - 2);
                Preferences.SetInt("IsPlayAd", 0);
            },
        });
        game.Player.AcceptOrder().Carve().SkipToTheEnd().SeeResult().Tap("Result/Collect");
        // The video button is the one to wait for: without money the buy button can't be tapped,
        // and the decline button comes late.
        game.WaitUntil(() => Player.CanTap("Pack Offer/Video"));
        return game;
    }
}
