namespace Spindle.Workpiece;

/// <summary>The end of the workpiece that tumbles away when a ring is cut through. One piece serves every drop.</summary>
public sealed class WoodPart : Component
{
    private const float UpperHalfTilt = -90;

    public required MeshRenderer meshFilter;
    public required MeshRenderer meshRenderer;
    public required RigidBody rigidbody;
    public required Transform meshTrans;
    public Vector2 throwForce = new(3, 5);
    public Vector2 xRot = new(45, 90);
    public Vector2 zRot = new(-45, 45);
    public Vector3 torqueMin = new(100);
    public Vector3 torqueMax = new(500);
    public float lifetime = 5;
    public float cutTreshold = 0.005f;

    private float timer;
    private Mesh? mesh;
    private Vector3[] vertices = [];

    public static event Action? OnDrop;

    /// <summary>Throws off the rings from the given one up when <paramref name="left"/>, else those below it.</summary>
    public void Drop(MeshDeform copy, int startLoop, bool left, Material mat)
    {
        var (first, end) = left ? (startLoop, copy.Loops.Length) : (0, startLoop);
        if (!HasWood(copy.Loops.AsSpan(first..end)))
            return;

        Object.Active = true;
        timer = Time.Now + lifetime;
        TakeRings(copy, first, end);
        meshRenderer.Material = mat;

        Transform.Position = copy.Transform.Position;
        Transform.Rotation = copy.Transform.Rotation;
        PivotAt(copy.GetLoopPos((first + end) / 2).X);
        Throw(left);
    }

    protected override void OnEnabled() => OnDrop?.Invoke();

    protected override void Update()
    {
        if (Time.Now > timer)
            Object.Active = false;
    }

    private bool HasWood(ReadOnlySpan<MeshDeform.Loop> loops)
    {
        foreach (var loop in loops)
        {
            if (loop.HalfWidth > cutTreshold)
                return true;
        }

        return false;
    }

    /// <summary>Each ring ends up on one of the two meshes, and on the axis of the other.</summary>
    private void TakeRings(MeshDeform copy, int first, int end)
    {
        if (mesh is null)
        {
            mesh = meshFilter.OwnMesh;
            vertices = new Vector3[copy.vertices.Length];
        }

        copy.vertices.CopyTo(vertices, 0);
        for (var i = 0; i < copy.Loops.Length; i++)
        {
            if (i >= first && i < end)
            {
                copy.Loops[i].HalfWidth = 0;
                continue;
            }

            foreach (var index in copy.Loops[i].loopVertices)
                vertices[index] *= Vector3.UnitY;
        }

        mesh.SetPositions(vertices);
        copy.RecalculateNormals(mesh);
    }

    /// <summary>Moves the body, but not the mesh, so that the piece tumbles about its own middle.</summary>
    private void PivotAt(float x)
    {
        var meshPosition = Transform.Position;
        Transform.Position = meshPosition.WithX(x);
        meshTrans.Position = meshPosition;
    }

    private void Throw(bool left)
    {
        var tilt = Rotations.Euler(Rng.Range(xRot.X, xRot.Y) + (left ? UpperHalfTilt : 0), 0, Rng.Range(zRot.X, zRot.Y));
        var direction = Transform.DirectionToWorld(tilt.Apply(Vector3.UnitY));
        rigidbody.Velocity = rigidbody.Spin = Vector3.Zero;
        rigidbody.AddVelocity(direction * Rng.Range(throwForce.X, throwForce.Y));
        rigidbody.AddSpin(new Vector3(
            Rng.Range(torqueMin.X, torqueMax.X), Rng.Range(torqueMin.Y, torqueMax.Y), Rng.Range(torqueMin.Z, torqueMax.Z)));
    }
}
