using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>A remote record that picks a catalogue by id and overrides it.</summary>
public class ShopServer
{
    public int id = AssetIds.Unset;
    public string placeholderSpriteItem = "";
    public string placeholderSpriteColor = "";
    public string itemBackgroundColor = "";
    public uint line = ShopData.DefaultLines;
    public uint column = ShopData.DefaultColumns;
    public int RVBonusCurrencyId = AssetIds.Unset;
    public double RVBonusValue = ShopData.DefaultBonus;
    public int[] categoryIds = [];
}
