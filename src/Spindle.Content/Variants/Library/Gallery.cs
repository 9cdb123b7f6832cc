/*
 * Makes the showroom's geometry: Build places the room once, and Cabinet makes a cabinet with
 * empty places each time it is called. Both stand at Origin, and the library's ShelfView takes
 * Cabinet as its template and CabinetGap as the spacing. The measures follow from Columns, Rows
 * and the size of a DisplaySlot, so the carcass, the places and the wall change together. Both
 * meshes are built on first use and kept.
 */
namespace Spindle.Content;

/// <summary>The gallery to the right of the workshop: a papered wall, lined with cabinets of the player's best pieces.</summary>
public static class Gallery
{
    public const int Columns = 2, Rows = 3;
    public const float CabinetGap = 4.44f;

    private const float Board = 0.09f, Depth = 0.62f;
    private const float Width = Columns * (DisplaySlot.Width + Board) + Board;
    private const float Height = Rows * (DisplaySlot.Height + Board) + Board;
    /// <summary>
    /// The floor lies 0.42 below the carcass, which leaves room for the legs: they start here and
    /// rise 0.32, just into the base board.
    /// </summary>
    private const float FloorY = -Height / 2 - 0.42f;

    private static readonly Color Walnut = Color.Hex(0xa8683a);

    /// <summary>The middle of the first cabinet's front.</summary>
    public static Vector3 Origin => new(16, -0.6f, 3);

    private static Mesh Room => field ??= BuildRoom();

    private static Mesh Carcass => field ??= BuildCarcass();

    public static void Build() => Props.Model(nameof(Gallery), null, Room, position: Origin).CastsShadow = false;

    public static ShelfHandler Cabinet()
    {
        var cabinet = Props.Model(nameof(Cabinet), null, Carcass, position: Origin);
        cabinet.CastsShadow = false;
        // The query is lazy and makes a node for each place as it is read. The spread into
        // Elements reads it once; a second pass would add a second set of nodes to the cabinet.
        var places = Enumerable.Range(0, Columns * Rows).Select(i => Props.Node("Place", cabinet.Transform, PlaceOf(i)).Transform);
        return cabinet.Object.Add(new ShelfHandler
        {
            StepTemplate = DisplaySlot.Build,
            Elements = [.. places],
        });
    }

    /// <summary>
    /// Counts from the top left, row by row, around the cabinet's middle. Index 0 gives (-0.615,
    /// 1.33) and index 5 gives (0.615, -1.33). The division by Columns must stay a whole-number
    /// one, or the places of a row would slope.
    /// </summary>
    private static Vector3 PlaceOf(int index) => new(
        (index % Columns - (Columns - 1) / 2f) * (DisplaySlot.Width + Board),
        ((Rows - 1) / 2f - index / Columns) * (DisplaySlot.Height + Board),
        0);

    private static Mesh BuildCarcass()
    {
        var mesh = new MeshBuilder()
            .Box(new(0, 0, Depth + 0.04f), new(Width, Height, 0.04f), Walnut.Darker(0.3f))
            .Box(new(0, Height / 2 + 0.05f, Depth / 2), new(Width + 0.2f, 0.16f, Depth + 0.2f), Walnut, bevel: 0.04f)
            .Box(new(0, -Height / 2 - 0.05f, Depth / 2), new(Width + 0.14f, 0.14f, Depth + 0.14f), Walnut, bevel: 0.03f)
            .Mirrored(side => side.Lathe(
                new Vector3(Width / 2 - 0.15f, FloorY, 0.15f), Vector3.UnitY,
                [(0.05f, 0), (0.11f, 0.1f), (0.06f, 0.2f), (0.12f, 0.32f)], Walnut));

        // There is one more upright than there are columns, as the outer two are the cabinet's
        // sides: with two columns they stand at -1.23, 0 and 1.23.
        for (var column = 0; column <= Columns; column++)
        {
            var x = (column - Columns / 2f) * (DisplaySlot.Width + Board);
            mesh.Box(new(x, 0, Depth / 2), new(Board, Height, Depth), Walnut, bevel: 0.02f);
        }

        // Only the inner shelves, at -0.665 and 0.665, since the top and base boards close the
        // ends. They are set back by 0.01 so that their fronts do not share a plane with the
        // uprights.
        for (var row = 1; row < Rows; row++)
            mesh.Box(new(0, (row - Rows / 2f) * (DisplaySlot.Height + Board), Depth / 2 + 0.01f), new(Width, Board, Depth), Walnut);
        return mesh.Build(nameof(Carcass));
    }

    private static Mesh BuildRoom()
    {
        const float left = -6, stripe = CabinetGap / 12, wallZ = Depth + 0.15f, wallHeight = 11, dado = 1.3f, floorDepth = 9;
        // The count is divided in whole numbers, and the 2 covers a last cabinet that is partly
        // filled, with wall to spare beyond it. For 34 pieces the wall ends at 7 gaps, while the
        // sixth cabinet stands at 5.
        var length = (Furniture.All.Count / (Columns * Rows) + 2) * CabinetGap - left;

        var mesh = new MeshBuilder();
        for (var i = 0; i < length / stripe; i++)
        {
            var x = left + i * stripe;
            var paper = i % 2 == 0 ? Palette.Teal : Palette.Teal.Lighter(0.1f);
            // The term i * 7 % 3 runs 0, 1, 2 and repeats, so the planks take three shades against
            // the paper's two, and the pair repeats only after six stripes.
            var plank = Palette.Wood.Darker(0.1f + i * 7 % 3 * 0.035f);
            mesh.Sheet(new(x, FloorY + dado, wallZ), new(stripe, 0, 0), new(0, wallHeight, 0), paper, paper.Lighter(0.45f))
                .Sheet(new(x, FloorY, wallZ - floorDepth), new(stripe, 0, 0), new(0, 0, floorDepth), plank, plank.Darker(0.12f));
        }

        return mesh.Sheet(new(left, FloorY, wallZ), new(length, 0, 0), new(0, dado, 0), Palette.Sand, Palette.Cream)
            .Box(new(left + length / 2, FloorY + dado, wallZ), new(length, 0.1f, 0.1f), Palette.Cream, bevel: 0.02f)
            .Box(new(left + length / 2, FloorY + 0.1f, wallZ), new(length, 0.2f, 0.08f), Walnut)
            .Build(nameof(Gallery));
    }
}
