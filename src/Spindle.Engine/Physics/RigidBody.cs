namespace Spindle.Engine;

/// <summary>A body that rests until it is first thrown, and then falls and spins freely. It collides with nothing.</summary>
public sealed class RigidBody : Component
{
    /// <summary>Radians a second.</summary>
    private const float MaxSpin = 7;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public Vector3 Velocity { get; set; }

    /// <summary>The world axis it turns about, with the length of its radians a second.</summary>
    public Vector3 Spin { get; set; }

    public bool IsFlying { get; private set; }

    public void AddVelocity(Vector3 change)
    {
        Velocity += change;
        IsFlying = true;
    }

    public void AddSpin(Vector3 change)
    {
        Spin += change;
        if (Spin.Length() > MaxSpin)
            Spin = Vector3.Normalize(Spin) * MaxSpin;
        IsFlying = true;
    }

    protected override void Update()
    {
        if (!IsFlying)
            return;

        // Free flight has an exact solution, so it needs no fixed step and is smooth at any frame rate.
        var seconds = Time.Delta;
        Transform.Position += (Velocity + Gravity * seconds / 2) * seconds;
        Velocity += Gravity * seconds;

        var rate = Spin.Length();
        if (rate > 0)
            Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Spin / rate, rate * seconds) * Transform.Rotation);
    }
}
