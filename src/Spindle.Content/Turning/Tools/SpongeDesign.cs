namespace Spindle.Content;

/// <summary>A foam roller under a hood. Both are modelled one unit wide, and stretched to the size that the player chooses.</summary>
/// <param name="name">What the shop calls it.</param>
/// <param name="foam">The roller's colour.</param>
/// <param name="stripe">The colour of its stripes.</param>
/// <param name="stripes">How many it has.</param>
/// <param name="crown">How much narrower the roller is at its ends, as a share of its radius.</param>
/// <param name="handle">What it is held by.</param>
public sealed class SpongeDesign(string name, Color foam, Color stripe, int stripes, float crown, ToolHandle handle)
{
    public const float Radius = 0.11f;

    private const int Slices = 28;

    public static readonly Color StemColor = Color.Hex(0xc9d3da);

    public string Name => name;

    public ToolHandle Handle => handle;

    /// <summary>Set for a sponge that ignores the size slider.</summary>
    public float? FixedWidth { get; init; }

    public Curve Curve => field ??= Curve.Of(along => RadiusAt(along) / Radius, Slices);

    /// <summary>Along the x axis.</summary>
    public Mesh Roller => field ??= new MeshBuilder().At(new Vector3(-0.5f, 0, 0), new Vector3(0, 0, -90), AddRoller).Build(name);

    public Mesh Hood => field ??= new MeshBuilder()
        .Box(new Vector3(0, -0.105f, 0), new Vector3(1.16f, 0.06f, 0.1f), handle.Color, 0.022f)
        .Mirrored(side => side.Box(new Vector3(0.545f, -0.05f, 0), new Vector3(0.08f, 0.15f, 0.06f), handle.Color, 0.02f))
        .Build(name + " hood");

    public Mesh Stem => field ??= handle.AddTo(new MeshBuilder())
        .Cylinder(new Vector3(0, ToolHandle.Neck, 0), new Vector3(0, -0.12f, 0), 0.02f, StemColor, 8)
        .Build(name + " handle");

    /// <summary>The roller from left to right, in stretches of one colour; heights run from 0 to 1.</summary>
    public IEnumerable<((float Radius, float Height)[] Profile, Color Color)> Stretches
    {
        get
        {
            var bands = 2 * stripes + 1;
            var steps = Slices / 2 / bands + 2;
            return Enumerable.Range(0, bands).Select(band => (
                Enumerable.Range(band * steps, steps + 1).Select(step => (float)step / (steps * bands))
                    .Select(at => (RadiusAt(at), at)).ToArray(),
                band % 2 == 0 ? foam : stripe));
        }
    }

    private float RadiusAt(float along)
    {
        var fromMiddle = MathF.Abs(2 * along - 1);
        return Radius * (1 - crown * fromMiddle * fromMiddle - 0.16f * MathF.Pow(fromMiddle, 12));
    }

    private void AddRoller(MeshBuilder mesh)
    {
        foreach (var (profile, color) in Stretches)
            mesh.Lathe(profile, color, 14);
        mesh.Lathe([(0, 0), (RadiusAt(0), 0)], foam, 14).Lathe([(RadiusAt(1), 1), (0, 1)], foam, 14);
    }
}
