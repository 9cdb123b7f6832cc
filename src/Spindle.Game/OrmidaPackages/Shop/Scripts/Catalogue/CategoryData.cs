/*
 * Describes one shop tab: its title, colours, pages and the template of its screen part. Authored
 * values serve until Initialize replaces them with those of the server. AddShopCategory then
 * spawns the visual and hands it this data to show.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>One tab of the shop and its pages.</summary>
public class CategoryData
{
    public int id = AssetIds.New();
    public CategoryColorsData? colorsData;
    public Color backgroundColor = Color.White;
    public required Template<CategoryVisual> categoryTemplate;
    public List<SubCategoryData> subCategories = [];

    /// <summary>The asset's own name. The category's page set is named after it, and found by it.</summary>
    public required string Name { get; init; }

    /// <summary>
    /// Gives the asset's name until a title has been set.
    /// </summary>
    public string title { get => field ?? Name; set; }

    public IEnumerable<SubCategorySkinData> SkinPages => subCategories.OfType<SubCategorySkinData>();

    public virtual void Initialize(CategoryServer server)
    {
        id = server.id;
        title = Localization.instance.GetTranslation(server.title);
        backgroundColor = RemoteValues.Color(server.color);
        // An empty list from the server keeps the authored pages; otherwise the listed ids replace
        // them, each looked up by FindPage.
        if (server.subCategoryIds.Length > 0)
            subCategories = RemoteValues.Resolve(server.subCategoryIds, FindPage);
    }

    public void DoOnAllItems(Action<Item>? action) => subCategories.ForEach(page => page.DoOnAllItems(action));

    public CategoryVisual AddShopCategory(ScrollRectSwipe scrollRect, Transform? dotZoneParent)
    {
        var visual = Scene.Spawn(categoryTemplate, scrollRect.Transform);
        // Must be the asset's name and not the translated title, since the page set is found by
        // it.
        visual.Object.Name = Name;
        visual.Initialize(this, dotZoneParent, scrollRect);
        return visual;
    }

    private static SubCategoryData? FindPage(int id) => AssetFolders.FindData<SubCategoryData>(page => page.id == id);
}
