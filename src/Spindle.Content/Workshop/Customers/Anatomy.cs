/*
 * Models the parts of a customer's body as meshes, each built when first asked for and then kept,
 * so that all puppets share one copy. Puppet hangs them on its joints, which is why every part is
 * laid out around the point it turns about. OnFace ties the features to the curve of the head, and
 * RoundTorso gives clothes the same oval as the body beneath them.
 */
namespace Spindle.Content;

/// <summary>The body that all customers share, each part about its joint and facing -z. White takes the dye.</summary>
public static class Anatomy
{
    /// <summary>
    /// OnFace takes the root of this squared, 0.5776, less x² + y². A place outside that circle
    /// gives NaN, and so a broken mesh.
    /// </summary>
    public const float HeadRadius = 0.76f;

    /// <summary>The torso is turned like a skittle, and then flattened this much from front to back.</summary>
    public const float TorsoDepth = 0.78f;

    private static readonly Color White = Color.White;
    private static readonly Color Blush = new(1, 0.74f, 0.72f);
    private static readonly Color Lips = Color.Hex(0x7a3028);

    public static Mesh Torso => field ??= Props.MeshOf(mesh => mesh.RoundTorso(
        [(0, -0.1f), (0.68f, -0.08f), (0.74f, 0.4f), (0.71f, 1.1f), (0.62f, 1.5f), (0.42f, 1.74f), (0, 1.84f)], White));

    /// <summary>
    /// The shoe reaches down to -1.44 - 0.19 = -1.63, which matches the hip height of 1.62 in
    /// Puppet. Lengthen one and the other must follow, or the feet sink or float.
    /// </summary>
    public static Mesh Leg => field ??= Props.MeshOf(mesh => mesh
        .Lathe([(0.23f, -1.45f), (0.29f, 0.1f)], White, 8)
        .Sphere(new(0, -1.44f, -0.12f), new Vector3(0.28f, 0.19f, 0.42f), new Color(0.45f, 0.36f, 0.3f), 8));

    public static Mesh Sleeve =>
        field ??= Props.MeshOf(mesh => mesh.Capsule(default, new(0, -0.9f, 0), 0.24f, White.Darker(0.05f), 8, endRadius: 0.2f));

    /// <summary>
    /// Modelled about the shoulder like the sleeve, so it hangs on the arm without an offset. Its
    /// top at -0.96 lies inside the sleeve's round end, which reaches -1.1.
    /// </summary>
    public static Mesh Hand => field ??= Props.MeshOf(mesh => mesh.Sphere(new(0, -1.17f, 0), 0.21f, White, 8));

    /// <summary>
    /// Mirrored repeats the ear and cheek on the other side. The factor 1.012 lifts the flat cheek
    /// just off the skin, which would otherwise swallow it.
    /// </summary>
    public static Mesh Head => field ??= Props.MeshOf(mesh => mesh
        .Sphere(default, HeadRadius, White, 18)
        .Sphere(OnFace(0, -0.08f), new Vector3(0.11f, 0.09f, 0.11f), new Color(1, 0.88f, 0.84f), 6)
        .Mirrored(side => side
            .Sphere(new(HeadRadius, -0.04f, 0), new Vector3(0.12f, 0.17f, 0.1f), White, 6)
            .At(OnFace(0.43f, -0.16f) * 1.012f, new(-12, -35, 0), cheek => cheek.Disc(default, 0.24f, 0.17f, Blush, 8))));

    /// <summary>About the line of the eyes, so that they can blink.</summary>
    public static Mesh Eyes => field ??= Props.MeshOf(mesh =>
    {
        foreach (var x in (ReadOnlySpan<float>)[-0.26f, 0.26f])
        {
            // The white glint lies 0.055 ahead of the eye's middle, just beyond the eye's own
            // depth of 0.05, so it stays visible.
            mesh.Sphere(OnFace(x, 0), new Vector3(0.085f, 0.12f, 0.05f), Palette.Ink.Darker(0.3f), 8)
                .Disc(OnFace(x, 0) + new Vector3(-0.022f, 0.045f, -0.055f), 0.06f, 0.06f, White, 6);
        }
    });

    /// <summary>A smile, which turned upside down is a frown.</summary>
    public static Mesh Smile => field ??= Props.MeshOf(mesh => mesh.Tube(
        [.. Shapes.Arc(0, 0.2f, 0.26f, -135, -45, 5)
            .Select(point => new Vector3(point.Radius, point.Height, point.Radius * point.Radius))],
        0.032f, Lips, 4));

    /// <summary>
    /// The red disc at -0.035 lies just ahead of a slab 0.06 deep, so it isn't buried in it.
    /// </summary>
    public static Mesh Laugh => field ??= Props.MeshOf(mesh => mesh
        .Slab(Shapes.Arc(0, 0.06f, 0.23f, -180, 0, 8), 0.06f, Lips)
        .Disc(new(0, -0.09f, -0.035f), 0.22f, 0.12f, Palette.Red.Lighter(0.25f), 8));

    public static Mesh FullBeard => field ??= Props.MeshOf(mesh =>
    {
        // The builder is changed in place, so the chain's result can be dropped and the next line
        // goes on with the same mesh.
        Whiskers(mesh).Sphere(new(0, -0.62f, -0.4f), new Vector3(0.42f, 0.3f, 0.3f), White, 8);
        mesh.Mirrored(side => side.Capsule(new(0.66f, -0.14f, -0.2f), new(0.32f, -0.55f, -0.38f), 0.12f, White, 6, endRadius: 0.22f));
    });

    public static Mesh Moustache => field ??= Props.MeshOf(mesh => Whiskers(mesh)
        .Cylinder(new(0, -0.5f, -0.52f), new(0, -0.9f, -0.6f), 0.17f, White, 6, endRadius: 0));

    /// <summary>The point of the face at that place, seen from the front.</summary>
    public static Vector3 OnFace(float x, float y) => new(x, y, -MathF.Sqrt(HeadRadius * HeadRadius - x * x - y * y));

    /// <summary>
    /// Character adds these to the hair mesh, so brows take the hair's dye, a little darker.
    /// Returning the builder lets the hair follow on.
    /// </summary>
    public static MeshBuilder Brows(MeshBuilder mesh) =>
        mesh.Mirrored(side => side.Tube([OnFace(0.15f, 0.3f), OnFace(0.27f, 0.33f), OnFace(0.39f, 0.28f)], 0.035f,
            White.Darker(0.15f), 4));

    /// <summary>Turns a profile to the torso's oval.</summary>
    public static MeshBuilder RoundTorso(this MeshBuilder mesh, (float Radius, float Height)[] profile, Color color) =>
        mesh.At(default, Quaternion.Identity, new Vector3(1, 1, TorsoDepth), oval => oval.Lathe(profile, color, 14));

    private static MeshBuilder Whiskers(MeshBuilder mesh) =>
        mesh.Mirrored(side => side.Capsule(OnFace(0.07f, -0.19f), OnFace(0.3f, -0.23f) * 1.05f, 0.075f, White, 6, endRadius: 0.04f));
}
