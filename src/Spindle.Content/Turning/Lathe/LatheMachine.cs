namespace Spindle.Content;

/// <summary>The machine that holds the blank: headstock on the left, tailstock on the right, and the tool rest in front.</summary>
public static class LatheMachine
{
    private const float End = Outline.Length / 2;
    private const float RestY = -0.1f;
    private const float RestZ = -0.74f;

    /// <summary>Past the picker's fold button even in the widest window, whose edge is 1.33 from the middle.</summary>
    private const float PostX = 1.26f;

    private static readonly Color Casting = Color.Hex(0x4f7186), Foot = Palette.Steel, Steel = Color.Hex(0xf2f6f8);
    private static readonly Color Orange = Palette.Accent, Green = Palette.Go, Red = Palette.Red;

    private static Mesh Body => field ??=
        new MeshBuilder().Mirrored(Stand).At(Vector3.Zero, Headstock).At(Vector3.Zero, Tailstock).Build("Lathe");

    private static Mesh Fittings => field ??= new MeshBuilder()
        .Lathe(new Vector3(End, 0, 0), Vector3.UnitX,
            [(0, -0.01f), (0.075f, 0.085f), (0.075f, 0.1f), (0.095f, 0.105f), (0.095f, 0.8f)], Steel)
        .Capsule(new Vector3(-PostX - 0.08f, RestY, RestZ), new Vector3(PostX + 0.08f, RestY, RestZ), 0.02f, Steel.Darker(0.15f), 8)
        .Torus(new Vector3(1.56f, 0, 0), Vector3.UnitX, 0.22f, 0.035f, Steel, 14)
        .Cylinder(new Vector3(1.56f, -0.22f, 0), new Vector3(1.56f, 0.22f, 0), 0.025f, Steel, 6)
        .Cylinder(new Vector3(1.56f, 0, -0.22f), new Vector3(1.56f, 0, 0.22f), 0.025f, Steel, 6)
        .Build("Fittings");

    /// <summary>About its own y axis, like the blank. Its marks are few and wide, so that they do not strobe.</summary>
    private static Mesh Chuck => field ??= new MeshBuilder()
        .Tinted((at, color) => color.Darker(MathF.Abs(at.X) * 1.1f), chuck => chuck.Lathe(
            [(0, -0.01f), (0.07f, 0), (0.07f, 0.03f), (0.18f, 0.03f), (0.2f, 0.05f), (0.2f, 0.11f), (0.15f, 0.12f), (0.15f, 0.16f)],
            Steel,
            20))
        .Build("Chuck");

    public static void Build(Transform parent)
    {
        Props.Model("Lathe", parent, Body, Props.Lacquer);
        Props.Model("Fittings", parent, Fittings, Props.Steel);

        var spindle = Props.Node("Spindle", parent, new Vector3(-End, 0, 0));
        spindle.Transform.LocalRotation = Blank.OnLathe.Rotation;
        Props.Model("Chuck", spindle.Transform, Chuck, Props.Steel).Object
            .Add(new Rotator { turingSpeed = new Vector3(0, Blank.TurningSpeed, 0) });
    }

    /// <summary>One end's foot, with the arm and post that carry the tool rest.</summary>
    private static void Stand(MeshBuilder mesh) => mesh
        .Box(new Vector3(1.22f, Bench.Top + 0.04f, -0.2f), new Vector3(0.58f, 0.08f, 1.26f), Foot, 0.035f)
        .Cylinder(new Vector3(PostX, Bench.Top, RestZ), new Vector3(PostX, RestY, RestZ), 0.04f, Casting, 8)
        .Sphere(new Vector3(PostX, RestY, RestZ), 0.052f, Orange, 10);

    private static void Headstock(MeshBuilder mesh) => mesh
        .At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1), stock => Housing(stock, radius: 0.36f))
        .Sphere(new Vector3(-1.1f, -0.48f, -0.27f), new Vector3(0.05f, 0.05f, 0.03f), Green, 10)
        .Sphere(new Vector3(-1.28f, -0.48f, -0.27f), new Vector3(0.05f, 0.05f, 0.03f), Red, 10);

    private static void Tailstock(MeshBuilder mesh) => Housing(mesh, radius: 0.25f)
        .Capsule(new Vector3(1.2f, 0.2f, 0), new Vector3(1.2f, 0.36f, 0.1f), 0.018f, Steel, 6)
        .Sphere(new Vector3(1.2f, 0.37f, 0.11f), 0.048f, Red, 10);

    /// <summary>A barrel with a bright nose, on a pedestal, at the right-hand end.</summary>
    private static MeshBuilder Housing(MeshBuilder mesh, float radius)
    {
        const float Corner = 0.06f;
        var nose = new Vector3(End + 0.12f, 0, 0);
        (float, float)[] barrel =
            [.. Shapes.Arc(radius - Corner, 0.1f, Corner, -90, 0, 3), .. Shapes.Arc(radius - Corner, 0.56f, Corner, 0, 90, 3), (0, 0.62f)];
        (float, float)[] collar = [(0, 0), .. Shapes.Arc(radius - 0.09f, 0.03f, 0.03f, -90, 0, 2), (radius - Corner, 0.05f)];
        return mesh
            .Lathe(nose, Vector3.UnitX, collar, Orange, 24)
            .Lathe(nose, Vector3.UnitX, barrel, Casting, 24)
            .Box(new Vector3(1.2f, -0.38f, 0), new Vector3(0.44f, 0.56f, radius * 1.5f), Casting, 0.05f);
    }
}
