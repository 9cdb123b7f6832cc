/*
 * Builds the shop's data, two categories of three pages each, and registers it as assets under the
 * paths it is loaded by. SpindleGame.Install calls RegisterAssets, which reads Data and walks down
 * from the shop to its categories, pages and payments. ShopScreen.Build and the mystery reward
 * read the same Data, so their ids and names agree with the registered ones. Looks come from
 * ShopPages, handed over as methods that build a new object at each call, and prices are in
 * Inventory.Money.
 */
using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Shop;

namespace Spindle.Content;

/// <summary>What the shop sells, and for how much. A new workshop earns 50 an order, so the first pages start low.</summary>
public static class ShopCatalogue
{
    /// <summary>
    /// Two rows of the three columns in ShopPages.SkinPage. The second page of a category takes all
    /// skins after the sixth, however many there are.
    /// </summary>
    private const int SkinsToAPage = 6;
    private const int MysteryToolId = 900, ConsolationId = 901;
    private const int ConsolationMoney = 500;

    /// <summary>
    /// Page ids count up from their category's id, as 1101 to 1103 do under 1100. With cost 300 and
    /// rise 0.5 the multiplier is 1.5, so prices run 300, 450, 600. ToolSkins decides the order, so
    /// moving a skin there can change its page and price.
    /// </summary>
    private static readonly PerRun<ShopData> Catalogue = new(() => new ShopData
    {
        id = 1000,
        skinVisualTemplate = ShopPages.Cell,
        placeholderSpriteItem = Icons.Question,
        placeholderSpriteColor = Color.White.WithAlpha(0.9f),
        RVBonusCurrency = Inventory.Money,
        categories =
        [
            Category(1100, "Chisels", "UI_SHOP_CHISELS_ID", Showroom.ChiselColors,
            [
                Page(1101, "Chisels1", "UI_SHOP_CLASSIC_ID", ToolSkins.Chisels.Take(SkinsToAPage), cost: 300, rise: 0.5f),
                Page(1102, "Chisels2", "UI_SHOP_MASTER_ID", ToolSkins.Chisels.Skip(SkinsToAPage), cost: 1200, rise: 0.25f),
                ComingSoon(1103, "Chisels3"),
            ]),
            Category(1200, "Sponges", "UI_SHOP_SPONGES_ID", Showroom.SpongeColors,
            [
                Page(1201, "Sponges1", "UI_SHOP_CLASSIC_ID", ToolSkins.Sponges.Take(SkinsToAPage), cost: 200, rise: 0.5f),
                Page(1202, "Sponges2", "UI_SHOP_MASTER_ID", ToolSkins.Sponges.Skip(SkinsToAPage), cost: 800, rise: 0.25f),
                ComingSoon(1203, "Sponges3"),
            ]),
        ],
    });

    public static ShopData Data => Catalogue.Value;

    public static void RegisterAssets()
    {
        Register("Shop", Data);
        foreach (var category in Data.categories)
        {
            Register(category.Name, category);
            foreach (var page in category.subCategories)
            {
                // The cast makes the asset's registered type SubCategorySkinData, not the type
                // that subCategories declares, and throws for a page of another kind.
                Register(page.Name, (SubCategorySkinData)page);
                // The path holds only the page's name, so names must differ across both
                // categories.
                Register($"Payments/{page.Name}", page.payment!);
            }
        }

        Assets.Register($"{AssetFolders.Sprites}/Circle", () => Plates.Circle);
        Assets.Register($"{AssetFolders.Sprites}/Outline", () => Plates.Ring);
        Assets.Register($"{AssetFolders.GameData}/Packs/Consolation", Consolation);
        Assets.Register($"{AssetFolders.GameData}/Packs/MysteryTool", MysteryTool);
    }

    private static void Register<T>(string name, T asset) where T : class => Assets.Register($"{AssetFolders.Data}/{name}", () => asset);

    private static CategoryData Category(int id, string name, string title, CategoryColorsData colors, SubCategoryData[] pages) => new()
    {
        Name = name,
        id = id,
        title = title,
        colorsData = colors,
        categoryTemplate = ShopPages.PageSet,
        subCategories = [.. pages],
    };

    /// <summary>A page whose price grows by a share of the first one with every purchase. Its name is part of the save.</summary>
    private static SubCategorySkinData Page(int id, string name, string title, IEnumerable<Skin> skins, int cost, float rise) => new()
    {
        Name = name,
        id = id,
        title = title,
        template = ShopPages.SkinPage,
        skins = [.. skins],
        payment = new PaymentCurrency { id = $"Price{name}", currency = Inventory.Money, cost = cost, costMultiplier = 1 + rise },
    };

    private static SubCategorySkinData ComingSoon(int id, string name) => new()
    {
        Name = name,
        id = id,
        title = "UI_SHOP_SOON_ID",
        template = ShopPages.ComingSoonPage,
        payment = new PaymentComingSoon { id = name },
    };

    /// <summary>
    /// Draws from the first page of each category, here 1101 and 1201, so a page put before those
    /// would change the prize. Consolation, found by its id 901, is the fallback.
    /// </summary>
    private static RewardSubcategories MysteryTool() => new()
    {
        Name = nameof(MysteryTool),
        id = MysteryToolId,
        subCategoriesSkin = [.. Data.categories.Select(category => category.subCategories[0].id)],
        fallbackRewardId = ConsolationId,
    };

    private static Reward Consolation() => new()
    {
        Name = nameof(Consolation),
        id = ConsolationId,
        packName = nameof(Consolation),
        image = Icons.CashPile,
        contents = [new PackContent(Inventory.Money.id, ConsolationMoney)],
    };
}
