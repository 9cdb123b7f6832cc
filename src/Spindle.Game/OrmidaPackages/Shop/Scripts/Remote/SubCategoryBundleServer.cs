namespace OrmidaPackages.Tool.Shop;

/// <summary>The remote form of a <see cref="SubCategoryBundleData"/>.</summary>
public class SubCategoryBundleServer : SubCategoryServer
{
    public int[] bundleIds = [];
}
