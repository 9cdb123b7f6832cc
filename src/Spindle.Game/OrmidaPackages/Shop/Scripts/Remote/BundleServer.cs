using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>The remote form of a <see cref="Bundle"/>.</summary>
public class BundleServer : PackServer
{
    public string paymentId = "";
    public int maxAmount = 1;
}
