using System.Globalization;

namespace OrmidaPackages.Tech.Items;

/// <summary>A set of items given together. Packs and items share one key space in the save store, so never an id.</summary>
public abstract class Pack
{
    public delegate void PackEvent(Pack pack);

    public required int id;
    public string packName = "";
    public List<PackContent> contents = [];
    public Sprite? image;
    public Color color = Color.White;

    public event PackEvent? onCollectSuccessful;
    public event PackEvent? onCollectFailed;

    /// <summary>The asset's own name, as logs and analytics give it.</summary>
    public required string Name { get; init; }

    public string SaveKey => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Gives the asset the values of a newly created one.</summary>
    public virtual void Reset()
    {
        id = AssetIds.New();
        packName = Name;
        contents = [];
        image = null;
        color = Color.White;
    }

    public virtual void Initialize(PackServer server)
    {
        id = server.id;
        packName = server.itemName;
        contents = GetContentFromServer(server);
        image = RemoteValues.Sprite(server.image);
        color = RemoteValues.Color(server.color);
    }

    /// <summary>Runs once the loader has applied this pack's remote and saved records.</summary>
    public virtual void OnInitialized()
    {
    }

    public abstract bool OnCollect();

    public abstract void LoadFrom(SavedPack saved);

    public List<PackContent> GetContentFromServer(PackServer server)
    {
        if (server.contentIds.Length > 0 && server.contentIds.Length == server.contentAmounts.Length)
            contents = [.. server.contentIds.Zip(server.contentAmounts, (itemId, amount) => new PackContent(itemId, amount))];
        return contents;
    }

    public void Collect() => (OnCollect() ? onCollectSuccessful : onCollectFailed)?.Invoke(this);

    /// <summary>The contents that name an item. A copy, because collecting one may change the pack.</summary>
    public List<(Item Item, int Amount)> ResolveContents()
    {
        List<(Item, int)> resolved = [];
        foreach (var content in contents)
        {
            if (ItemManager.Instance?.GetItem(content.id) is { } item)
                resolved.Add((item, content.amount));
        }

        return resolved;
    }

    protected void CollectContents()
    {
        foreach (var (item, amount) in ResolveContents())
            item.Collect(amount);
    }
}
