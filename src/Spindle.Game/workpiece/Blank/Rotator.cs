namespace Spindle.Workpiece;

/// <summary>Spins the blank: fast for turning, slowly for painting. Speeds are in degrees a second.</summary>
public sealed class Rotator : Component
{
    public Vector3 turingSpeed = new(0, 10000, 0);
    public Vector3 paintSpeed = new(0, 260, 0);
    public Vector3 speed;

    protected override void Wake()
    {
        speed = turingSpeed;
        GameManager.EventOnPainting += () => speed = paintSpeed;
    }

    protected override void Update() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Euler(speed * Time.Delta));
}
