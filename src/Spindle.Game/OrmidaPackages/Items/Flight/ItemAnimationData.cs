using Curve = OrmidaPackages.Tech.RewardAnimationScriptable.Curve;

namespace OrmidaPackages.Tech.Items;

/// <summary>The shape of an item flight: icons burst out over a disc, hang there, and fly to their destination.</summary>
public sealed class ItemAnimationData
{
    /// <summary>Seconds that the burst lasts.</summary>
    public float delayAppearing = 1;
    public Disc disc = new() { radiusMin = 1, radiusMax = 1.2f, radiusFactor = 100 };

    /// <summary>The share of a full turn over which the burst spreads.</summary>
    public float dispersion = 1;
    public Curve scaleAppearing = new();
    public Vector3 startScaleAppearing;
    public Vector3 endScaleAppearing = Vector3.One;
    public Curve speedAppearing = new();
    public float delayAfterAppear;

    /// <summary>Seconds that one icon flies.</summary>
    public float delayGrouping = 1;
    public bool allTogether;
    public float delayBetweenRewards;
    public Curve scaleGrouping = new();
    public Vector3 endScaleGrouping = Vector3.One;
    public Curve speedGrouping = new();
}
