namespace Spindle.Framework;

/// <summary>Turns its object at a steady rate.</summary>
public sealed class Rotate : Component
{
    public required float speed;
    public required Vector3 eulerAngles;

    protected override void Update() => Transform.Rotate(eulerAngles * speed * Time.Delta);
}
