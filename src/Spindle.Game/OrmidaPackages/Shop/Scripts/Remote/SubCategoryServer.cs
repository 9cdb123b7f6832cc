using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>The remote form of a <see cref="SubCategoryData"/>.</summary>
public class SubCategoryServer
{
    public int id = AssetIds.Unset;
    public string title = "";
    public string paymentId = "";
}
