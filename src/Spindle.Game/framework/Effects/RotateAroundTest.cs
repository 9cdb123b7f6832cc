namespace Spindle.Framework;

/// <summary>Swings its object round <see cref="c"/> while the pointer is held.</summary>
public sealed class RotateAroundTest : Component
{
    public required Transform c;
    public float step = 90;

    protected override void Update()
    {
        if (Pointer.IsDown)
            Transform.RotateAround(c.Position, c.Right, step * Time.Delta);
    }
}
