namespace Spindle.Content;

/// <summary>A turned handle with a brass ferrule. Like every tool model it points along +y, with its back to −z.</summary>
public sealed record ToolHandle(Outline Shape, Color Color, Color Band)
{
    /// <summary>Where the ferrule meets the blade, behind the tool's head.</summary>
    public const float Neck = -0.3f;

    /// <summary>Short enough that a tool at rest ends above the continue button.</summary>
    public const float Butt = -0.68f;
    public const float FerruleLength = 0.06f;
    public const float FerruleRadius = 0.042f;

    private const float Length = Neck - FerruleLength - Butt;
    private const int Steps = 20;

    public static readonly Color Brass = Color.Hex(0xf2c14e);

    public static Outline Classic { get; } = Outline.Foot(3).Settle(12, 6.6f).Ogee(72, 5).Ogee(90, 6).Sweep(100, 4.2f);

    public static Outline Pear { get; } = Outline.Foot(3.5f).Settle(24, 7.8f).Ogee(85, 4.2f).Line(100, 5);

    public static Outline Beaded { get; } = Outline.Foot(3).Round(34, 7, 4.6f).Round(68, 6.6f, 4.4f).Round(100, 6.2f, 4.2f);

    public static Outline Waisted { get; } = Outline.Foot(4).Settle(12, 7.2f).Ogee(50, 4.8f).Ogee(88, 7).Sweep(100, 4.2f);

    /// <summary>The grip from the butt up, in three stretches, of which the short middle one is the band.</summary>
    public IEnumerable<((float Radius, float Height)[] Profile, Color Color)> Stretches =>
        [([(0, Butt), .. Profile(0, 14)], Color), (Profile(14, 16), Band), (Profile(16, Steps), Color)];

    public MeshBuilder AddTo(MeshBuilder mesh)
    {
        foreach (var (profile, color) in Stretches)
            mesh.Lathe(profile, color, 12);

        const float Seat = Neck - FerruleLength;
        return mesh.Lathe(
            [(0.052f, Seat), (FerruleRadius, Seat + 0.006f), (FerruleRadius, Neck - 0.008f), (0.034f, Neck), (0, Neck)], Brass, 12);
    }

    private (float Radius, float Height)[] Profile(int from, int to) =>
        [.. Enumerable.Range(from, to - from + 1)
            .Select(step => (Shape.RadiusAt((float)step / Steps), Butt + Length * step / Steps))];
}
