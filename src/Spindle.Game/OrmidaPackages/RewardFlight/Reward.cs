namespace OrmidaPackages.Tech;

/// <summary>A reward that can fly: its icon and how that moves.</summary>
public sealed class Reward
{
    /// <summary>The name of the icon's object, which identifies the reward.</summary>
    public required string Name;
    public required Template<SceneObject> reward;
    public required RewardAnimationScriptable rewardAnimation;
}
