namespace OrmidaPackages.Tech.Items;

/// <summary>The remote form of a <see cref="Reward"/>.</summary>
public class RewardServer : PackServer;
