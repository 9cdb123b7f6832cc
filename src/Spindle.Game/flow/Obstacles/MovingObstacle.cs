/*
 * Start fixes the two ends of the path in world space and builds a full ring, and Update moves
 * along that path unless the game is paused.
 */
namespace Obstacles;

/// <summary>Slides a whole ring up and down the workpiece.</summary>
public sealed class MovingObstacle : Component
{
    public required Obstacle obstacle;
    public required Curve movementCurve;
    public float speed = 0.5f;

    private readonly List<Vector2> segments = [new(0, 360)];
    private Vector3 a;
    private Vector3 b;
    private float p;

    protected override void Start()
    {
        var wood = Wood.Instance.Transform;
        a = wood.PointToWorld(Vector3.Zero);
        b = wood.PointToWorld(Vector3.UnitY);
        obstacle.SetUp(a, wood.EulerAngles, segments, Transform.LocalScale);
    }

    protected override void Update()
    {
        if (!GameManager.Instance.IsPause)
        {
            // p runs from 0 to 2 and wraps, and the next line folds it into a there-and-back
            // share: 0.5 gives 0.5, 1 gives 1, and 1.5 gives 0.5 again. At speed 0.5 a round trip
            // takes 4 seconds.
            p = (p + Time.Delta * speed) % 2;
            Transform.Position = Maths.Lerp(a, b, movementCurve.Evaluate(1 - Math.Abs(p - 1)));
        }
    }
}
