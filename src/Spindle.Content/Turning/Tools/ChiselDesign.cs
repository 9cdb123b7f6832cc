namespace Spindle.Content;

/// <summary>A chisel's edge and handle. The blade is modelled from the very curve that cuts, so what is seen is what cuts.</summary>
/// <param name="name">What the shop calls it.</param>
/// <param name="width">Of the edge, in world units.</param>
/// <param name="depth">How far its tip lies ahead of its corners.</param>
/// <param name="edge">The share of the depth reached, from the left corner (−1) through the tip (0) to the right (1).</param>
/// <param name="handle">What it is held by.</param>
public sealed class ChiselDesign(string name, float width, float depth, Func<float, float> edge, ToolHandle handle)
{
    public const float Thickness = 0.044f;

    private const int Columns = 24;
    private const float BevelLength = 0.035f;
    private const float Shoulder = -0.17f;
    private const float TangWidth = 0.05f;
    private const float OutlineWidth = 0.005f;

    public string Name => name;

    public float Width => width;

    public float Depth => depth;

    public ToolHandle Handle => handle;

    // The curve's parameter runs with the blank's rings, from right to left.
    public Curve Curve => field ??=
        Curve.Linear([.. Enumerable.Range(0, Columns + 1).Select(Across).Select(x => ((x + 1) / 2, edge(-x)))]);

    /// <summary>The handle, then the blade as a run of its own.</summary>
    public Mesh Mesh => field ??= BuildMesh();

    /// <summary>A dark backing, a hair larger than the blade, which sets it off against pale wood.</summary>
    public Mesh OutlineMesh => field ??= BuildOutline();

    /// <summary>The blade's outline, anticlockwise from the right of the tang.</summary>
    public IEnumerable<Vector2> BladeOutline =>
    [
        Tang(1), Shank(1),
        .. Enumerable.Range(0, Columns + 1).Select(column => Edge(-Across(column))),
        Shank(-1), Tang(-1),
    ];

    /// <summary>Columns crowd towards the corners, where a round edge turns fastest.</summary>
    private static float Across(int column) => -float.CosPi((float)column / Columns);

    private Vector2 Edge(float x) => new(x * width / 2, depth * edge(x));

    private Vector2 Shank(float x) => new(x * width / 2, Shoulder);

    private Vector2 Tang(float x) => new(x * MathF.Min(width, TangWidth) / 2, ToolHandle.Neck);

    private Mesh BuildMesh()
    {
        var builder = handle.AddTo(new MeshBuilder());
        var handleIndices = builder.Build().Indices.Length;
        BladeFace(builder);
        builder.At(Vector3.Zero, Quaternion.Identity, new Vector3(1, 1, -1), BladeFace);

        var mesh = builder.Build(name);
        mesh.SubMeshes = [new IndexRange(0, handleIndices), new IndexRange(handleIndices, mesh.Indices.Length - handleIndices)];
        return mesh;
    }

    /// <summary>A cambered face with a bright bevel ground on to its end.</summary>
    private void BladeFace(MeshBuilder mesh)
    {
        var body = new Color(0.94f, 0.94f, 0.94f);
        Join(Row(Edge, 0, 0.7f, Color.White), Row(Heel, 1, 0.7f, Color.White));
        var shoulder = Row(Shank, 1, 0, body.Darker(0.08f));
        Join(Row(Heel, 1, 0, body), shoulder);
        Join(shoulder, Row(Tang, 1, 0, body.Darker(0.2f)));

        Vector2 Heel(float x) => Edge(x) - new Vector2(0, BevelLength);

        void Join(int first, int second) => mesh.Ribbon(first, second, Columns + 1);

        int Row(Func<float, Vector2> place, float thickness, float lean, Color color)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var x = Across(column);
                var camber = MathF.Sqrt(MathF.Max(0, 1 - x * x));
                var polish = color.Darker(0.36f * Maths.SmoothStep(0.1f, 1, MathF.Abs(x + 0.25f)));
                var normal = new Vector3(x * 0.9f, lean + 0.12f, -0.35f - camber);
                mesh.Vertex(new Vector3(place(x), -camber * thickness * Thickness / 2), normal, polish);
            }

            return mesh.VertexCount - Columns - 1;
        }
    }

    private Mesh BuildOutline()
    {
        var corners = BladeOutline.ToArray();
        var grown = corners.Select((corner, i) =>
        {
            var heading = (corners[Math.Min(i + 1, corners.Length - 1)] - corners[Math.Max(i - 1, 0)]).Normalized();
            return (corner.X + heading.Y * OutlineWidth, corner.Y - heading.X * OutlineWidth);
        });
        return new MeshBuilder().At(new Vector3(0, 0, 0.003f), flat => flat.Slab([.. grown], 0.002f, Color.White))
            .Build(name + " outline");
    }
}
