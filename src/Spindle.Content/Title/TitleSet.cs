/*
 * Sets up a small stage whose lathe doubles as the loading bar. Build places the camera, light,
 * bench and machine, then gives a log and a chisel to TitleLathe, which moves them by the progress
 * function. The finished baluster lies in the machine from the start, and the log around it
 * shrinks to uncover it. Wall is called separately, once for each splash of TitleScreen. The
 * lathe's axis is the x axis, with the wall at +z and the camera at -z.
 */
namespace Spindle.Content;

/// <summary>The little stage behind the title: a lathe at work on a bench, under a shelf of what it has made.</summary>
public static class TitleSet
{
    private const float BenchTop = -0.8f;
    private const float WallZ = 1.7f;
    private const float ShelfTop = 0.72f;
    private const float HalfWidth = 3.2f;
    private const float LogRadius = 0.48f;

    /// <summary>
    /// Each name must match a Furniture item exactly, or Item throws while the title is being
    /// built. Machine's spacing counts on five names.
    /// </summary>
    private static readonly string[] OnTheShelf = ["Bowling Pin", "Nesting Doll", "Rocket", "Pawn", "Goblet"];

    public static void Build(Func<float> progress)
    {
        SceneObject camera = Props.Node("Title Camera", position: new Vector3(0, 3.1f, -9.4f));
        camera.Transform.LookAt(new Vector3(0, 0.62f, 0));
        camera.Add(new Camera { FieldOfView = 30, Background = Palette.Cream });
        Props.Node("Title Light", eulerAngles: new Vector3(44, 26, 0)).Add(new Light());

        // One item serves both the machine and TitleLathe's outline, so the chisel's tip follows
        // the very shape that comes to light.
        FurnitureItem piece = Item("Baluster");
        Props.Model("Bench", null, Bench()).CastsShadow = false;
        Props.Model("Machine", null, Machine(piece), Props.Lacquer);

        Transform chisel = Props.Model("Chisel", null, Chisel(), Props.Lacquer).Transform;
        // Being a child of the chisel, the chips travel with its tip.
        Props.Node("Chips", chisel, eulerAngles: new Vector3(-115, 0, 0)).Add(Chips());
        Props.Node("Lathe").Add(new TitleLathe
        {
            Progress = progress,
            Outline = piece.Outline,
            Chisel = chisel,
            Log = Props.Model("Log", null, Log(), position: new Vector3(Outline.Length / 2 + 0.005f, 0, 0)).Transform,
        });
    }

    /// <summary>A panelled wall, lighter towards the top.</summary>
    public static MeshRenderer Wall(Transform parent, Color low, Color high)
    {
        const float board = 0.64f, height = 5.5f;
        var mesh = new MeshBuilder();
        // Eleven boards run from x = -3.52 to 3.52, half a board past the bench at either side,
        // with the middle one centred on 0.
        for (int i = 0; i * board < 2 * HalfWidth + board; i++)
        {
            float shade = i % 2 * 0.035f;
            var corner = new Vector3((i - 0.5f) * board - HalfWidth, BenchTop, WallZ);
            mesh.Sheet(corner, Vector3.UnitX * board, Vector3.UnitY * height, low.Darker(shade), high.Darker(shade));
        }

        return Props.Model("Wall", parent, mesh.Build()).With(wall => wall.CastsShadow = false);
    }

    private static FurnitureItem Item(string name) => Furniture.All.First(item => item.Name == name);

    private static Mesh Bench()
    {
        const float plank = 0.9f, seam = 0.025f;
        var mesh = new MeshBuilder();
        // Counts from 1 because a corner is a plank's near edge: plank 1 runs from z = 0.8 to the
        // wall at 1.7, and plank 7 from -4.6 to -3.7.
        for (int i = 1; i <= 7; i++)
        {
            Color color = Palette.Teal.Darker(0.035f * i);
            var corner = new Vector3(-HalfWidth, BenchTop, WallZ - i * plank);
            mesh.Sheet(corner, Vector3.UnitX * 2 * HalfWidth, Vector3.UnitZ * seam, color.Darker(0.14f));
            mesh.Sheet(corner + Vector3.UnitZ * seam, Vector3.UnitX * 2 * HalfWidth, Vector3.UnitZ * (plank - seam), color);
        }

        var skirting = new Vector3(2 * HalfWidth, 0.18f, 0.12f);
        return mesh.Box(new Vector3(0, BenchTop + skirting.Y / 2, WallZ), skirting, Palette.Bark.Lighter(0.15f), 0.03f).Build();
    }

    private static Mesh Machine(FurnitureItem piece)
    {
        Color chrome = Color.Hex(0xc9d3d9);
        var mesh = new MeshBuilder();
        // Lays the baluster along x. FreshWood ignores the paint it is given and colours by
        // distance from the axis, with a ring about every 0.105 units.
        mesh.Tinted(FreshWood, wood => wood.At(
            new Vector3(-Outline.Length / 2, 0, 0), new Vector3(0, 0, -90), turned => piece.AddTo(turned, rings: 80, segments: 24)));
        mesh.Box(new Vector3(0, BenchTop + 0.07f, 0), new Vector3(2.7f, 0.14f, 0.8f), Palette.Steel, 0.05f);
        mesh.Mirrored(side => side
            .Box(new Vector3(1.12f, -0.22f, 0), new Vector3(0.36f, 1.08f, 0.62f), Palette.Red, 0.08f)
            .Cylinder(new Vector3(0.84f, 0, 0), new Vector3(0.96f, 0, 0), 0.2f, chrome, 20)
            .Cylinder(new Vector3(0.84f, 0, 0), new Vector3(0.72f, 0, 0), 0.11f, chrome, 16, endRadius: 0.05f)
            .Sphere(new Vector3(1.12f, 0.02f, -0.31f), new Vector3(0.09f, 0.09f, 0.05f), Palette.Gold, 14));

        mesh.Box(new Vector3(0, ShelfTop - 0.05f, WallZ - 0.28f), new Vector3(2.9f, 0.1f, 0.56f), Palette.Wood.Darker(0.18f), 0.03f);
        for (int i = 0; i < OnTheShelf.Length; i++)
        {
            FurnitureItem item = Item(OnTheShelf[i]);
            // Subtracting 2 centres five items: x runs from -1.12 to 1.12 in steps of 0.56, and
            // the scale falls from 0.54 in the middle to 0.46 at the ends.
            var place = new Vector3((i - 2) * 0.56f, ShelfTop, WallZ - 0.3f);
            mesh.At(place, Quaternion.Identity, new Vector3(0.54f - 0.04f * Math.Abs(i - 2)), small => item.AddTo(small, 26, 14));
        }

        return mesh.Build();
    }

    /// <summary>The growth rings come to light by how deep the chisel went.</summary>
    private static Color FreshWood(Vector3 point, Color painted) =>
        Color.Lerp(Palette.Wood.Lighter(0.25f), Color.Hex(0xd08f4c), 0.5f + 0.5f * MathF.Sin(point.WithX(0).Length() * 60));

    /// <summary>
    /// Spans x from -1 to 0 because TitleLathe scales x by the length still to be cut. With the
    /// origin at the right end, the log shrinks from the left.
    /// </summary>
    private static Mesh Log()
    {
        const int staves = 22;
        var mesh = new MeshBuilder();
        for (int i = 0; i < staves; i++)
        {
            // Ridges of uneven shade make the bark, and let the spin be seen.
            float shade = i * 7 % 5 / 5f;
            // The shade goes 0, 0.4, 0.8, 0.2, 0.6 and repeats, and it raises a stave as well as
            // lightening it. At 0.15 wide the staves overlap, as 22 of them need only about 0.14
            // each to close the ring.
            mesh.At(Vector3.Zero, new Vector3(360f * i / staves, 0, 0), stave => stave.Box(
                new Vector3(-0.5f, LogRadius - 0.03f + 0.012f * shade, 0),
                new Vector3(1, 0.07f, 0.15f),
                Palette.Bark.Lighter(0.12f * shade),
                bevel: 0.02f));
        }

        // The core stands out 0.004 at both ends, so the cut faces show wood and not the ends of
        // the staves.
        return mesh.Cylinder(new Vector3(-1.004f, 0, 0), new Vector3(0.004f, 0, 0), LogRadius - 0.03f, Palette.Wood, staves).Build();
    }

    /// <summary>
    /// The blade ends at -0.75, inside the gold collar that begins at -0.7, so no gap shows between
    /// them.
    /// </summary>
    private static Mesh Chisel() => new MeshBuilder()
        .Capsule(new Vector3(0, 0, -0.04f), new Vector3(0, 0, -0.75f), 0.045f, Color.Hex(0xdfe7ec), 12)
        .Cylinder(new Vector3(0, 0, -0.7f), new Vector3(0, 0, -0.86f), 0.08f, Palette.Gold, 16)
        .Capsule(new Vector3(0, 0, -0.93f), new Vector3(0, 0, -1.6f), 0.095f, Palette.Accent, 16, endRadius: 0.125f)
        .Build();

    /// <summary>
    /// At 90 a second, each living 0.5 to 0.8 seconds, some 60 chips are in the air at once.
    /// </summary>
    private static ParticleEmitter Chips() => new()
    {
        Material = new Material(Shader.Unlit),
        PlaysAutomatically = true,
        Loops = true,
        Rate = 90,
        ConeAngle = 38,
        Speed = (1.6f, 3),
        Size = (0.025f, 0.045f),
        Aspect = 2,
        Lifetime = (0.5f, 0.8f),
        Gravity = new Vector3(0, -7, 0),
        Spin = (-500, 500),
        Tumble = (200, 700),
        StartColors = Gradient.Bands(Palette.Wood, Palette.Cream, Palette.Wood, Palette.Bark),
    };
}
