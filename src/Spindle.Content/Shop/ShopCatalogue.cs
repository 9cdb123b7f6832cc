using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Shop;

namespace Spindle.Content;

/// <summary>What the shop sells, and for how much. A new workshop earns 50 an order, so the first pages start low.</summary>
public static class ShopCatalogue
{
    private const int SkinsToAPage = 6;
    private const int MysteryToolId = 900, ConsolationId = 901;
    private const int ConsolationMoney = 500;

    private static readonly string[] PageTitles = ["UI_SHOP_CLASSIC_ID", "UI_SHOP_MASTER_ID"];

    private static readonly PerRun<ShopData> Catalogue = new(() => new ShopData
    {
        id = 1000,
        skinVisualTemplate = ShopPages.Cell,
        placeholderSpriteItem = Icons.Question,
        placeholderSpriteColor = Color.White.WithAlpha(0.9f),
        RVBonusCurrency = Inventory.Money,
        categories =
        [
            Category(1100, "Chisels", "UI_SHOP_CHISELS_ID", Showroom.ChiselColors, ToolSkins.Chisels, [(300, 1.5f), (1200, 1.25f)]),
            Category(1200, "Sponges", "UI_SHOP_SPONGES_ID", Showroom.SpongeColors, ToolSkins.Sponges, [(200, 1.5f), (800, 1.25f)]),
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
                Register(page.Name, (SubCategorySkinData)page);
                Register($"Payments/{page.Name}", page.payment!);
            }
        }

        Assets.Register($"{AssetFolders.Sprites}/Circle", () => Plates.Circle);
        Assets.Register($"{AssetFolders.Sprites}/Outline", () => Plates.Ring);
        Assets.Register($"{AssetFolders.GameData}/Packs/Consolation", Consolation);
        Assets.Register($"{AssetFolders.GameData}/Packs/MysteryTool", MysteryTool);
    }

    private static void Register<T>(string name, T asset) where T : class => Assets.Register($"{AssetFolders.Data}/{name}", () => asset);

    private static CategoryData Category(
        int id, string name, string titleKey, CategoryColorsData colors, IReadOnlyList<Skin> skins, (int Cost, float Rise)[] prices) => new()
    {
        Name = name,
        id = id,
        title = titleKey,
        colorsData = colors,
        categoryTemplate = ShopPages.PageSet,
        subCategories =
        [
            .. skins.Chunk(SkinsToAPage).Select((pageSkins, page) => new SubCategorySkinData
            {
                Name = $"{name}{page + 1}",
                id = id + page + 1,
                title = PageTitles[page],
                template = ShopPages.SkinPage,
                skins = [.. pageSkins],
                payment = new PaymentCurrency
                {
                    id = $"Price{name}{page + 1}",
                    currency = Inventory.Money,
                    cost = prices[page].Cost,
                    costMultiplier = prices[page].Rise,
                },
            }),
            new SubCategorySkinData
            {
                Name = $"{name}Soon",
                id = id + 99,
                title = "UI_SHOP_SOON_ID",
                template = ShopPages.ComingSoonPage,
                payment = new PaymentComingSoon { id = $"Soon{name}" },
            },
        ],
    };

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
