namespace OrmidaPackages.Tool.Shop;

/// <summary>Turns its object steadily about one of its own axes.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 25;
    public Vector3 rotateAxis = new(-1, 1, 1);

    protected override void Update() => Transform.LocalRotation =
        Quaternion.Normalize(Transform.LocalRotation * Rotations.Around(rotateAxis, speed * Time.Delta));
}
