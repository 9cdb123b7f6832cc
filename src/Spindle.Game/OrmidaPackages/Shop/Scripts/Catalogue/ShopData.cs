/*
 * Holds the authored layout, colours, bonus and categories of a shop, and lets a remote record
 * override them. Shop finds the catalogue whose id matches the record and calls Initialize before
 * building the screen, because the cells are made from these values.
 */
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>The shop's catalogue: its categories in tab order, and what all of their pages share.</summary>
public sealed class ShopData
{
    public const uint DefaultLines = 2;
    public const uint DefaultColumns = 3;
    public const double DefaultBonus = 150;

    public int id = AssetIds.New();
    public required Template<SkinVisual> skinVisualTemplate;
    public Template<BundleVisual>? bundleVisualTemplate;
    public Sprite? placeholderSpriteItem;
    public Color placeholderSpriteColor = Color.Hex(0x808080);
    public Color itemBackgroundColor = Color.White;
    public uint line = DefaultLines;
    public uint column = DefaultColumns;

    /// <summary>The currency of the rewarded bonus; the main one when left empty.</summary>
    public Currency? RVBonusCurrency;
    public double RVBonusValue = DefaultBonus;
    public List<CategoryData> categories = [];

    /// <summary>
    /// Everything but the categories is overwritten, even by a record's defaults: an authored line
    /// of 4 becomes 2 if the record still holds DefaultLines.
    /// </summary>
    public void Initialize(ShopServer server)
    {
        id = server.id;
        placeholderSpriteItem = RemoteValues.Sprite(server.placeholderSpriteItem);
        placeholderSpriteColor = RemoteValues.Color(server.placeholderSpriteColor);
        itemBackgroundColor = RemoteValues.Color(server.itemBackgroundColor);
        line = server.line;
        column = server.column;
        // An id that matches no currency leaves null here, which stands for the main one.
        RVBonusCurrency = AssetFolders.FindData<Currency>(currency => currency.id == server.RVBonusCurrencyId);
        RVBonusValue = server.RVBonusValue;
        // An empty id list keeps the authored categories; otherwise the whole list is replaced.
        if (server.categoryIds.Length > 0)
            categories = RemoteValues.Resolve(server.categoryIds, FindCategory);
    }

    public void DoOnAllItems(Action<Item>? action) => categories.ForEach(category => category.DoOnAllItems(action));

    private static CategoryData? FindCategory(int id) => AssetFolders.FindData<CategoryData>(category => category.id == id);
}
