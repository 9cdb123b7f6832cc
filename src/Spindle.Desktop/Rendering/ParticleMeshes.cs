/*
 * Writes each particle as four corners and six indices into a pooled mesh. Build takes the next
 * free mesh and rewrites positions, normals and colours, while Grow alone writes the texture
 * coordinates and indices, which are the same for any particles. Recycle makes the whole pool free
 * again, so a mesh from Build keeps its contents only until a later Build takes it.
 */
namespace Spindle.Desktop;

/// <summary>Turns particles into quads that face the viewer, in meshes that are used again every frame.</summary>
internal sealed class ParticleMeshes
{
    private const int SmallestCapacity = 64;

    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly List<Mesh> meshes = [];
    private int used;

    /// <summary>Frees every mesh that has been handed out for building again.</summary>
    public void Recycle() => used = 0;

    public (Mesh Mesh, IndexRange Range, Bounds Bounds) Build(ReadOnlySpan<Particle> particles, Quaternion facing)
    {
        var mesh = Take(particles.Length);
        var (right, up, toViewer) = (facing.Apply(Vector3.UnitX), facing.Apply(Vector3.UnitY), facing.Apply(-Vector3.UnitZ));
        var vertex = 0;
        foreach (ref readonly var particle in particles)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            // The particle's angle turns both axes within the facing plane: at 90 degrees width
            // runs along up and height along minus right.
            var width = (right * cos + up * sin) * particle.Size.X;
            var height = (up * cos - right * sin) * particle.Size.Y;
            Rgba color = particle.Color;
            foreach (var corner in Corners)
            {
                mesh.Positions[vertex] = particle.Position + width * (corner.X - 0.5f) + height * (corner.Y - 0.5f);
                mesh.Normals[vertex] = toViewer;
                mesh.Colors![vertex++] = color;
            }
        }

        mesh.Apply();
        // Only the part just written counts, as the mesh may be larger and hold older quads behind
        // it. Three particles give 18 indices and 12 vertices.
        return (mesh, new IndexRange(0, particles.Length * QuadIndices.Length), Bounds.Around(mesh.Positions.AsSpan(0, vertex)));
    }

    private static void Grow(Mesh mesh, int quads)
    {
        var vertices = quads * Corners.Length;
        mesh.Positions = new Vector3[vertices];
        mesh.Normals = new Vector3[vertices];
        mesh.Colors = new Rgba[vertices];
        mesh.Uvs = [.. Enumerable.Range(0, quads).SelectMany(_ => Corners)];
        // Each quad's indices are shifted past the corners before it, so quad 2 gets 8, 9, 10, 8,
        // 10, 11.
        mesh.Indices = [.. Enumerable.Range(0, quads).SelectMany(quad => QuadIndices.Select(index => quad * Corners.Length + index))];
    }

    private Mesh Take(int quads)
    {
        if (used == meshes.Count)
            meshes.Add(new Mesh());

        var mesh = meshes[used++];
        // Growing to twice the need spares a rising count from new arrays each time: 10 quads get
        // room for 64, and 100 for 200.
        if (mesh.Positions.Length < quads * Corners.Length)
            Grow(mesh, Math.Max(SmallestCapacity, quads * 2));
        return mesh;
    }
}
