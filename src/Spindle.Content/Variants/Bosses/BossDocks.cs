/*
 * Builds the furniture that boss pieces complete. Each mesh holds only the parts that are not
 * turned, and is built once and kept; Table, Railing and WishingWell hand theirs to Dock with a
 * height and the feet, and Dock hangs an entry node on the model for each foot. Meshes, heights
 * and feet are measured against one another, so they have to change together.
 */
namespace Spindle.Content;

/// <summary>What the boss orders' pieces become. Each stands on its origin and takes about the room of one finished piece.</summary>
public static class BossDocks
{
    private static readonly Color Oak = Color.Hex(0xc98a4e), DarkOak = Color.Hex(0x9a6236), Stone = Color.Hex(0xc9c4bc);

    /// <summary>
    /// The rail box spans 0.55 by 0.37 each way from the middle, the same corners at which Table
    /// puts the legs. Its underside is at 0.88, so a height of 0.9 ends just inside it.
    /// </summary>
    private static Mesh TableMesh => field ??= new MeshBuilder()
        .Lathe([(0.86f, -0.04f), (0.88f, -0.02f), (0.86f, 0), (0.76f, 0)], Palette.Accent, 32)
        .Lathe([(0.76f, 0), (0, 0)], Palette.Cream, 32)
        .Box(new Vector3(0, 0.94f, 0), new Vector3(1.1f, 0.12f, 0.74f), DarkOak, 0.02f)
        .Box(new Vector3(0, 1.04f, 0), new Vector3(1.26f, 0.1f, 0.9f), Oak, 0.035f)
        .Box(new Vector3(0, 1.04f, 0), new Vector3(0.6f, 0.112f, 0.912f), Palette.Cream, 0.035f)
        .Lathe(new Vector3(0, 1.09f, 0), Vector3.UnitY,
            [(0.1f, 0), (0.22f, 0.06f), (0.28f, 0.16f), (0.25f, 0.16f), (0, 0.06f)], Palette.Video)
        .Sphere(new Vector3(-0.1f, 1.28f, -0.04f), 0.1f, Palette.Red)
        .Sphere(new Vector3(0.1f, 1.28f, -0.04f), 0.1f, Palette.Accent)
        .Sphere(new Vector3(0, 1.32f, 0.1f), 0.1f, Palette.Go)
        .Build("Table");

    /// <summary>
    /// The posts start at 0.11, a little inside the base, whose top at 0.12 is where the balusters
    /// stand. From there a height of 0.9 comes to 1.02, just past the handrail's underside at
    /// 1.015.
    /// </summary>
    private static Mesh RailingMesh => field ??= new MeshBuilder()
        .Box(new Vector3(0, 0.06f, 0), new Vector3(1.7f, 0.12f, 0.44f), DarkOak, 0.03f)
        .Box(new Vector3(0, 1.07f, 0), new Vector3(1.5f, 0.11f, 0.34f), Oak, 0.04f)
        .Mirrored(side => side
            .Box(new Vector3(0.76f, 0.68f, 0), new Vector3(0.15f, 1.14f, 0.2f), Oak, 0.025f)
            .Box(new Vector3(0.76f, 1.26f, 0), new Vector3(0.22f, 0.05f, 0.26f), DarkOak, 0.015f)
            .Sphere(new Vector3(0.76f, 1.37f, 0), 0.095f, Palette.Gold))
        .Build("Railing");

    /// <summary>
    /// The crossbar ends at 0.52 on either side, on the axes of the two posts that the player
    /// turns. The roof is turned by 90 degrees so that its ridge runs along the bar, and the tiles
    /// tilt by 36.5 degrees because its sides rise 0.34 over 0.46.
    /// </summary>
    private static Mesh WellMesh => field ??= new MeshBuilder()
        .Lathe([(0.7f, 0), (0.7f, 0.1f), (0.66f, 0.12f), (0.66f, 0.34f), (0.72f, 0.36f)], Stone, 20)
        .Lathe([(0.72f, 0.36f), (0.72f, 0.44f), (0.34f, 0.44f), (0.34f, 0.3f)], Stone.Lighter(0.3f), 20)
        .Lathe([(0.34f, 0.38f), (0, 0.38f)], Palette.Video, 20)
        .Cylinder(new Vector3(-0.52f, 1.12f, 0), new Vector3(0.52f, 1.12f, 0), 0.03f, DarkOak, 8)
        .Cylinder(new Vector3(0, 1.12f, 0), new Vector3(0, 0.72f, 0), 0.012f, Palette.Cream, 6)
        .Cylinder(new Vector3(0, 0.62f, 0), new Vector3(0, 0.8f, 0), 0.085f, Oak, 12, endRadius: 0.11f)
        .At(new Vector3(0, 1.3f, 0), new Vector3(0, 90, 0), roof => roof
            .Slab([(-0.46f, 0), (0.46f, 0), (0, 0.34f)], 1.36f, Oak)
            .Mirrored(side => side.At(new Vector3(0.26f, 0.18f, 0), new Vector3(0, 0, -36.5f), tiles => tiles
                .Box(Vector3.Zero, new Vector3(0.7f, 0.06f, 1.52f), Palette.Red, 0.025f))))
        .Build("Wishing well");

    /// <summary>Its legs are its corners: the rails run between them, and the top reaches just past them.</summary>
    public static BossLevelDocker Table() => Dock(TableMesh, height: 0.9f,
        [new(-0.55f, 0, -0.37f), new(0.55f, 0, 0.37f)],
        [new(0.55f, 0, -0.37f), new(-0.55f, 0, 0.37f)]);

    /// <summary>
    /// Three lists of one foot make three docks, to match the three pieces of the order in Bosses.
    /// </summary>
    public static BossLevelDocker Railing() =>
        Dock(RailingMesh, height: 0.9f, [new(-0.45f, 0.12f, 0)], [new(0, 0.12f, 0)], [new(0.45f, 0.12f, 0)]);

    /// <summary>
    /// The feet stand on the rim, whose top is at 0.44.
    /// </summary>
    public static BossLevelDocker WishingWell() => Dock(WellMesh, height: 0.87f, [new(-0.52f, 0.44f, 0)], [new(0.52f, 0.44f, 0)]);

    /// <summary>Takes, for each piece, the places where it and its copies stand.</summary>
    private static BossLevelDocker Dock(Mesh mesh, float height, params Vector3[][] feet)
    {
        // Squeezes a piece across but not along, as the height scales its length by itself.
        const float Slimmed = 0.44f;
        var dock = Props.Model(mesh.Name, null, mesh, Props.Lacquer).Object;
        // Each inner list becomes one dock, in the order given. The table's two lists of two feet
        // thus make four legs out of two pieces, each shown at opposite corners.
        var docks = Array.ConvertAll(feet, places => new BossLevelDocker.Dock(Array.ConvertAll(places, Entry)));
        return dock.Add(new BossLevelDocker { Docks = docks });

        Transform Entry(Vector3 foot)
        {
            // The entry is a child of the dock, so the foot is measured from the dock's origin and
            // moves with it.
            var entry = Props.Node("Entry", dock.Transform, foot).Transform;
            entry.LocalScale = new Vector3(Slimmed, height, Slimmed);
            return entry;
        }
    }
}
