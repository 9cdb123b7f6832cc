namespace OrmidaPackages.Tech;

/// <summary>One flight in progress.</summary>
public sealed class GenericReward
{
    public required Reward reward;
    public required int quantity;
    public required Vector3 destination;

    /// <summary>The icons that have yet to finish the current phase.</summary>
    public required int compt;
}
