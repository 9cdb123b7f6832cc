/*
 * Start sets the ring up on the wood with a randomly chosen set of arcs, and Update turns it while
 * the game is not paused.
 */
namespace Obstacles;

/// <summary>Spins a ring of arcs about the workpiece, at a random place along it.</summary>
public sealed class RotatingObstacle : Component
{
    public required Obstacle obstacle;
    public Vector2 posMinMax = new(0.1f, 0.85f);
    public float speed = 90;

    protected override void Start()
    {
        var wood = Wood.Instance.Transform;
        // The range is in the wood's own space, so 0.1 to 0.85 scales with the length of the
        // piece.
        var position = wood.PointToWorld(Vector3.UnitY * posMinMax.RandomIn());
        var arcs = ObstacleManager.Instance.predefinedSegments.GetRandom().segments;
        obstacle.SetUp(position, wood.EulerAngles, arcs, obstacle.Transform.LocalScale);
    }

    protected override void Update()
    {
        if (!GameManager.Instance.IsPause)
        {
            obstacle.Transform.Rotate(Vector3.UnitY * speed * Time.Delta);
        }
    }
}
