namespace Obstacles;

/// <summary>A ring, whole or in arcs, about its local y axis. Its scale gives its outer radius (x and z) and its width (y).</summary>
public sealed class Obstacle : Component
{
    // The triangles' corners, counted back from the end of the vertex list just after a cross-section was added.
    private static readonly int[] StartCap = [14, 10, 11, 14, 11, 15];
    private static readonly int[] Walls = [6, 14, 15, 6, 15, 7, 1, 9, 13, 1, 13, 5, 10, 2, 3, 10, 3, 11, 8, 16, 12, 8, 12, 4];
    private static readonly int[] EndCap = [1, 5, 8, 1, 8, 4];

    public required MeshRenderer meshFilter;
    public float thickness = 0.1f;
    public int resolution = 32;
    public float destroyAngleStep = 15;

    private readonly List<Vector2> segments = [];
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<int> triangles = [];
    private Mesh? mesh;
    private float lWidth;

    public bool isInitialized => mesh is not null;

    public void SetUp(Vector3 position, Vector3 eulerAngles, IEnumerable<Vector2> arcs, Vector3 scale)
    {
        // A mesh that the scene gave the renderer is kept, since others may draw it too.
        meshFilter.Mesh = mesh ??= meshFilter.Mesh ?? new Mesh();
        Enabled = false;
        Object.Active = true;
        vertices.Clear();
        normals.Clear();
        triangles.Clear();
        segments.Clear();
        segments.AddRange(arcs);

        RegenerateMesh(scale);
        Transform.Position = position;
        Transform.EulerAngles = eulerAngles;
        mesh.Positions = [.. vertices];
        mesh.Normals = [.. normals];
        mesh.Indices = [.. triangles];
    }

    /// <summary>Resizes the ring and appends its arcs to the working lists.</summary>
    public void RegenerateMesh(Vector3 scale)
    {
        Resize(scale);
        foreach (var arc in segments)
        {
            AddArc(arc.X, arc.Y);
        }
    }

    public void Resize(Vector3 scale)
    {
        lWidth = thickness / scale.X;
        Transform.LocalScale = scale;
    }

    /// <summary>Shatters the ring along its arcs and hides it.</summary>
    public new void Destroy()
    {
        if (!Object.Active)
        {
            return;
        }

        foreach (var arc in segments)
        {
            for (var covered = 0f; covered < arc.Y - arc.X; covered += destroyAngleStep)
            {
                var midWall = Direction(arc.X + covered + destroyAngleStep) * (1 - 0.5f * lWidth);
                ObstacleDestroyParticlesManager.Instance.Play(Transform.PointToWorld(midWall));
            }
        }

        Object.Active = false;
    }

    /// <summary>Tests a tool tip at <paramref name="p"/> that reaches <paramref name="width"/> to either side.</summary>
    public CollisionCheckResult CheckCollision(Vector3 p, float width, float errorMargin, float angleErrorMargin)
    {
        var centre = Transform.Position;
        var isLevel = Math.Abs(p.X - centre.X) < width - errorMargin + Transform.LocalScale.Y * 0.5f;
        var isDeepEnough = p.Z > centre.Z - Transform.WorldScale.X + errorMargin;
        return Object.Active && isLevel && isDeepEnough && IsWithinArc(p.WithX(0), angleErrorMargin)
            ? CollisionCheckResult.COLLISION
            : CollisionCheckResult.NONE;
    }

    private static Vector3 Direction(float degrees) => Rotations.Around(Vector3.UnitY, degrees).Apply(Vector3.UnitZ);

    private bool IsWithinArc(Vector3 direction, float margin)
    {
        var local = Transform.DirectionToLocal(direction);
        var angle = Maths.Repeat(float.RadiansToDegrees(MathF.Atan2(local.X, local.Z)), 360);
        foreach (var arc in segments)
        {
            if (arc.X + margin <= angle && angle <= arc.Y - margin)
            {
                return true;
            }
        }

        return false;
    }

    private void AddArc(float start, float end)
    {
        AddCrossSection(start, facing: -Direction(start + 90));
        AddCrossSection(start);
        AddTriangles(StartCap);

        var angle = start;
        while (angle < end)
        {
            angle = Math.Min(angle + 360f / resolution, end);
            AddCrossSection(angle);
            AddTriangles(Walls);
        }

        AddCrossSection(angle, facing: Direction(angle + 90));
        AddTriangles(EndCap);
    }

    /// <summary>
    /// Each of the four corners comes twice, so that the faces that meet there keep their own normals. The normals are the
    /// ring's true ones, or a whole ring would show a crease of light where its two ends meet.
    /// </summary>
    private void AddCrossSection(float degrees, Vector3? facing = null)
    {
        var outer = Direction(degrees);
        foreach (var point in (ReadOnlySpan<Vector3>)[outer, outer * (1 - lWidth)])
        {
            vertices.AddRange(point.WithY(-0.5f), point.WithY(-0.5f), point.WithY(0.5f), point.WithY(0.5f));
        }

        // In each four: the face below, the wall, the wall, the face above. An end's set serves its cap alone.
        if (facing is { } cap)
        {
            normals.AddRange(Enumerable.Repeat(cap, 8));
        }
        else
        {
            normals.AddRange(-Vector3.UnitY, outer, outer, Vector3.UnitY, -Vector3.UnitY, -outer, -outer, Vector3.UnitY);
        }
    }

    private void AddTriangles(int[] cornersFromEnd)
    {
        foreach (var corner in cornersFromEnd)
        {
            triangles.Add(vertices.Count - corner);
        }
    }
}
