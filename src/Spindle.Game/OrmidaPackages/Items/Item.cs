using System.Globalization;

namespace OrmidaPackages.Tech.Items;

/// <summary>Anything the player can own. Assets are shared and outlive scene loads.</summary>
public abstract class Item
{
    public required int id;
    public string itemName = "";
    public Sprite? icon;
    public Color color = Color.White;

    /// <summary>The asset's own name, as logs and analytics give it.</summary>
    public required string Name { get; init; }

    public string SaveKey => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Gives the asset the values of a newly created one.</summary>
    public virtual void Reset()
    {
        id = AssetIds.New();
        itemName = Name;
        icon = null;
        color = Color.White;
    }

    public virtual void Initialize(ItemServer? server)
    {
        if (server is null)
            return;

        id = server.id;
        itemName = server.itemName;
        icon = RemoteValues.Sprite(server.image);
        color = RemoteValues.Color(server.color);
    }

    public abstract void LoadFrom(SavedItem saved);

    public abstract void Collect(int amount);
}
