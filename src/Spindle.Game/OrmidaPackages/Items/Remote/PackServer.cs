namespace OrmidaPackages.Tech.Items;

/// <summary>A remote record that overrides the authored pack with the same id.</summary>
public class PackServer
{
    public int id = AssetIds.Unset;
    public string itemName = "";
    public int[] contentIds = [];
    public int[] contentAmounts = [];
    public string image = "";
    public string color = "";
}
