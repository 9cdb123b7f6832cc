namespace OrmidaPackages.Tool.Shop;

/// <summary>The remote form of a <see cref="SubCategorySkinData"/>.</summary>
public class SubCategorySkinServer : SubCategoryServer
{
    public int[] skinIds = [];
}
