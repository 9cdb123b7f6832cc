namespace OrmidaPackages.Tech.Items;

/// <summary>The integer ids that tie an authored asset to its remote and saved records.</summary>
public static class AssetIds
{
    public const int Unset = int.MinValue;

    public static int New() => Guid.NewGuid().GetHashCode();
}
