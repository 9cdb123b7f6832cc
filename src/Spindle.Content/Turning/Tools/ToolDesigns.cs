/*
 * Holds the catalogue of tools: for each, its sizes, colours, handle shape and, for a chisel, the
 * curve of its cutting edge. ToolModels, ToolSkins and ToolRack go through these lists by index,
 * so one position gives a tool its model, its icon and its skin id. The private functions at the
 * end are edge curves that the chisels share or build upon.
 */
using static Spindle.Content.ToolHandle;

namespace Spindle.Content;

/// <summary>Every chisel and sponge. Saves refer to a tool by its place in its list, so new ones go at the end.</summary>
public static class ToolDesigns
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the lists that
    /// read them; below, they would still be unset when the designs are made.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xd9493a), Orange = Palette.Accent, Gold = Palette.Gold;
    private static readonly Color Green = Palette.Go, Blue = Palette.Video, Violet = Color.Hex(0x9b6bdc);
    private static readonly Color Pink = Color.Hex(0xff8fb8), Cream = Palette.Cream, Slate = Palette.Steel;
    private static readonly Color Beech = Color.Hex(0xd99c5a), Walnut = Color.Hex(0x7a4a2c), Navy = Color.Hex(0x3558b0);
    private static readonly Color Lime = Color.Hex(0xb9d957), Sky = Color.Hex(0x9fdcff);

    /// <summary>
    /// Each curve gives the edge's reach, at most 1, for x from -1 to 1 across the blade. The skew
    /// climbs from 0.75 at x = -1 to 1 in the middle, then falls straight to 0. The trident's
    /// cosine makes three prongs: 1 at x = 0, about 0.42 in the valleys near 0.38, and about 0.79
    /// at the outer peaks near 0.77.
    /// </summary>
    public static IReadOnlyList<ChiselDesign> Chisels { get; } =
    [
        new("Spindle Gouge", 0.1f, 0.1f, Round, new(Classic, Red, Red.Darker(0.25f))),
        new("Spear Point", 0.1f, 0.11f, Point, new(Pear, Blue, Cream)),
        new("Flat Chisel", 0.14f, 0.04f, Square, new(Waisted, Beech, Walnut)),
        new("Detail Gouge", 0.056f, 0.06f, Round, new(Beaded, Green, Cream)),
        new("Roughing Gouge", 0.2f, 0.12f, Round, new(Classic, Orange, Slate)),
        new("Parting Tool", 0.04f, 0.05f, Square, new(Waisted, Slate, Gold)),
        new("Fingernail", 0.085f, 0.14f, x => 1 - x * x, new(Pear, Pink, Cream)),
        new("Skew", 0.13f, 0.1f, x => x < 0 ? 1 + 0.25f * x : Point(x), new(Classic, Walnut, Gold)),
        new("Trident", 0.18f, 0.08f, x => Round(x * 0.8f) * (0.72f + 0.28f * float.CosPi(x * 2.6f)), new(Beaded, Navy, Sky)),
        new("Broad Scraper", 0.26f, 0.06f, x => Round(x * x), new(Waisted, Lime, Slate)),
        new("Needle", 0.05f, 0.15f, Point, new(Pear, Violet, Gold)),
        new("Ogee Cutter", 0.17f, 0.12f, x => (1 + float.CosPi(x)) / 2, new(Beaded, Cream, Red)),
    ];

    /// <summary>The showcase hides the size slider for the sixth and seventh.</summary>
    public static IReadOnlyList<SpongeDesign> Sponges { get; } =
    [
        new("Foam Roller", Gold, Gold, 0, 0.05f, new(Classic, Blue, Cream)),
        new("Scourer", Gold, Green, 1, 0, new(Waisted, Green, Cream)),
        new("Candy Cane", Cream, Red, 3, 0.05f, new(Pear, Red, Cream)),
        new("Sea Sponge", Orange, Orange, 0, 0.35f, new(Beaded, Navy, Sky)),
        new("Cloud", Sky, Cream, 2, 0.2f, new(Classic, Cream, Sky)),
        new("Buffing Wheel", Cream, Beech, 1, 0.3f, new(Waisted, Walnut, Gold)) { FixedWidth = 0.11f },
        new("Sanding Drum", Red, Slate, 2, 0, new(Classic, Slate, Orange)) { FixedWidth = 0.34f },
        new("Bumblebee", Gold, Slate, 2, 0.25f, new(Pear, Slate, Gold)),
        new("Marshmallow", Pink, Cream, 1, 0.12f, new(Beaded, Violet, Cream)),
        new("Melon", Lime, Green, 3, 0.35f, new(Pear, Pink, Slate)),
        new("Lavender", Violet, Violet, 0, 0.1f, new(Waisted, Beech, Violet)),
        new("Royal Velvet", Navy, Gold, 2, 0.05f, new(Beaded, Gold, Navy)),
    ];

    /// <summary>
    /// A half circle. The clamp keeps the root from giving NaN when x lies slightly outside -1 to
    /// 1.
    /// </summary>
    private static float Round(float x) => MathF.Sqrt(MathF.Max(0, 1 - x * x));

    /// <summary>
    /// Works out as the root of 1 - x^16, so the edge stays nearly flat and drops only at its
    /// corners: still 0.99 at x = 0.8, but 0 at 1.
    /// </summary>
    private static float Square(float x) => Round(MathF.Pow(x, 8));

    private static float Point(float x) => 1 - MathF.Abs(x);
}
