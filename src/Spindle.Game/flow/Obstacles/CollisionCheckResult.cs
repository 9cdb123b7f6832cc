namespace Obstacles;

/// <summary>Whether the tool's tip touches a ring.</summary>
public enum CollisionCheckResult
{
    NONE,
    COLLISION,
}
