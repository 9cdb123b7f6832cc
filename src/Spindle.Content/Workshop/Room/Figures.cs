/*
 * Supplies shared colours and mesh helpers that build small shapes out of the mesh builder's own
 * lathes, spheres and transforms. The mesh helpers return the builder, so calls chain. They hold
 * no state beyond the fixed colours, and the furnishing models call them while a mesh is being
 * built.
 */
namespace Spindle.Content;

/// <summary>Flat outlines for slabs, and the small things that several furnishings share.</summary>
public static class Figures
{
    public static readonly Color Leaf = Color.Hex(0x57b357);
    public static readonly Color Clay = Color.Hex(0xd9774a);
    public static readonly Color Iron = Color.Hex(0x4b5560);
    public static readonly Color Blade = RoomPiece.Glowing(Color.Hex(0xd5e2ea), 0.4f);
    public static readonly Color LampLight = RoomPiece.Glowing(Color.Hex(0xfff3c4));

    /// <summary>
    /// The sweep of 324 degrees is nine steps of 36, one short of a full turn, so the first point
    /// is not repeated. Even points keep the full radius and odd ones drop to 0.45 of it, giving
    /// five tips.
    /// </summary>
    public static (float X, float Y)[] Star(float radius) =>
        [.. Shapes.Arc(0, 0, 1, 90, 414, 9).Select((point, i) => Scaled(point, i % 2 == 0 ? radius : radius * 0.45f))];

    /// <summary>A flat ellipse that faces -z.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, Vector3 centre, float width, float height, Color color, int segments = 18) =>
        mesh.At(centre, Rotations.Euler(-90, 0, 0), new Vector3(width / 2, 1, height / 2), disc =>
            disc.Lathe([(1, 0), (0, 0)], color, segments));

    /// <summary>A row of finished pieces, standing side by side about a point.</summary>
    public static MeshBuilder Wares(this MeshBuilder mesh, Vector3 middle, float spacing, float scale, params int[] items)
    {
        // Offsets are centred on the middle: three items at spacing 0.92 land at -0.92, 0 and
        // 0.92. No items leave the mesh as it was.
        foreach (var (i, item) in items.Index())
        {
            var place = middle + Vector3.UnitX * spacing * (i - (items.Length - 1) / 2f);
            mesh.At(place, Quaternion.Identity, new Vector3(scale), piece => Furniture.All[item].AddTo(piece, rings: 13, segments: 8));
        }

        return mesh;
    }

    /// <summary>A leaf that grows from the origin along +y, arching towards -z.</summary>
    public static MeshBuilder Frond(this MeshBuilder mesh, Vector3 root, Vector3 eulerAngles, float length, Color color) =>
        mesh.At(root, eulerAngles, leaf => leaf.Sphere(new(0, length / 2, 0), new Vector3(0.2f, 0.5f, 0.05f) * length, color, 6));

    /// <summary>
    /// The end is capped at "to" and left open at "from", so callers must turn "from" away from
    /// view or bury it.
    /// </summary>
    public static MeshBuilder Log(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius)
    {
        var length = Vector3.Distance(from, to);
        return mesh.Lathe(from, to - from, [(radius, 0), (radius, length), (radius * 0.86f, length)], Color.Hex(0x8c5a36), 12)
            .Lathe(from, to - from, [(radius * 0.86f, length), (radius * 0.5f, length)], Palette.Wood.Lighter(0.25f), 12)
            .Lathe(from, to - from, [(radius * 0.5f, length), (0, length)], Palette.Wood, 12);
    }

    private static (float, float) Scaled((float X, float Y) point, float factor) => (point.X * factor, point.Y * factor);
}
