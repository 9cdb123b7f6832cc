namespace OrmidaPackages.Tech.Items;

/// <summary>So many of the item with this id.</summary>
public readonly record struct PackContent(int id, int amount)
{
    public PackContent(PackContent other) : this(other.id, other.amount)
    {
    }
}
