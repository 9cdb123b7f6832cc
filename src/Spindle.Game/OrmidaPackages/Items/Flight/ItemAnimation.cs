namespace OrmidaPackages.Tech.Items;

/// <summary>One running flight.</summary>
public sealed class ItemAnimation
{
    public readonly Guid guid = Guid.NewGuid();
    public required int itemId;
    public required Sprite? sprite;
    public Color color = Color.White;
    public required ItemAnimationData animationData;
    public required int quantity;
    public required Vector3 destination;

    /// <summary>The icons that have yet to finish the current phase.</summary>
    public required int compt;
}
