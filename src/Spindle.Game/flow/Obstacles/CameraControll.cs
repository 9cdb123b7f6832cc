namespace Obstacles;

/// <summary>Shakes the view when the tool touches a ring.</summary>
public sealed class CameraControll : Component
{
    public required Animator shake;

    protected override void Wake() => ObstacleManager.EventOnObstacleCollision += () => shake.Play();
}
