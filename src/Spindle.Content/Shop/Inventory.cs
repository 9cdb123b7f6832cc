using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tech.Times;

namespace Spindle.Content;

/// <summary>What the player can own, and the managers that restore it at every scene load.</summary>
public static class Inventory
{
    private static readonly PerRun<Currency> MoneyAsset = new(() => new Currency
    {
        Name = "Money",
        id = 1,
        itemName = "Money",
        icon = Icons.Cash,
        enabled = true,
    });

    public static Currency Money => MoneyAsset.Value;

    public static void RegisterAssets()
    {
        // The loader finds it among the items, and a remote price among the data.
        Assets.Register($"{AssetFolders.GameData}/Money", () => Money);
        Assets.Register($"{AssetFolders.Data}/Money", () => Money);
        foreach (var skin in ToolSkins.Chisels.Concat(ToolSkins.Sponges))
            Assets.Register($"{AssetFolders.GameData}/Skins/{skin.id}", () => skin);
    }

    public static void Build()
    {
        var items = new SceneObject("Items");
        items.Add(new TimeManager());
        items.Add(new ItemManager());
        items.Add(new CurrencyManager { currencies = [Money] });
        items.Add(new SkinManager());
    }
}
