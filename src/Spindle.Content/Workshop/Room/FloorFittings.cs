/*
 * Models the floor furnishings as methods that write into a given mesh builder, using the room's
 * colours for timber, cloth and paint. The room hands these methods to its furnishings, which run
 * them when a mesh is first needed and then place the result. Models stand on y = 0 and show their
 * front towards -z. The cat and its tail are separate models, joined by a shared root position, so
 * that the tail can swing alone.
 */
namespace Spindle.Content;

/// <summary>What stands or lies on the floor, each about its own origin.</summary>
public sealed class FloorFittings(RoomColors colors)
{
    private const float StoolHeight = 1.5f;

    private static readonly Color Fur = Color.Hex(0xf5a24b);

    /// <summary>
    /// Where the tail meets the cat, measured from the stool's foot. The room adds it to the cat's
    /// place, so the tail's mesh starts at its own origin and swings about this point. It does not
    /// follow the cat's turn on the stool: change that angle and this must be moved by hand.
    /// </summary>
    public static Vector3 TailRoot { get; } = new(0.3f, StoolHeight + 0.2f, -0.42f);

    public void LogPile(MeshBuilder mesh)
    {
        const float Radius = 0.36f;
        for (var layer = 0; layer < 3; layer++)
        {
            for (var i = 0; i < 3 - layer; i++)
            {
                // Rows of three, two and one: x runs -0.72, 0, 0.72, then -0.36, 0.36, then 0.
                // Rows rise by 1.73 radii, close to the square root of three, so each log rests in
                // the hollow between two below. The remainder sets alternate ends back by 0.15.
                var end = new Vector3((i - 1 + layer / 2f) * 2 * Radius, Radius * (1 + layer * 1.73f), -0.9f + (i + layer) % 2 * 0.15f);
                // The capped end comes second, so the cut wood faces -z.
                mesh.Log(end.WithZ(0.9f), end, Radius);
            }
        }
    }

    public void Crates(MeshBuilder mesh)
    {
        // Crates are modelled about their middle, so the large one is lifted by 0.7 to stand on
        // the floor. Its top is at 1.4, where the small one begins: 1.9 less half its size.
        mesh.At(new(0, 0.7f, 0), new(0, -8, 0), crate => Crate(crate, 1.4f))
            .At(new(0.1f, 1.9f, 0.1f), new(0, 14, 0), crate => Crate(crate, 1));
    }

    public void Stump(MeshBuilder mesh) => mesh
        .Log(default, new(0, 1.2f, 0), 0.62f)
        .At(new(0.05f, 1.32f, 0), new(0, 20, 38), axe => axe
            .Capsule(default, new(0, 1.15f, 0), 0.06f, colors.Cloth, 6)
            .Slab([(-0.42f, -0.16f), (0.14f, -0.04f), (0.14f, 0.2f), (-0.42f, 0.32f)], 0.14f, Figures.Blade));

    public void ShavingsBarrel(MeshBuilder mesh)
    {
        // The profile climbs the outside, crosses the rim and drops inside to 1.3, where the
        // wooden filling starts. The iron hoops are about 0.02 wider than the staves at their
        // height, or they would sink into them.
        mesh.Lathe([(0.5f, 0), (0.62f, 0.45f), (0.64f, 0.9f), (0.56f, 1.45f), (0.48f, 1.45f), (0.48f, 1.3f)],
            colors.Timber.Lighter(0.08f), 12)
            .Lathe([(0.6f, 0.28f), (0.64f, 0.43f)], Figures.Iron, 12)
            .Lathe([(0.645f, 1), (0.62f, 1.15f)], Figures.Iron, 12)
            .Lathe([(0.48f, 1.3f), (0, 1.4f)], Palette.Wood, 12);
        for (var i = 0; i < 4; i++)
        {
            // Steps of 95 degrees rather than 90 keep the four sticks from standing square. They
            // start at a height of about 1.17, under the filling, which hides their open ends;
            // their reach cycles through 1.9, 2.12 and 2.34.
            var lean = Rotations.Euler(13, i * 95, 0).Apply(Vector3.UnitY);
            mesh.Log(lean * 1.1f + Vector3.UnitY * 0.1f, lean * (1.9f + i % 3 * 0.22f), 0.17f);
        }
    }

    public void RagRug(MeshBuilder mesh) => mesh.At(new(0, 0.02f, 2.6f), Quaternion.Identity, new(4, 1, 4.6f), rug =>
    {
        Color[] braids = [colors.Cloth, Palette.Cream, Palette.Gold, colors.Cloth, colors.Paint, Palette.Cream];
        // Rings meet without overlapping: ring 0 runs from 1 to 0.93 and ring 1 from 0.93 to 0.86.
        // The last runs to the centre and closes the rug. The outer scale makes the circle an
        // oval.
        foreach (var (i, braid) in braids.Index())
            rug.Lathe([(1 - i * 0.07f, 0), (i == braids.Length - 1 ? 0 : 0.93f - i * 0.07f, 0)], braid.Darker(0.1f), 32);
    });

    public void Carpet(MeshBuilder mesh)
    {
        // The strips begin at z = -8, so this length brings them exactly to the back wall. Their
        // edges meet at 2.2 and 2.38 from the middle, and the lift of 0.02 keeps them off the
        // floor's own surface.
        var along = new Vector3(0, 0, Room.WallZ + 8);
        mesh.Sheet(new(-2.2f, 0.02f, -8), new(4.4f, 0, 0), along, colors.Cloth.Darker(0.25f))
            .Mirrored(side => side
                .Sheet(new(2.2f, 0.02f, -8), new(0.18f, 0, 0), along, Palette.Gold)
                .Sheet(new(2.38f, 0.02f, -8), new(0.3f, 0, 0), along, colors.Cloth.Darker(0.25f)));
    }

    public void PottedPlant(MeshBuilder mesh)
    {
        mesh.Lathe([(0.38f, 0), (0.55f, 0.85f), (0.62f, 0.87f), (0.62f, 1.08f), (0.5f, 1.08f), (0.5f, 1)], Figures.Clay, 12)
            .Lathe([(0.5f, 1), (0, 1)], Palette.Bark, 12);
        // Turning by 137.5 degrees, the golden angle, keeps leaves from lining up above one
        // another. Later leaves lean further, from 8 to 53 degrees, and shrink from 2 to 1.2. They
        // root at 0.95, just under the soil.
        for (var i = 0; i < 11; i++)
            mesh.Frond(new(0, 0.95f, 0), new(-8 - i * 4.5f, i * 137.5f, 0), 2 - i * 0.08f, Figures.Leaf.Darker(i % 3 * 0.09f));
    }

    /// <summary>The workshop's cat, sitting on a stool.</summary>
    public void Cat(MeshBuilder mesh)
    {
        // The seat's top is at the stool height, where the cat's own space begins. The legs end at
        // 1.35, inside the seat's thickness.
        mesh.Cylinder(new(0, StoolHeight - 0.2f, 0), new(0, StoolHeight, 0), 0.62f, colors.Paint, 14);
        for (var leg = 0; leg < 3; leg++)
        {
            mesh.At(default, new(0, leg * 120 + 30, 0), stool =>
                stool.Cylinder(new(0.55f, 0, 0), new(0.36f, 1.35f, 0), 0.08f, colors.Timber, 6));
        }

        // The eyes and nose are flat discs set about 0.02 in front of the curved head and muzzle.
        // Reshaping either sphere means moving them too, or they sink in or float.
        mesh.At(new(0, StoolHeight, 0), new(-6, 22, 0), cat => cat
            .Sphere(new(0, 0.45f, 0.05f), new Vector3(0.46f, 0.55f, 0.46f), Fur, 10)
            .Sphere(new(0, 0.5f, -0.22f), new Vector3(0.25f, 0.33f, 0.22f), Palette.Cream, 8)
            .Sphere(new(0, 1.12f, -0.1f), new Vector3(0.43f, 0.36f, 0.36f), Fur, 12)
            .Sphere(new(0, 1.04f, -0.41f), new Vector3(0.16f, 0.1f, 0.08f), Palette.Cream, 6)
            .Disc(new(0, 1.1f, -0.495f), 0.09f, 0.06f, Palette.Red, 6)
            .Mirrored(side => side
                .Cylinder(new(0.22f, 1.32f, -0.1f), new(0.35f, 1.68f, -0.1f), 0.17f, Fur.Darker(0.1f), 6, endRadius: 0)
                .Disc(new(0.17f, 1.2f, -0.445f), 0.09f, 0.13f, Palette.Ink, 8)
                .Sphere(new(0.17f, 0.1f, -0.38f), 0.13f, Palette.Cream, 6)));
    }

    /// <summary>
    /// Starts behind its origin, inside the body, then drops past the seat's rim. The pale tip
    /// repeats the last point of the tube and must move with it.
    /// </summary>
    public void CatTail(MeshBuilder mesh) => mesh
        .Tube([new(0, 0, 0.2f), new(0.08f, -0.08f, -0.15f), new(0.1f, -0.45f, -0.25f), new(0.02f, -0.8f, -0.25f),
            new(-0.15f, -0.9f, -0.25f)], 0.09f, Fur, 5)
        .Sphere(new(-0.15f, -0.9f, -0.25f), 0.1f, Palette.Cream, 6);

    /// <summary>A dresser, lit from within, whose back is at z = 0.</summary>
    public void Cabinet(MeshBuilder mesh)
    {
        // Three shelves of 1.75 above the counter put the top at 7.95. The side posts and cornice
        // follow from it, so another row of wares needs a larger factor here.
        const float Width = 3.1f, Counter = 2.7f, Pitch = 1.75f, Top = Counter + 3 * Pitch;
        var wood = colors.Timber * new Color(0.95f, 0.82f, 0.8f);
        mesh.Box(new(0, Counter / 2, -0.7f), new(Width, Counter, 1.4f), wood, 0.05f)
            .Box(new(0, Counter, -0.75f), new(Width + 0.25f, 0.18f, 1.6f), wood.Lighter(0.12f), 0.05f)
            .Box(new(0, Top + 0.12f, -0.55f), new(Width + 0.35f, 0.36f, 1.25f), wood.Lighter(0.12f), 0.1f)
            .Mirrored(side => side
                .Box(new(Width / 2 - 0.08f, (Counter + Top) / 2, -0.5f), new(0.16f, Top - Counter, 1), wood, 0.03f)
                .Box(new(0.73f, 1.35f, -1.42f), new(1.25f, 1.95f, 0.1f), wood.Lighter(0.12f), 0.05f)
                .Sphere(new(0.28f, 1.5f, -1.52f), 0.09f, Palette.Gold, 6));

        int[][] wares = [[12, 8, 15], [21, 14, 9], [28, 33, 23]];
        var light = RoomPiece.Glowing(Color.Hex(0xffe9b4), 0.85f);
        foreach (var (shelf, items) in wares.Index())
        {
            var y = Counter + shelf * Pitch;
            // Each bay has its own backing sheet, dimmer at the foot and brighter above. The wares
            // stand at 0.08 because the shelf board's upper face is at 0.07.
            mesh.Sheet(new(-Width / 2, y, -0.36f), new(Width, 0, 0), new(0, Pitch, 0), light * new Color(0.95f, 0.8f, 0.62f), light)
                .Box(new(0, y, -0.5f), new(Width - 0.2f, 0.14f, 1), wood.Lighter(0.12f))
                .Wares(new(0, y + 0.08f, -0.72f), 0.92f, 0.84f, items);
        }
    }

    public void Stove(MeshBuilder mesh) => mesh.At(new(-0.1f, 0, -0.4f), stove =>
    {
        // Depths are layered towards the viewer: the door's face at -0.9, the glowing fire at
        // -0.91, and the bars in front of that. Bringing them level would let the surfaces fight
        // or hide the fire.
        stove.Lathe([(0.8f, 0), (0.8f, 0.15f), (0.6f, 0.3f), (0.85f, 0.8f), (0.85f, 1.5f), (0.65f, 1.95f), (0.8f, 2), (0.8f, 2.15f),
            (0, 2.15f)], Figures.Iron, 14)
            .Box(new(0, 1.1f, -0.75f), new(0.95f, 0.85f, 0.3f), Figures.Iron.Lighter(0.15f), 0.08f)
            .Sheet(new(-0.34f, 0.82f, -0.91f), new(0.68f, 0, 0), new(0, 0.56f, 0), RoomPiece.Glowing(Palette.Gold),
                RoomPiece.Glowing(Palette.Red))
            .Mirrored(side => side.Box(new(0.12f, 1.1f, -0.92f), new(0.05f, 0.6f, 0.03f), Figures.Iron));

        // A kettle.
        stove.Lathe([(0.42f, 2.15f), (0.44f, 2.4f), (0.3f, 2.68f), (0.06f, 2.76f), (0, 2.86f)], colors.Cloth, 10)
            .Cylinder(new(0.35f, 2.35f, 0), new(0.68f, 2.7f, 0), 0.1f, colors.Cloth, 6, endRadius: 0.05f)
            .Tube([new(-0.28f, 2.65f, 0), new(-0.22f, 3, 0), new(0.22f, 3, 0), new(0.28f, 2.65f, 0)], 0.04f, Figures.Iron, 4);
    });

    public void Trophy(MeshBuilder mesh)
    {
        var gold = RoomPiece.Glowing(Palette.Gold, 0.2f);
        // The cup has its own space starting at 1.68, the pedestal's top. Its profile turns over
        // the rim and slopes down to the centre, which closes the bowl. The star sits at -0.49,
        // just beyond the bowl's radius of 0.48 there.
        mesh.Lathe([(0.62f, 0), (0.62f, 0.2f), (0.42f, 0.3f), (0.42f, 1.4f), (0.62f, 1.5f), (0.62f, 1.68f), (0, 1.68f)],
            Palette.Cream, 14)
            .At(new(0, 1.68f, 0), cup => cup
                .Lathe([(0.36f, 0), (0.34f, 0.12f), (0.1f, 0.22f), (0.09f, 0.5f), (0.36f, 0.72f), (0.48f, 1.05f), (0.5f, 1.4f),
                    (0.44f, 1.4f), (0, 1)], gold, 14)
                .Mirrored(side => side.Tube([new(0.45f, 1.25f, 0), new(0.72f, 1.25f, 0), new(0.7f, 0.95f, 0), new(0.36f, 0.75f, 0)],
                    0.05f, gold, 5))
                .At(new(0, 1.05f, -0.49f), star => star.Slab(Figures.Star(0.2f), 0.04f, colors.Cloth)));
    }

    /// <summary>
    /// Builds about the crate's middle and dresses just the -z face, so the other sides stay plain
    /// boards.
    /// </summary>
    private void Crate(MeshBuilder mesh, float size)
    {
        const float Slat = 0.18f;
        var (boards, face) = (Palette.Wood, -size / 2);
        // The brace is 1.25 sizes long, short of the diagonal's 1.41, so its ends finish beneath
        // the thicker rim.
        mesh.Box(default, new(size), boards.Darker(0.14f), 0.04f)
            .At(new(0, 0, face), new(0, 0, 45), brace => brace.Box(default, new(size * 1.25f, Slat, 0.06f), boards));
        for (var side = 0; side < 4; side++)
        {
            // One top slat is turned in quarter turns to frame the face. Slats overlap at the
            // corners, so the upright pair is 0.02 thicker to keep two faces from lying in one
            // plane.
            mesh.At(new(0, 0, face), new(0, 0, side * 90), rim =>
                rim.Box(new(0, (size - Slat) / 2, 0), new(size, Slat, 0.1f + side % 2 * 0.02f), boards));
        }
    }
}
