using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;
using Spindle.Content;

namespace Spindle.Bot;

/// <summary>Writes what a player owns into the save, for <see cref="TestSetup.Prepare"/>.</summary>
public static class SavedItems
{
    public static void Money(double amount) =>
        BinaryPrefs.SetClass(Inventory.Money.SaveKey, new SavedCurrency(Inventory.Money.id, amount));

    /// <summary>Money, and the first workshop upgrade behind the player, whose prompt would cover the start menu.</summary>
    public static void SpendingMoney(double amount)
    {
        SavedWorkshop.Level(1);
        Money(amount);
    }

    public static void Own(IEnumerable<Skin> skins)
    {
        foreach (var skin in skins)
            BinaryPrefs.SetClass(skin.SaveKey, new SavedSkin(skin.id, true, skin.isUsed));
    }
}
