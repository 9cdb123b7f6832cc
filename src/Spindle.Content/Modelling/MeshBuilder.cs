namespace Spindle.Content;

/// <summary>Gathers coloured shapes into one mesh, so that a whole prop is a single draw. The shapes are in <see cref="Shapes"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Rgba> colors = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;

    public int VertexCount => positions.Count;

    /// <summary>Adds a group of shapes in a frame of their own. Groups nest, and a negative scale mirrors.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> shapes) => At(position, Quaternion.Identity, Vector3.One, shapes);

    /// <inheritdoc cref="At(Vector3, Action{MeshBuilder})"/>
    public MeshBuilder At(Vector3 position, Vector3 eulerAngles, Action<MeshBuilder> shapes) =>
        At(position, Rotations.Euler(eulerAngles), Vector3.One, shapes);

    /// <inheritdoc cref="At(Vector3, Action{MeshBuilder})"/>
    public MeshBuilder At(Vector3 position, Quaternion rotation, Vector3 scale, Action<MeshBuilder> shapes)
    {
        (Matrix4x4, Matrix4x4) outer = (placement, normalPlacement);
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(rotation);
        placement = Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position) * placement;
        normalPlacement = Matrix4x4.CreateScale(Vector3.One / scale) * turn * normalPlacement;
        shapes(this);
        (placement, normalPlacement) = outer;
        return this;
    }

    /// <summary>Adds the shapes, and their mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes)
    {
        shapes(this);
        return At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1), shapes);
    }

    /// <summary>Adds the shapes and then recolours them by where each vertex ended up: for gradients, bands and baked shade.</summary>
    public MeshBuilder Tinted(Func<Vector3, Color, Color> tint, Action<MeshBuilder> shapes)
    {
        int first = VertexCount;
        shapes(this);
        for (int i = first; i < VertexCount; i++)
        {
            colors[i] = tint(positions[i], colors[i]);
        }

        return this;
    }

    /// <returns>The new vertex's index.</returns>
    public int Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        positions.Add(Vector3.Transform(position, placement));
        normals.Add(Vector3.TransformNormal(normal, normalPlacement).Normalized());
        uvs.Add(uv);
        colors.Add(color);
        return VertexCount - 1;
    }

    /// <summary>Joins three vertices in any order: the triangle faces the way their normals do. One with no area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        Vector3 face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        float facing = Vector3.Dot(face, normals[a] + normals[b] + normals[c]);
        if (facing != 0)
        {
            indices.AddRange(a, facing > 0 ? b : c, facing > 0 ? c : b);
        }
    }

    /// <summary>Joins four vertices that go round a face.</summary>
    public void Face(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two runs of vertices, each <paramref name="length"/> long, into a ribbon.</summary>
    public void Ribbon(int firstRun, int secondRun, int length)
    {
        for (int i = 0; i < length - 1; i++)
        {
            Face(firstRun + i, firstRun + i + 1, secondRun + i + 1, secondRun + i);
        }
    }

    public Mesh Build(string name = "") => new()
    {
        Name = name,
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Indices = [.. indices],
    };
}
