/*
 * While the game runs, Update reads the wood's width at the ring's height and resizes the ring to
 * match, so the ring follows the carving.
 */
namespace Obstacles;

/// <summary>Keeps a ring a fixed gap away from the wood beneath it.</summary>
public sealed class WoodWrapper : Component
{
    public required Obstacle obstacle;
    public float offset = 0.2f;

    protected override void Update()
    {
        if (GameManager.Instance.IsPause)
        {
            return;
        }

        var wood = Wood.Instance;
        var loops = wood.Require<MeshDeform>().Loops;
        var height = Maths.Saturate(wood.Transform.PointToLocal(Transform.Position).Y);
        // With 101 loops a height of 0.25 reads loop 25. A half width of 0.5 at scale 1 then gives
        // 0.5 + 0.2 = 0.7.
        var radius = loops[Maths.RoundToInt(height * (loops.Length - 1))].HalfWidth * wood.Transform.LocalScale.X + offset;
        if (radius != obstacle.Transform.LocalScale.X)
        {
            obstacle.Resize(new Vector3(radius, Transform.LocalScale.Y, radius));
        }
    }
}
