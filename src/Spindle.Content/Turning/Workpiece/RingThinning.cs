namespace Spindle.Content;

/// <summary>
/// Has a log drawn with only those of its rings that make a difference on the screen. Slivers a few pixels wide are the
/// dearest thing to draw, and most of a log's lie in line with their neighbours. Cutting and scoring keep every ring.
/// </summary>
public sealed class RingThinning : Component
{
    private const float OutlineErrorPixels = 0.3f;
    private const float NormalError = 0.05f;

    /// <summary>Wider bands would iron out the lumps of the bark.</summary>
    private const float WidestBandPixels = 14;

    // The blank's mesh is rows of vertices: the centre and rim of one cap, the rings, and the other cap.
    private const int RowLength = Blank.Segments + 1;
    private const int FirstRingVertex = 2 * RowLength;
    private const int CapIndices = 3 * Blank.Segments;
    private const int BandIndices = 6 * Blank.Segments;

    private MeshRenderer log = null!;
    private Mesh standIn = null!;
    private (Mesh Mesh, int Version, float PixelSize) thinned;
    private int used;

    protected override void Wake()
    {
        log = Require<MeshRenderer>();
        standIn = new Mesh { Indices = new int[Blank.Mesh.Indices.Length], SubMeshes = [default] };
        thinned = default;
    }

    protected override void AfterUpdate()
    {
        if (log.Mesh is not { } mesh || Camera.Main is not { } camera)
            return;

        // In steps, so that a moving camera does not have the mesh sent again every frame.
        var pixelSize = camera.PixelSizeAt(Transform.Position) / Transform.WorldScale.X;
        var now = (mesh, mesh.Version, MathF.Pow(2, MathF.Round(2 * MathF.Log2(pixelSize)) / 2));
        if (now == thinned)
            return;

        thinned = now;
        used = 0;
        Append(mesh.Indices.AsSpan(0, CapIndices));
        Append(mesh.Indices.AsSpan(^CapIndices));
        AddBands(0, Blank.Rings - 1);

        (standIn.Positions, standIn.Normals, standIn.Uvs) = (mesh.Positions, mesh.Normals, mesh.Uvs);
        standIn.SubMeshes[0] = new IndexRange(0, used);
        log.StandIn = standIn;
    }

    // Halving always splits at the same rings, so a cut in one place makes nothing shimmer in another.
    private void AddBands(int from, int to)
    {
        if (to - from > 1 && !OneBandWillDo(from, to))
        {
            var middle = (from + to + 1) / 2;
            AddBands(from, middle);
            AddBands(middle, to);
            return;
        }

        foreach (ref var vertex in Append(thinned.Mesh.Indices.AsSpan(CapIndices, BandIndices)))
            vertex += RowLength * (vertex < FirstRingVertex + RowLength ? from : to - 1);
    }

    private bool OneBandWillDo(int from, int to)
    {
        var (mesh, _, pixelSize) = thinned;
        return (to - from) * Outline.Length / Blank.Rings <= WidestBandPixels * pixelSize
            && LieInLine(mesh.Positions, from, to, OutlineErrorPixels * pixelSize)
            && LieInLine(mesh.Normals, from, to, NormalError);
    }

    private static bool LieInLine(Vector3[] values, int from, int to, float error)
    {
        for (var ring = from + 1; ring < to; ring++)
        {
            if (Vector3.Distance(At(ring), Vector3.Lerp(At(from), At(to), (float)(ring - from) / (to - from))) > error)
                return false;
        }

        return true;

        Vector3 At(int ring) => values[FirstRingVertex + ring * RowLength];
    }

    private Span<int> Append(ReadOnlySpan<int> indices)
    {
        var place = standIn.Indices.AsSpan(used, indices.Length);
        indices.CopyTo(place);
        used += indices.Length;
        return place;
    }
}
