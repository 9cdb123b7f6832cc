namespace OrmidaPackages.Tech.Items;

/// <summary>Where the items and shop packages look for their assets.</summary>
public static class AssetFolders
{
    /// <summary>Items and packs.</summary>
    public const string GameData = "GameData";

    /// <summary>Payments, the currencies they name, and the shop's catalogue.</summary>
    public const string Data = "Data";

    public const string Sprites = "Sprites";

    /// <summary>The first asset of its kind in the data folder that matches.</summary>
    public static T? FindData<T>(Func<T, bool> match) where T : class => Assets.LoadAll<T>(Data).FirstOrDefault(match);
}
