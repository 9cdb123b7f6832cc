/*
 * Describes six customers as combinations of small methods, each of which adds shapes to a mesh
 * builder. The list only names the methods; Character runs them when Puppet first asks for a mesh,
 * and keeps the result. Hair styles build on one another through With, from ShortHair to Fringe to
 * Bun or Pigtails. Hair and headwear are placed about the middle of the head and outfits about the
 * hips, so their numbers must fit the shapes in Anatomy.
 */
namespace Spindle.Content;

/// <summary>The people of the village.</summary>
public static class Characters
{
    /// <summary>
    /// Plain white, like the cap and the collar. What makes it take a colour is the material:
    /// Puppet draws hair with Dye.Hair, but headwear and outfits with Dye.None.
    /// </summary>
    private static readonly Color Dyed = Color.White;
    private static readonly Color Straw = Color.Hex(0xf3d27c), Denim = Color.Hex(0x4a78b5), Felt = Color.Hex(0x454a5e);

    /// <summary>
    /// Size and Tempo stay at 1 where they aren't given. The beards are wrapped in lambdas, so that
    /// listing the characters builds no mesh.
    /// </summary>
    public static IReadOnlyList<Character> All { get; } =
    [
        new("Farmer", ShortHair, StrawHat, Dungarees) { Beard = () => Anatomy.FullBeard, Size = 1.03f, Tempo = 0.92f },
        new("Grandmother", Bun, Glasses, Pearls) { Size = 0.96f, Tempo = 0.84f },
        new("Schoolgirl", Pigtails, Ribbons, Collar) { Size = 0.93f, Tempo = 1.16f },
        new("Gentleman", ShortHair, Bowler, BowTie) { Beard = () => Anatomy.Moustache, Size = 1.02f },
        new("Sailor", Quiff, SailorCap, Stripes) { Beard = () => Anatomy.FullBeard, Tempo = 1.08f },
        new("Painter", Curls, Beret, Scarf) { Size = 0.98f, Tempo = 0.96f },
    ];

    /// <summary>Hair over the crown, tipped back off the face.</summary>
    private static void ShortHair(MeshBuilder mesh) => mesh.At(new(0, 0.02f, 0.02f), new(40, 0, 0), cap =>
        cap.Lathe([(0.7f, -0.1f), .. Shapes.Arc(0, 0, 0.83f, -4, 90, 5)], Dyed, 16));

    private static void Fringe(MeshBuilder mesh) => mesh.With(ShortHair).Mirrored(side =>
        side.At(new(0.33f, 0.5f, -0.44f), new(25, -20, -30), tress => tress.Sphere(default, new Vector3(0.42f, 0.2f, 0.22f), Dyed, 8)));

    private static void Bun(MeshBuilder mesh) =>
        mesh.With(Fringe).Sphere(new(0, 0.92f, 0.15f), new Vector3(0.38f, 0.3f, 0.36f), Dyed, 10);

    private static void Pigtails(MeshBuilder mesh) => mesh.With(Fringe)
        .Mirrored(side => side.Capsule(new(0.95f, 0.2f, 0.12f), new(1.08f, -0.4f, 0.1f), 0.27f, Dyed, 8, endRadius: 0.15f));

    /// <summary>
    /// Not mirrored: it thickens from 0.16 to 0.22 towards one side, which gives the sweep.
    /// </summary>
    private static void Quiff(MeshBuilder mesh) => mesh.With(ShortHair)
        .Capsule(new(-0.3f, 0.55f, -0.48f), new(0.25f, 0.62f, -0.5f), 0.16f, Dyed, 8, endRadius: 0.22f);

    private static void Curls(MeshBuilder mesh)
    {
        ShortHair(mesh);
        // The arc runs from -35 to 215 degrees and so stays open below, at the neck. Only curls
        // above the middle come forward: at the top y is 0.74, which gives z = -0.407 + 0.12 =
        // -0.287, while those below stay at 0.12, behind the face.
        foreach (var (x, y) in Shapes.Arc(0, 0, 0.74f, -35, 215, 8))
            mesh.Sphere(new(x * 1.06f, y * 0.9f, -Math.Max(0, y) * 0.55f + 0.12f), 0.27f, Dyed, 8);
    }

    /// <summary>
    /// The red band must stay outside the crown. At its upper edge, 0.24, the crown's radius is
    /// about 0.665 and the band's 0.69.
    /// </summary>
    private static void StrawHat(MeshBuilder mesh) => mesh.At(new(0, 0.5f, 0.08f), new(17, 0, 4), hat => hat
        .Lathe([(0.6f, -0.02f), (1.2f, 0), (1.2f, 0.05f), (0.7f, 0.08f), (0.62f, 0.45f), (0.4f, 0.58f), (0, 0.6f)], Straw, 16)
        .Lathe([(0.73f, 0.07f), (0.69f, 0.24f)], Palette.Red, 16));

    /// <summary>
    /// The arc takes the crown from radius 0.64 at height 0.2 to radius 0.1 at 0.74, and the last
    /// point closes the top.
    /// </summary>
    private static void Bowler(MeshBuilder mesh) => mesh.At(new(0, 0.52f, 0.06f), new(14, 0, -7), hat => hat
        .Lathe([(0.6f, -0.02f), (0.92f, 0.02f), (0.92f, 0.09f), (0.66f, 0.07f), .. Shapes.Arc(0.1f, 0.2f, 0.54f, 0, 90, 4),
            (0, 0.74f)], Felt, 16)
        .Lathe([(0.68f, 0.07f), (0.66f, 0.22f)], Palette.Gold, 16));

    private static void SailorCap(MeshBuilder mesh) => mesh.At(new(0.08f, 0.66f, 0.14f), new(20, 0, -12), cap => cap
        .Lathe([(0.58f, 0.12f), (0.74f, 0.24f), (0.7f, 0.34f), (0, 0.4f)], Color.White, 14)
        .Lathe([(0.6f, -0.1f), (0.6f, 0.14f)], Denim.Darker(0.25f), 14)
        .Sphere(new(0, 0.47f, 0), 0.14f, Palette.Red, 6));

    private static void Beret(MeshBuilder mesh) => mesh.At(new(-0.18f, 0.82f, 0), new(8, 0, 18), beret => beret
        .Sphere(default, new Vector3(0.74f, 0.24f, 0.72f), Color.Hex(0xc8404a), 12)
        .Cylinder(default, new(0, 0.38f, 0), 0.05f, Color.Hex(0xc8404a), 5));

    /// <summary>
    /// Each ring is centred on x = 0.26, as the eyes are. The depth follows the radius, from -0.83
    /// beside the nose to -0.72 at the outer edge, so that the frame wraps round the face.
    /// </summary>
    private static void Glasses(MeshBuilder mesh) => mesh.Mirrored(side => side.Tube(
        [.. Shapes.Arc(0.26f, 0.06f, 0.22f, -180, 180, 12)
            .Select(point => new Vector3(point.Radius, point.Height, point.Radius * 0.25f - 0.84f))],
        0.028f, Color.Hex(0xb8404e), 4));

    private static void Ribbons(MeshBuilder mesh) =>
        mesh.Mirrored(side => side.At(new(0.78f, 0.45f, -0.14f), new(0, 0, -42), bow => Bow(bow, Color.Hex(0xff6f9c))));

    /// <summary>
    /// The cloth's radius of 0.77 against the torso's 0.74 keeps the shirt from showing through.
    /// The straps run from the bib over the shoulder and down the back.
    /// </summary>
    private static void Dungarees(MeshBuilder mesh) => mesh
        .RoundTorso([(0.7f, -0.12f), (0.77f, 0.4f), (0.76f, 0.65f)], Denim)
        .Box(new(0, 0.9f, -0.5f), new(0.8f, 0.7f, 0.2f), Denim, 0.06f)
        .Mirrored(side => side
            .Tube([new(0.3f, 1.15f, -0.54f), new(0.36f, 1.52f, -0.4f), new(0.4f, 1.76f, 0), new(0.3f, 1.3f, 0.5f)], 0.075f, Denim, 4)
            .Disc(new(0.29f, 1.13f, -0.63f), 0.15f, 0.15f, Palette.Gold, 8));

    private static void Pearls(MeshBuilder mesh)
    {
        mesh.RoundTorso([(0.92f, -0.85f), (0.75f, 0.35f)], Color.Hex(0x7d6a9c));
        // Only the lower part of the circle is used, so y is negative. The middle pearl, with y =
        // -0.42, hangs at height 1.24 and depth -0.555, the end ones at about 1.57 and -0.32,
        // which follows the chest outwards.
        foreach (var (x, y) in Shapes.Arc(0, 0, 0.42f, -165, -15, 6))
            mesh.Sphere(new(x, 1.68f + y * 1.05f, y * 0.75f - 0.24f), 0.085f, Palette.Cream, 6);
    }

    private static void Collar(MeshBuilder mesh) => Buttons(mesh, Color.White)
        .RoundTorso([(0.98f, -0.55f), (0.75f, 0.35f)], Denim)
        .Mirrored(side => side.At(new(0.24f, 1.52f, -0.42f), new(35, -15, 25), flap =>
            flap.Sphere(default, new Vector3(0.28f, 0.18f, 0.07f), Color.White, 8)));

    /// <summary>
    /// The bow is set further forward than the white shirt front, -0.56 against -0.5, so that it
    /// lies on top.
    /// </summary>
    private static void BowTie(MeshBuilder mesh) => Buttons(mesh, Palette.Gold)
        .At(new(0, 1.36f, -0.5f), new(18, 0, 0), front => front.Slab([(-0.3f, 0.26f), (0, -0.3f), (0.3f, 0.26f)], 0.08f, Color.White))
        .At(new(0, 1.46f, -0.56f), bow => Bow(bow, Felt));

    /// <summary>
    /// Each band lies about 0.015 to 0.024 outside the torso's profile. The last has an extra point
    /// at 1.1, where that profile bends, to keep its distance there. Change the torso and these
    /// radii must follow.
    /// </summary>
    private static void Stripes(MeshBuilder mesh) => mesh
        .RoundTorso([(0.745f, 0.25f), (0.755f, 0.42f)], Color.White)
        .RoundTorso([(0.745f, 0.64f), (0.738f, 0.81f)], Color.White)
        .RoundTorso([(0.728f, 1.03f), (0.725f, 1.1f), (0.703f, 1.2f)], Color.White);

    /// <summary>
    /// The teal stripe is 0.01 wider and deeper than the cream end it crosses, so it shows on every
    /// side instead of flickering in the same plane.
    /// </summary>
    private static void Scarf(MeshBuilder mesh) => mesh
        .Torus(new(0, 1.66f, -0.02f), new(0, 1, -0.2f), 0.4f, 0.16f, Palette.Cream, 10)
        .At(new(0.24f, 1.2f, -0.57f), new(8, -12, 6), end => end
            .Box(default, new(0.3f, 0.8f, 0.1f), Palette.Cream, 0.04f)
            .Box(new(0, -0.22f, 0), new(0.31f, 0.1f, 0.11f), Palette.Teal));

    /// <summary>
    /// The depths clear the torso, whose front is at about -0.559 and -0.568 at these two heights.
    /// </summary>
    private static MeshBuilder Buttons(MeshBuilder mesh, Color color) =>
        mesh.Disc(new(0, 0.95f, -0.575f), 0.13f, 0.13f, color, 8).Disc(new(0, 0.68f, -0.585f), 0.13f, 0.13f, color, 8);

    private static void Bow(MeshBuilder mesh, Color color) => mesh
        .Sphere(default, 0.08f, color, 6)
        .Mirrored(side => side.Cylinder(default, new(0.27f, 0, 0), 0.03f, color, 6, endRadius: 0.15f));

    /// <summary>
    /// Runs a shape method without moving it and hands the builder back, so that methods returning
    /// nothing can stand in a chain.
    /// </summary>
    private static MeshBuilder With(this MeshBuilder mesh, Action<MeshBuilder> shapes) => mesh.At(default, shapes);
}
