namespace Spindle.Engine;

/// <summary>
/// Indexed triangles. A triangle faces whoever sees its corners run clockwise, so its normal is (b − a) × (c − a).
/// Assigning an array is noticed; after writing into one, call <see cref="Apply"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds bounds;
    private int boundsVersion = -1;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set { field = value; Apply(); } } = [];

    /// <summary>One for each position, or none.</summary>
    public Vector3[] Normals { get; set { field = value; Apply(); } } = [];

    /// <summary>One for each position, or none.</summary>
    public Vector2[] Uvs { get; set { field = value; Apply(); } } = [];

    /// <summary>Multiplied into the material's colour; white when null.</summary>
    public Rgba[]? Colors { get; set { field = value; Apply(); } }

    public int[] Indices { get; set { field = value; Apply(); } } = [];

    /// <summary>The run of indices for each of a renderer's materials; when empty, the whole mesh is one run.</summary>
    public IndexRange[] SubMeshes { get; set; } = [];

    /// <summary>Where each position lies at a renderer's full <see cref="MeshRenderer.MorphWeight"/>.</summary>
    public Vector3[]? MorphPositions { get; set { field = value; Apply(); } }

    /// <summary>Grows with every change, so that copies held elsewhere know when they are stale.</summary>
    public int Version { get; private set; }

    public int SubMeshCount => Math.Max(1, SubMeshes.Length);

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
            {
                bounds = Bounds.Around(Positions);
                if (MorphPositions is not null)
                    bounds = bounds.Union(Bounds.Around(MorphPositions));
                boundsVersion = Version;
            }

            return bounds;
        }
    }

    /// <summary>One mesh, of one run, that holds all the parts, each placed by its matrix.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        List<Vector3> positions = [], normals = [];
        List<Vector2> uvs = [];
        List<Rgba> colors = [];
        List<int> indices = [];
        foreach (var (mesh, matrix) in parts)
        {
            var first = positions.Count;
            Matrix4x4.Invert(matrix, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.Positions.Length; i++)
            {
                positions.Add(Vector3.Transform(mesh.Positions[i], matrix));
                normals.Add(i < mesh.Normals.Length ? Vector3.TransformNormal(mesh.Normals[i], normalMatrix).Normalized() : default);
                uvs.Add(i < mesh.Uvs.Length ? mesh.Uvs[i] : default);
                colors.Add(mesh.Colors?[i] ?? Rgba.White);
            }

            // A mirror turns triangles inside out.
            var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                indices.AddRange(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
        }

        return new Mesh { Positions = [.. positions], Normals = [.. normals], Uvs = [.. uvs], Colors = [.. colors], Indices = [.. indices] };
    }

    public IndexRange SubMesh(int index) => SubMeshes.Length == 0 ? new IndexRange(0, Indices.Length) : SubMeshes[index];

    /// <summary>Announces a change that was written straight into one of the arrays.</summary>
    public void Apply() => Version++;

    /// <summary>Copies the positions in, without allocating while their number stays the same.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        if (Positions.Length != positions.Length)
            Positions = new Vector3[positions.Length];
        positions.CopyTo(Positions);
        Apply();
    }

    /// <summary>Gives each vertex the area-weighted normal of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        if (Normals.Length != Positions.Length)
            Normals = new Vector3[Positions.Length];

        var (positions, normals, indices) = (Positions, Normals, Indices);
        Array.Clear(normals);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        // Fine meshes have tiny triangles, so only a true zero counts as no direction.
        foreach (ref var normal in normals.AsSpan())
            normal = normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.UnitY;
        Apply();
    }

    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Normals = [.. Normals],
        Uvs = [.. Uvs],
        Colors = Colors?.ToArray(),
        Indices = [.. Indices],
        SubMeshes = [.. SubMeshes],
        MorphPositions = MorphPositions?.ToArray(),
    };
}
