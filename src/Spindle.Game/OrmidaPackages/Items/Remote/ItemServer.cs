namespace OrmidaPackages.Tech.Items;

/// <summary>A remote record that overrides the authored item with the same id.</summary>
public class ItemServer
{
    public int id = AssetIds.Unset;
    public string itemName = "";
    public string image = "";
    public string color = "";
}
