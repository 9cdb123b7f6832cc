/*
 * Visits the shop, the store and the optional features near them. Purchases start from Solvent,
 * which saves spending money, while the bonus is reached by watching a video and so needs no such
 * save. Features that are off by default are switched on through Extras in the stop's own Setup.
 */
using Spindle.Content;

namespace Spindle.Bot;

/// <summary>The shop, and the features around it that the scene leaves out by default.</summary>
internal static class ShopLeg
{
    private static TestSetup Solvent => new() { Prepare = () => SavedItems.SpendingMoney(3450) };

    /// <summary>
    /// The store stop extends Solvent with Extras.Store, so it keeps the money as well; a fresh
    /// setup there would lose it.
    /// </summary>
    public static TourStop[] Stops =>
    [
        new("shop", game => game.Player.OpenShop().Wait(0.5f)) { Setup = Solvent },
        new("shop-selection", game => game.Player.OpenShop().PayForSkin().Wait(4.8f)) { Setup = Solvent },
        new("shop-unlocked", game => game.Player.OpenShop().Tap("Sponges Tab").BuySkin().Wait(0.6f)) { Setup = Solvent },
        new("shop-bonus", game => game.Player.OpenShop().Tap("Shop View/Bonus").WatchVideo().Wait(1.3f)),
        new("shop-coming-soon", game => game.Player.OpenShop().SwipeShop().SwipeShop()),
        new("store", game => game.Player.OpenStore().Tap("Store/Video").WatchVideo().WatchStoreRoulette().Wait(0.6f))
        {
            Setup = Solvent with { Extras = Extras.Store },
        },
        new("stars", game => game.Wait(8)) { Setup = new() { Extras = Extras.Stars } },
        new("item-flight", game => game.Player.Tap("Item Flight Button").Wait(0.4f).Tap("Coins").Wait(0.4f).Tap("Gems").Wait(0.5f))
        {
            Setup = new() { Extras = Extras.ItemFlight },
        },
        new("item-claimer", game => game.Player.Tap("Item Flight Button").Tap("Item Flights/Offer").Wait(1))
        {
            Setup = new() { Extras = Extras.ItemFlight },
        },
    ];
}
