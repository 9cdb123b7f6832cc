/*
 * Builds the lathe round a piece that lies along x with its middle at the origin. Build places the
 * still meshes, one for each material, and hangs the chuck on a node of its own so that it can
 * spin. The mesh properties make their mesh on first use and keep it, so later builds share it.
 * Positions are in the parent's space, and many are plain numbers that must be moved together.
 */
namespace Spindle.Content;

/// <summary>The machine that holds the blank: headstock on the left, tailstock on the right, and the tool rest in front.</summary>
public static class LatheMachine
{
    private const float End = Outline.Length / 2;
    /// <summary>
    /// The bar in Fittings and the posts in Stand both use these, so the rest moves as one.
    /// </summary>
    private const float RestY = -0.1f;
    private const float RestZ = -0.74f;

    private static readonly Color Casting = Color.Hex(0x5a7f94), Foot = Palette.Steel, Steel = Color.Hex(0xdde5ea);
    private static readonly Color Orange = Palette.Accent, Green = Palette.Go, Red = Palette.Red;

    /// <summary>
    /// Stand is modelled at positive x only, and Mirrored supplies the other end. The two stocks
    /// differ, so each is added once.
    /// </summary>
    private static Mesh Body => field ??= new MeshBuilder().Mirrored(Stand).At(Vector3.Zero, Headstock).At(Vector3.Zero, Tailstock).Build("Lathe");

    /// <summary>
    /// Profile pairs are radius, then distance along the axis. The tailstock's point starts at 0.75
    /// − 0.01 = 0.74, just inside the end of the piece, and its shaft runs to 1.55, through the
    /// casting to the handwheel at 1.56.
    /// </summary>
    private static Mesh Fittings => field ??= new MeshBuilder()
        .Lathe(new Vector3(End, 0, 0), Vector3.UnitX, [(0, -0.01f), (0.075f, 0.085f), (0.075f, 0.1f), (0.095f, 0.105f), (0.095f, 0.8f)], Steel)
        .Capsule(new Vector3(-1.08f, RestY, RestZ), new Vector3(1.08f, RestY, RestZ), 0.02f, Steel.Darker(0.15f), 8)
        .Torus(new Vector3(1.56f, 0, 0), Vector3.UnitX, 0.22f, 0.035f, Steel, 14)
        .Cylinder(new Vector3(1.56f, -0.22f, 0), new Vector3(1.56f, 0.22f, 0), 0.025f, Steel, 6)
        .Cylinder(new Vector3(1.56f, 0, -0.22f), new Vector3(1.56f, 0, 0.22f), 0.025f, Steel, 6)
        .Build("Fittings");

    /// <summary>About its own y axis, like the blank. Its marks are few and wide, so that they do not strobe.</summary>
    private static Mesh Chuck => field ??= new MeshBuilder()
        .Tinted((at, color) => color.Darker(MathF.Abs(at.X) * 1.1f), chuck => chuck.Lathe(
            [(0, -0.01f), (0.07f, 0), (0.07f, 0.03f), (0.18f, 0.03f), (0.2f, 0.05f), (0.2f, 0.11f), (0.15f, 0.12f), (0.15f, 0.16f)], Steel, 20))
        .Build("Chuck");

    public static void Build(Transform parent)
    {
        Props.Model("Lathe", parent, Body, Props.Lacquer);
        Props.Model("Fittings", parent, Fittings, Props.Steel);

        var spindle = Props.Node("Spindle", parent, new Vector3(-End, 0, 0));
        // The node takes the blank's tilt and the chuck below it spins about its own y, at the
        // blank's speed, so the two turn together.
        spindle.Transform.LocalRotation = Blank.OnLathe.Rotation;
        Props.Model("Chuck", spindle.Transform, Chuck, Props.Steel).Object
            .Add(new Rotator { turingSpeed = new Vector3(0, Blank.TurningSpeed, 0) });
    }

    /// <summary>One end's foot, with the arm and post that carry the tool rest.</summary>
    private static void Stand(MeshBuilder mesh) => mesh
        .Box(new Vector3(1.2f, Bench.Top + 0.05f, -0.17f), new Vector3(0.6f, 0.1f, 1.36f), Foot, 0.035f)
        .Cylinder(new Vector3(1, Bench.Top, RestZ), new Vector3(1, RestY, RestZ), 0.04f, Casting, 8)
        .Sphere(new Vector3(1, RestY, RestZ), 0.052f, Orange, 10);

    /// <summary>
    /// Parts overlap so that no gap shows: the casting ends at x = −1.51 and the rear cylinder
    /// starts at −1.5. The lamps are centred on its top, −0.16 + 0.48 = 0.32, so half of each
    /// shows.
    /// </summary>
    private static void Headstock(MeshBuilder mesh) => mesh
        .Box(new Vector3(-1.2f, -0.16f, 0), new Vector3(0.62f, 0.96f, 0.78f), Casting, 0.09f)
        .Box(new Vector3(-1.3f, -0.16f, 0), new Vector3(0.14f, 1, 0.82f), Orange, 0.06f)
        .Lathe(new Vector3(-0.9f, 0, 0), Vector3.UnitX, [(0.27f, -0.02f), (0.27f, 0.02f), (0.25f, 0.035f), (0, 0.035f)], Orange, 20)
        .Sphere(new Vector3(-1.02f, 0.32f, 0.12f), new Vector3(0.05f, 0.025f, 0.05f), Green, 10)
        .Sphere(new Vector3(-1.02f, 0.32f, -0.06f), new Vector3(0.05f, 0.025f, 0.05f), Red, 10)
        .Cylinder(new Vector3(-1.5f, 0, 0), new Vector3(-1.62f, 0, 0), 0.24f, Foot, 14);

    /// <summary>
    /// Its underside is level with the headstock's: −0.21 − 0.43 = −0.64. The flange's axis is
    /// reversed to face the piece.
    /// </summary>
    private static void Tailstock(MeshBuilder mesh) => mesh
        .Box(new Vector3(1.17f, -0.21f, 0), new Vector3(0.56f, 0.86f, 0.58f), Casting, 0.09f)
        .Box(new Vector3(1.27f, -0.21f, 0), new Vector3(0.12f, 0.88f, 0.6f), Orange, 0.05f)
        .Lathe(new Vector3(0.9f, 0, 0), -Vector3.UnitX, [(0.16f, -0.02f), (0.16f, 0.02f), (0.14f, 0.035f), (0, 0.035f)], Orange, 16)
        .Capsule(new Vector3(1.02f, 0.2f, 0), new Vector3(1.02f, 0.36f, 0.14f), 0.018f, Steel, 6)
        .Sphere(new Vector3(1.02f, 0.37f, 0.15f), 0.048f, Red, 10);
}
