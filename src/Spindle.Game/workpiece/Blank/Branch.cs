/*
 * Places a twig on its parent at a random angle and launches it when a tool comes near. Wake
 * subscribes to AvatarMovement's intersections, and OnIntersection tests each point against the
 * margin that Init takes from BranchData. A hit calls Eject, which acts once per twig: it launches
 * the body, detaches it and raises EventOnEject.
 */
namespace Spindle.Workpiece;

/// <summary>A twig on the blank, which flies off when a tool passes.</summary>
public sealed class Branch : Component
{
    private const float MinTilt = 20;
    private const float MaxTilt = 60;
    private const float Impulse = 3;
    private const float MinSpin = 1000;
    private const float MaxSpin = 5000;

    public required Transform m_Transform;
    public required RigidBody m_Rigidbody;
    public BranchEjectData m_EjectData;

    private bool m_IsEjected;

    public static event Action? EventOnEject;

    public void Init(Transform parent, Vector3 position, Vector3 up, float size, BranchData data)
    {
        m_Transform.SetParent(parent);
        m_Transform.Position = position;
        m_Transform.Rotation = Rotations.Look(Vector3.Cross(Vector3.UnitX, up), up);
        m_Transform.Rotate(new Vector3(data.GetRandomXAngle(), data.GetRandomYAngle(), 0));
        m_Transform.LocalScale = new Vector3(size);
        m_EjectData = data.branchEjectData;
        m_Rigidbody.Velocity = Vector3.Zero;
    }

    public void Eject()
    {
        if (m_IsEjected)
            return;

        m_IsEjected = true;
        var direction = Rotations.Around(m_Transform.Right, Rng.Range(MinTilt, MaxTilt)).Apply(m_Transform.Up);
        // Clearing earlier motion first leaves the launch to the random direction and spin alone.
        m_Rigidbody.Velocity = m_Rigidbody.Spin = Vector3.Zero;
        m_Rigidbody.AddVelocity(direction * Impulse);
        m_Rigidbody.AddSpin(new Vector3(Rng.Range(MinSpin, MaxSpin)));
        m_Transform.SetParent(null);
        EventOnEject?.Invoke();
    }

    protected override void Wake() => AvatarMovement.EventOnIntersection += OnIntersection;

    protected override void OnDestroyed()
    {
        EventOnEject = null;
        AvatarMovement.EventOnIntersection -= OnIntersection;
    }

    private void OnIntersection(Vector3 point, bool overcut)
    {
        var position = m_Transform.Position;
        // With a margin of 0.1 and a twig at X 2, Z 0 and scale 0.3, a point at X 2.05, Z 0.2
        // ejects it; X 2.15 or Z 0.4 does not.
        if (MathF.Abs(position.X - point.X) < m_EjectData.margin && point.Z < position.Z + m_Transform.LocalScale.Z)
            Eject();
    }
}
