namespace Spindle.Framework;

/// <summary>One dot of a <see cref="Trajectory"/>.</summary>
public sealed class Dot : Component
{
    private Vector3 startScale;

    /// <summary>Its size as a share of the size it was made with.</summary>
    public float Size
    {
        set => Transform.LocalScale = startScale * value;
    }

    public void SetUp(Vector3 pos)
    {
        if (startScale == Vector3.Zero)
            startScale = Transform.LocalScale;

        Object.Active = true;
        Transform.Position = pos;
    }
}
