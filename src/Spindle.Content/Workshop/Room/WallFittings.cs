/*
 * Adds windows, curtains, shelves, tools, greenery, bunting and lights to a mesh that the caller
 * passes in. A public method draws one fitting around its own origin, with negative z coming out
 * of the wall into the room and negative y hanging down from the roof. Both windows lay frame bars
 * from Casement over the scenery from View, then finish the top themselves, while the two pairs of
 * curtains share HangCurtains and the two shelves share Shelf. Nothing is remembered between
 * calls; the room's colours are the sole instance state.
 */
namespace Spindle.Content;

/// <summary>What hangs on the back wall, which is z = 0 to each of them, or from the roof, which is y = 0.</summary>
public sealed class WallFittings(RoomColors colors)
{
    /// <summary>
    /// Window, ArchedWindow, Casement and View all measure from these. The curtains use literal
    /// positions instead, so a different pane size needs their rod and lengths adjusted by hand.
    /// </summary>
    private const float PaneWidth = 2.2f, PaneHeight = 2.9f;
    private const float LampX = 2.35f;

    private static readonly Color Frame = RoomPiece.Glowing(Color.Hex(0xfffaf0), 0.5f);
    private static readonly Color HighSky = RoomPiece.Glowing(Color.Hex(0x7cc8fa)), LowSky = RoomPiece.Glowing(Color.Hex(0xe2f5ff));
    /// <summary>
    /// The count matters: five panes of 36 degrees fill the fanlight's half circle, and ToolRack
    /// centres its row on index 2. A sixth colour would put a pane at 182 to 214 degrees, below the
    /// arch. Bunting wraps round, so it takes any count but zero.
    /// </summary>
    private static readonly Color[] Brights = [Palette.Red, Palette.Gold, Palette.Video, Palette.Go, Palette.Accent];

    public void Window(MeshBuilder mesh)
    {
        View(mesh);
        Casement(mesh);
        // The pot stands on the sill, whose top is at -1.45 - 0.05 + 0.1 = -1.4.
        mesh.Box(new(0, PaneHeight / 2, -0.12f), new(PaneWidth + 0.4f, 0.22f, 0.26f), Frame, 0.05f)
            .Cylinder(new(0.6f, -1.4f, -0.4f), new(0.6f, -1.02f, -0.4f), 0.17f, Figures.Clay, 8, endRadius: 0.24f);
        for (var i = -1; i <= 1; i++)
            mesh.Frond(new(0.6f, -1.05f, -0.4f), new(-10, 0, i * 38), 0.62f, Figures.Leaf);
    }

    public void ArchedWindow(MeshBuilder mesh)
    {
        const float Radius = PaneWidth / 2;
        View(mesh);
        Casement(mesh);
        // Moving the origin to the top of the panes lets the arch and its glass use (0, 0) as
        // their centre.
        mesh.At(new(0, PaneHeight / 2, -0.12f), fanlight =>
        {
            fanlight.Box(default, new(PaneWidth + 0.4f, 0.16f, 0.26f), Frame, 0.04f)
                .Tube([.. Shapes.Arc(0, 0, Radius + 0.05f, 0, 180, 10).Select(point => new Vector3(point.Radius, point.Height, 0))],
                    0.14f, Frame, 5);
            for (var pane = 0; pane < Brights.Length; pane++)
            {
                var glass = RoomPiece.Glowing(Brights[pane].Lighter(0.3f));
                // Two degrees are left off both edges, so pane 0 covers 2 to 34 and pane 1 starts
                // at 38, with a gap of 4 between them.
                fanlight.Slab([(0, 0), .. Shapes.Arc(0, 0, Radius, pane * 36 + 2, pane * 36 + 34, 2)], 0.02f, glass);
            }
        });

        mesh.Box(new(0, -1.45f, -0.5f), new(PaneWidth + 0.2f, 0.45f, 0.5f), colors.Timber, 0.06f);
        for (var i = 0; i < 6; i++)
        {
            // Subtracting 2.5, the middle of 0 to 5, centres the six plants, from -0.95 to 0.95.
            var x = (i - 2.5f) * 0.38f;
            mesh.Sphere(new(x, -1.15f, -0.5f), 0.26f, Figures.Leaf.Darker(i % 2 * 0.12f), 6)
                .Sphere(new(x + 0.04f, -0.98f - i % 2 * 0.14f, -0.7f), 0.13f,
                    i % 2 == 0 ? colors.Cloth.Lighter(0.2f) : Palette.Gold, 6);
        }
    }

    public void Curtains(MeshBuilder mesh) => HangCurtains(mesh, top: 1.62f, length: 2.95f, colors.Cloth.Lighter(0.12f), colors.Timber);

    /// <summary>
    /// The rod at 2.9 clears the arched window, whose arch peaks near 1.45 + 1.15 = 2.6. The cloth
    /// ends at -2.7, well below the sill, where Curtains stops at -1.33, just above it.
    /// </summary>
    public void Drapes(MeshBuilder mesh) => HangCurtains(mesh, top: 2.9f, length: 5.6f, colors.Cloth.Darker(0.12f), Palette.Gold);

    /// <summary>
    /// The wares stand on the board's top: 1.9 plus half its thickness of 0.16 is 1.98. The two
    /// heights must change together, here and in SecondShelf.
    /// </summary>
    public void FirstShelf(MeshBuilder mesh) => Shelf(mesh, 1.9f).Wares(new(0, 1.98f, -0.45f), 0.85f, 0.8f, 0, 1, 2);

    public void SecondShelf(MeshBuilder mesh) => Shelf(mesh, 3.75f).Wares(new(0, 3.83f, -0.45f), 0.85f, 0.8f, 4, 5, 3);

    public void Saw(MeshBuilder mesh) => mesh.At(new(0.1f, 4.2f, -0.12f), new(0, 0, 8), saw =>
    {
        saw.Slab([(-1.2f, -0.12f), (0.65f, -0.3f), (0.65f, 0.3f), (-1.2f, 0.14f)], 0.04f, Figures.Blade)
            .At(new(0.85f, 0, 0), Quaternion.Identity, new(0.9f, 1.15f, 1), grip =>
                grip.Torus(default, Vector3.UnitZ, 0.24f, 0.1f, colors.Cloth, 10))
            .Sphere(new(-1, 0.02f, -0.04f), 0.05f, Figures.Iron, 6);
        for (var tooth = 0; tooth < 11; tooth++)
        {
            // The teeth follow the blade's sloping lower edge: 0.016 down for 0.165 along matches
            // its fall of 0.18 over 1.85. Their roots lie slightly inside the blade, so no gap
            // shows.
            saw.At(new(tooth * 0.165f - 1.12f, -0.11f - tooth * 0.016f, 0), edge =>
                edge.Slab([(-0.08f, 0), (0, -0.14f), (0.08f, 0)], 0.04f, Figures.Blade));
        }
    });

    public void ToolRack(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.45f, -0.14f), new(2.4f, 0.2f, 0.28f), colors.Timber, 0.04f);
        foreach (var (i, color) in Brights.Index())
        {
            var x = (i - 2) * 0.43f;
            mesh.Capsule(new(x, 0.45f, -0.36f), new(x, 0.85f, -0.36f), 0.08f, color, 6, endRadius: 0.1f)
                .Box(new(x, 0.1f, -0.36f), new(0.07f + i * 0.025f, 0.62f, 0.03f), Figures.Blade);
        }
    }

    public void Ivy(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, -0.3f), new(2, 0.4f, 0.5f), Figures.Clay, 0.07f);
        for (var i = 0; i < 13; i++)
        {
            var root = new Vector3((i - 6) * 0.15f, 0.15f, -0.5f - i % 2 * 0.08f);
            // The turn goes from 106 degrees at the left end to -134 at the right, so the outer
            // fronds pass a quarter turn. The i % 3 term shifts it by -14, 0 or 14 to break up the
            // even fan.
            mesh.Frond(root, new(-25, 0, (6 - i) * 20 + i % 3 * 14 - 14), 0.6f + i % 3 * 0.1f, Figures.Leaf.Darker(i % 3 * 0.09f));
        }
    }

    public void Bunting(MeshBuilder mesh) => mesh.Mirrored(side =>
    {
        const int Flags = 8;
        // Eight flags need nine points, since both ends of the cord count.
        side.Tube([.. Enumerable.Range(0, Flags + 1).Select(i => OnCord(i))], 0.025f, Palette.Cream, 3);
        for (var i = 0; i < Flags; i++)
        {
            var (from, to) = (OnCord(i + 0.08f), OnCord(i + 0.92f));
            var color = RoomPiece.Glowing(Brights[i % Brights.Length], 0.3f);
            var tip = ((from.X + to.X) / 2, (from.Y + to.Y) / 2 - 0.68f);
            // Slab takes only x and y, so the cord's depth has to come from this move.
            side.At(new(0, 0, from.Z), flag => flag.Slab([(from.X, from.Y), tip, (to.X, to.Y)], 0.01f, color));
        }

        // One half sags from 7.3 at both ends to 6.55 at flag 4. Fractions are valid, which lets
        // the flags start and stop between the cord's points.
        static Vector3 OnCord(float flag) => new(flag * 0.72f, 7.3f - 0.75f * MathF.Sin(flag / Flags * MathF.PI), -1);
    });

    public void Bulb(MeshBuilder mesh) => mesh
        .Cylinder(default, new(0, -5.8f, 0), 0.025f, Figures.Iron, 4)
        .Cylinder(new(0, -5.98f, 0), new(0, -5.75f, 0), 0.42f, Figures.Iron, 14, endRadius: 0.08f)
        .Sphere(new(0, -6.12f, 0), 0.22f, Figures.LampLight, 14);

    /// <summary>
    /// The origin is at the shade, so the cord of 6 ends at 0.45, past the roof at y = 0. Lowering
    /// the lamp by more than that would leave the cord short.
    /// </summary>
    public void Lamps(MeshBuilder mesh) => mesh.Mirrored(side => side.At(new(LampX - 0.45f, -5.55f, 0), lamp => lamp
        .Cylinder(default, new(0, 6, 0), 0.025f, Figures.Iron, 4)
        .Lathe([.. Shapes.Arc(0, 0, 0.55f, 0, 75, 4), (0.1f, 0.72f), (0, 0.72f)], colors.Paint, 14)
        .Lathe([(0.55f, -0.06f), (0.59f, -0.02f), (0.55f, 0.04f)], Palette.Cream, 14)
        .Sphere(new(0, -0.1f, 0), 0.27f, Figures.LampLight, 10)));

    public void Chandeliers(MeshBuilder mesh) =>
        mesh.Mirrored(side => side.At(new(LampX, -5.75f, 0), Quaternion.Identity, new(1.1f), chandelier =>
        {
            var gold = RoomPiece.Glowing(Palette.Accent.Lighter(0.2f), 0.4f);
            chandelier.Lathe([(0, -0.45f), (0.2f, -0.1f), (0.06f, 0.2f), (0.14f, 0.6f), (0.035f, 0.85f), (0.035f, 6)], gold, 8);
            for (var i = 0; i < 5; i++)
            {
                // An arm is drawn along x and then turned about the stem; steps of 72 degrees
                // space the five evenly.
                chandelier.At(default, new(0, i * 72 + 18, 0), arm => arm
                    .Tube([new(0, 0, 0), new(0.35f, -0.22f, 0), new(0.65f, -0.14f, 0), new(0.75f, 0.1f, 0)], 0.06f, gold, 4)
                    .Lathe(new(0.75f, 0.08f, 0), Vector3.UnitY, [(0.06f, 0), (0.06f, 0.3f)], Palette.Cream, 5)
                    .Sphere(new(0.75f, 0.5f, 0), new Vector3(0.11f, 0.18f, 0.11f), Figures.LampLight, 6));
            }
        }));

    /// <summary>
    /// Leaves the top open, because one window closes it with a straight bar and the other with an
    /// arch. The side posts overlap the pane's edge at 1.1, reaching in to 1.04.
    /// </summary>
    private static void Casement(MeshBuilder mesh) => mesh
        .Mirrored(side => side.Box(new(PaneWidth / 2 + 0.05f, 0, -0.12f), new(0.22f, PaneHeight, 0.26f), Frame, 0.05f))
        .Box(new(0, 0, -0.14f), new(0.1f, PaneHeight, 0.1f), Frame)
        .Box(new(0, 0.15f, -0.14f), new(PaneWidth, 0.1f, 0.11f), Frame)
        .Box(new(0, -PaneHeight / 2 - 0.05f, -0.3f), new(PaneWidth + 0.65f, 0.2f, 0.65f), Frame, 0.06f);

    private static void HangCurtains(MeshBuilder mesh, float top, float length, Color cloth, Color rod)
    {
        mesh.Cylinder(new(-1.6f, top, -0.5f), new(1.6f, top, -0.5f), 0.06f, rod, 6).Mirrored(side =>
        {
            side.Sphere(new(1.62f, top, -0.5f), 0.13f, rod, 8)
                .Box(new(1.36f, top - length * 0.66f, -0.55f), new(0.5f, 0.13f, 0.4f), Palette.Gold, 0.05f);

            // Each fold hangs from the rod, is gathered at the tie, and spreads a little below it.
            for (var fold = 0; fold < 4; fold++)
            {
                // Folds start 0.23 apart on the rod but only 0.08 apart at the tie: fold 3 goes
                // from 0.73 to 1.24. Drops in the path are shares of the length, so 0.66 must
                // match the height of the gold tie above.
                var (hung, tied) = (1.42f - fold * 0.23f, 1.48f - fold * 0.08f);
                (float X, float Drop)[] path = [(hung, 0), (hung + 0.03f, 0.3f), ((hung + 2 * tied) / 3, 0.54f), (tied, 0.66f),
                    (1.5f - fold * 0.13f, 1)];
                side.Tube([.. path.Select(point => new Vector3(point.X, top - point.Drop * length, -0.5f))], 0.14f,
                    cloth.Darker(fold % 2 * 0.06f), 5);
            }
        });
    }

    /// <summary>A sunny day outside, in flat layers.</summary>
    private void View(MeshBuilder mesh)
    {
        const float Half = PaneWidth / 2, Sill = -PaneHeight / 2;
        var (far, near) = (RoomPiece.Glowing(colors.Land.Lighter(0.35f)), RoomPiece.Glowing(colors.Land));
        var cloud = RoomPiece.Glowing(Color.White);
        // Layers that overlap differ in depth by at least 0.01, or they would flicker through one
        // another; the sun and the far hill share -0.05 because they don't meet. A new layer must
        // stay behind the casement's bars, which begin at about -0.085.
        mesh.Sheet(new(-Half, Sill, -0.04f), new(PaneWidth, 0, 0), new(0, PaneHeight, 0), LowSky, HighSky)
            .Disc(new(-0.55f, 0.85f, -0.05f), 0.62f, 0.62f, RoomPiece.Glowing(Color.Hex(0xffec8f)))
            .Disc(new(0.55f, 0.62f, -0.06f), 0.85f, 0.3f, cloud)
            .Disc(new(0.5f, 0.76f, -0.06f), 0.45f, 0.36f, cloud)
            .At(new(0, Sill, -0.05f), hill =>
                hill.Slab([(-Half, 0), (Half, 0), (Half, 0.95f), (0.6f, 1.08f), (0.1f, 0.95f), (-Half, 0.5f)], 0.01f, far))
            .At(new(0, Sill, -0.07f), hill =>
                hill.Slab([(-Half, 0), (Half, 0), (Half, 0.3f), (-0.1f, 0.68f), (-0.6f, 0.8f), (-Half, 0.75f)], 0.01f, near));
    }

    /// <summary>
    /// Returns the builder so that the callers can chain the wares. The bracket is drawn flat in x
    /// and y, and the turn of 90 degrees points its 0.6 arm out from the wall under the board.
    /// </summary>
    private MeshBuilder Shelf(MeshBuilder mesh, float y) => mesh
        .Box(new(0, y, -0.42f), new(2.8f, 0.16f, 0.85f), colors.Timber, 0.04f)
        .Mirrored(side => side.At(new(0.95f, y, 0), new(0, 90, 0), bracket =>
            bracket.Slab([(0, 0), (0, -0.6f), (0.6f, 0)], 0.14f, colors.Timber.Darker(0.15f))));
}
