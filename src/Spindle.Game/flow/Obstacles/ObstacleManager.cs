/*
 * Wake decides whether this level gets a ring: the player must be in the cohort, the level must
 * have reached minLevel and gamesPlayed must have reached obstaclesStep. If so, one ring is
 * activated and listed in Obstacles, which RemoveObstacleButton reads to decide whether to show
 * itself. Update then tests the tool's tip against the list, until the button's event calls
 * DestroyObstacles.
 */
namespace Obstacles;

/// <summary>Puts a ring round the workpiece every few levels of the obstacle cohort, and watches the tool for a touch.</summary>
public sealed class ObstacleManager : Singleton<ObstacleManager>
{
    public const string Cohort = "Obstacles";

    /// <summary>The levels finished since the last obstacle level.</summary>
    public static int gamesPlayed;

    public required Obstacle movingObstacle;
    public required Obstacle rotatingObstacle;
    public required PredefinedCircle[] predefinedSegments;
    public int minLevel = 6;
    public float movingRotatingRatio = 0.3f;
    public int obstaclesStep = 3;
    public float errorMargin = 0.035f;
    public float angleErrorMargin = 10;

    public static event Action? EventOnObstacleCollision;

    public List<Obstacle> Obstacles { get; } = [];

    protected override void Wake()
    {
        base.Wake();
        // With a step of 3 the count runs 0, 1, 2, 3 and back to 0, unless a ring level has reset
        // it first.
        GameManager.EventOnNextLevel += () => gamesPlayed = gamesPlayed < obstaclesStep ? gamesPlayed + 1 : 0;
        if (OrmidaRelay.GetPlayerCohort() != Cohort || GameManager.Instance.Level < minLevel || gamesPlayed < obstaclesStep)
        {
            Enabled = false;
            return;
        }

        // A draw above 0.3 picks the moving ring, and one of 0.3 or less the rotating ring.
        Obstacles.Add(movingRotatingRatio < Rng.Value ? movingObstacle : rotatingObstacle);
        Obstacles.ForEach(ring => ring.Object.Active = true);
        gamesPlayed = 0;
        RemoveObstacleButton.EventOnDestroyObstacles += DestroyObstacles;
    }

    protected override void Update()
    {
        if (GameManager.Instance.IsPause || AvatarManagersControl.Instance.activeManager?.Avatar.OrNull()?.Transform is not { } tool)
        {
            return;
        }

        var tip = tool.PointToWorld(Vector3.UnitY);
        var width = tool.WorldScale.X * 0.5f;
        foreach (var ring in Obstacles)
        {
            if (ring.CheckCollision(tip, width, errorMargin, angleErrorMargin) == CollisionCheckResult.COLLISION)
            {
                // A touch that lasts raises this again on the next frame, but the return keeps it
                // to one event a frame.
                EventOnObstacleCollision?.Invoke();
                return;
            }
        }
    }

    protected override void OnDestroyed() => EventOnObstacleCollision = null;

    private void DestroyObstacles()
    {
        // The first call clears Enabled, so a second event does not destroy the same rings again.
        if (Enabled)
        {
            Obstacles.ForEach(ring => ring.Destroy());
            Enabled = false;
        }
    }
}
