using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>The remote form of a <see cref="CategoryData"/>; its title is a localisation key.</summary>
public class CategoryServer
{
    public int id = AssetIds.Unset;
    public string title = "";
    public string color = "";
    public int[] subCategoryIds = [];
}
