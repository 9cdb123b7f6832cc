namespace Spindle.Workpiece;

/// <summary>
/// The workpiece's mesh as a stack of vertex rings. Local y is the lathe axis, from 0 to 1, and tools come from local +x.
/// Nothing changes the shape but the rings' radii.
/// </summary>
public sealed partial class MeshDeform : Component
{
    /// <summary>The radius of every ring of an uncut blank.</summary>
    public const float BlankRadius = 0.5f;

    private const float MidHeight = 0.5f;
    private const float ProfileMiddle = 0.5f;

    /// <summary>Closer than this, in local units, two heights are one: the blank's turn blurs world z into its axis.</summary>
    private const float SameHeight = 1e-6f;

    /// <summary>Shallower contact is rounding, as where a tool runs back along the groove that it has just cut.</summary>
    private const float ContactTolerance = 1e-5f;

    public required MeshRenderer meshFilter;
    public int loopsCount = 8;
    public float maxDifference = 0.05f;
    public float minLoopWidth;
    public bool recalculateNormals;
    public float cutTreshold = 0.005f;
    public float deformRange = 0.25f;
    public int smoothIterations = 5;

    private Mesh mesh = null!;
    private Vector3 startScale;
    private Vector3[] originalVertices = [];
    private bool isInitialized;
    private Redo? m_Redo;
    private readonly List<int> smoothInter = [];

#pragma warning disable CS0067 // Cutting changes radii only, so no height ever changes.
    public event Action<float>? EventOnHeightChanged;
#pragma warning restore CS0067

    /// <summary>A ring was cut through; the flag is true when the tool was above mid-height.</summary>
    public event Action<int, bool>? EventOnHeightZero;

    /// <summary>The live vertex positions, which the rings edit in place.</summary>
    public Vector3[] vertices { get; private set; } = [];

    /// <summary>The rings, lowest first.</summary>
    public Loop[] Loops { get; private set; } = [];

    public float DeformRange => deformRange;

    /// <summary>The height of the lowest ring that still holds wood, in the mesh's units; 0 when none does.</summary>
    public float LowestWood
    {
        get
        {
            foreach (var loop in Loops)
            {
                if (loop.HalfWidth > 0)
                    return loop.Y;
            }

            return 0;
        }
    }

    public void Initialize()
    {
        m_Redo = Redo.Instance;
        TakeMesh();
        Loops = GroupIntoLoops();
        isInitialized = true;
    }

    /// <summary>Initialises from another blank's rings, which saves grouping the vertices again.</summary>
    public void CopyInitialize(Loop[] loopData)
    {
        TakeMesh();
        Loops = CopyLoops(loopData);
        isInitialized = true;
    }

    public Loop[] GetInitialLoops() => CopyLoops(Loops);

    public void OnStartGame()
    {
        if (isInitialized)
            ResetMesh();
        else
            Initialize();
    }

    /// <summary>Tests the rings against a tool swept between two world points, and cuts them to its edge when asked.</summary>
    /// <param name="intersections">Receives the penetrated rings.</param>
    /// <param name="aPos">The end of the sweep that is lower along the axis.</param>
    /// <param name="bPos">The higher end.</param>
    /// <param name="scale">The size of the tool's head in world space.</param>
    /// <param name="curve">The share of the tool's depth that its edge reaches, across its width.</param>
    /// <param name="clampLoops">Cuts the rings rather than just probing them.</param>
    /// <param name="checkForCut">Raises <see cref="EventOnHeightZero"/> when a ring is cut through.</param>
    /// <param name="startIntersection">Receives the rings that the tool would penetrate were they uncut.</param>
    /// <returns>The deepest penetration, which is negative, or 0 without contact.</returns>
    public float Intersects(
        List<int> intersections, Vector3 aPos, Vector3 bPos, Vector3 scale, Curve curve,
        bool clampLoops, bool checkForCut, List<int>? startIntersection = null)
    {
        startIntersection?.Clear();
        intersections.Clear();

        var a = Transform.PointToLocal(aPos);
        var b = Transform.PointToLocal(bPos);
        if (MathF.Abs(b.Y - a.Y) < SameHeight)
            b.Y = a.Y;
        var size = Vector3.Abs(Transform.VectorToLocal(scale));
        var low = a.Y - size.Y / 2;
        var high = b.Y + size.Y / 2;
        var first = (int)Math.Clamp(MathF.Floor(low * loopsCount), 0, loopsCount);
        var end = (int)Math.Clamp(MathF.Ceiling(high * loopsCount), 0, loopsCount);

        var upperHalf = a.Y > MidHeight;
        var passedCentre = false;
        var cutLoop = -1;
        var deepest = 0f;
        for (var i = first; i < end; i++)
        {
            var loop = Loops[i];
            var across = (loop.Y - low) / (high - low);
            if (across is not (>= 0 and <= 1))
                continue;

            // The tip takes the rings it swept over, or else the first one past it, so that it never slips between two.
            if ((a.Y < loop.Y && loop.Y <= b.Y) || (!passedCentre && loop.Y > (a.Y + b.Y) / 2))
            {
                across = ProfileMiddle;
                passedCentre = true;
            }

            var edge = Maths.Lerp(a.X, b.X, Maths.InverseLerp(a.Y, b.Y, loop.Y)) - size.X * curve.Evaluate(across);
            if (edge < loop.StartWidth)
                startIntersection?.Add(i);

            var penetration = edge - loop.HalfWidth;
            if (penetration >= -ContactTolerance)
                continue;

            deepest = MathF.Min(deepest, penetration);
            intersections.Add(i);
            m_Redo?.AddRedoPoint(i, this);
            if (!clampLoops)
                continue;

            loop.HalfWidth = MathF.Max(minLoopWidth, edge);
            if (checkForCut && loop.HalfWidth < cutTreshold && (upperHalf || cutLoop < 0))
                cutLoop = i;
        }

        // The listeners collapse the fallen side first, so that it reaches the mesh together with the cut.
        if (cutLoop >= 0)
            EventOnHeightZero?.Invoke(cutLoop, upperHalf);
        if (clampLoops && intersections.Count > 0)
            UpdateMesh();
        return deepest;
    }

    public void Smooth(List<int> intersections, Vector3 aPos, Vector3 bPos, Vector3 scale, Curve curve, int iterations)
    {
        Intersects(intersections, aPos, bPos, scale, curve, clampLoops: false, checkForCut: false);
        Smooth(intersections, iterations);
    }

    /// <summary>Averages every ring from the first listed to the last with its neighbours.</summary>
    public void Smooth(List<int> intersections, int iterations)
    {
        for (var pass = 0; pass < iterations && intersections.Count > 0; pass++)
        {
            for (var i = intersections[0]; i <= intersections[^1]; i++)
                Loops[i].HalfWidth = (LoopAt(i - 1).HalfWidth + LoopAt(i + 1).HalfWidth) / 2;
        }

        UpdateMesh();
    }

    /// <summary>Pushes a tool position out of the surface.</summary>
    public Vector3 ClampPos(List<int> intersections, Vector3 pos, Vector3 scale, Curve curve)
    {
        var penetration = Intersects(intersections, pos, pos, scale, curve, clampLoops: false, checkForCut: false);
        return pos - Transform.VectorToWorld(new Vector3(penetration, 0, 0));
    }

    /// <summary>The world point where a ring faces the tool.</summary>
    public Vector3 GetLoopPos(int i)
    {
        var loop = LoopAt(i);
        return Transform.PointToWorld(new Vector3(loop.HalfWidth, loop.Y, 0));
    }

    public void UpdateMesh()
    {
        mesh.SetPositions(vertices);
        if (recalculateNormals)
            RecalculateNormals(mesh);
    }

    public void ResetMesh()
    {
        Transform.LocalScale = startScale;
        foreach (var loop in Loops)
            loop.Reset();
        originalVertices.CopyTo(vertices, 0);
        mesh.SetPositions(vertices);
        RecalculateNormals(mesh);
    }

    /// <summary>
    /// Gives the side of a mesh laid out like this one the normals of its profile. Averaging faces would leave a seam
    /// where the texture wraps, and cost far more on every drag step.
    /// </summary>
    public void RecalculateNormals(Mesh target)
    {
        var positions = target.Positions;
        var normals = target.Normals;
        for (var i = 0; i < Loops.Length; i++)
        {
            var below = LoopAt(i - 1);
            var above = LoopAt(i + 1);
            var rise = above.RadiusIn(positions) - below.RadiusIn(positions);
            var outward = Vector2.Normalize(new Vector2(above.Y - below.Y, -rise));
            foreach (var index in Loops[i].loopVertices)
            {
                // End caps keep their normals, which lie along the axis.
                if (normals[index] is { X: 0, Z: 0 })
                    continue;

                var spoke = originalVertices[index] * (outward.X / BlankRadius);
                normals[index] = new Vector3(spoke.X, outward.Y, spoke.Z);
            }
        }

        target.Apply();
    }

    protected override void Update()
    {
        if (!isInitialized)
            return;

        if (Keys.DeveloperPressed(Key.S))
        {
            smoothInter.Clear();
            smoothInter.AddRange(0, Loops.Length - 1);
            Smooth(smoothInter, smoothIterations);
        }

        if (Keys.DeveloperPressed(Key.R))
            ResetMesh();
    }

    private Loop LoopAt(int i) => Loops[Math.Clamp(i, 0, Loops.Length - 1)];

    private void TakeMesh()
    {
        startScale = Transform.LocalScale;
        mesh = meshFilter.OwnMesh;
        vertices = [.. mesh.Positions];
        originalVertices = [.. mesh.Positions];
    }

    private Loop[] CopyLoops(Loop[] loops) => Array.ConvertAll(loops, loop => new Loop(loop, vertices, Transform));

    private Loop[] GroupIntoLoops()
    {
        var loops = new List<Loop>(loopsCount);
        foreach (var vertex in vertices)
        {
            if (!IsOnAny(loops, vertex))
                loops.Add(new Loop(vertex.Y, vertices, Transform));
        }

        if (loops.Count != loopsCount)
            throw new InvalidOperationException($"The mesh of {Name} has {loops.Count} rings, not {loopsCount}.");

        loops.Sort((a, b) => a.Y.CompareTo(b.Y));
        foreach (var loop in loops)
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                if (IsOn(loop, vertices[i]))
                    loop.Add(i);
            }
        }

        return [.. loops];
    }

    private bool IsOn(Loop loop, Vector3 vertex) => MathF.Abs(loop.Y - vertex.Y) < maxDifference;

    private bool IsOnAny(List<Loop> loops, Vector3 vertex)
    {
        // Newest first: vertices mostly come ring by ring.
        for (var i = loops.Count - 1; i >= 0; i--)
        {
            if (IsOn(loops[i], vertex))
                return true;
        }

        return false;
    }
}
