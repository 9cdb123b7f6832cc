/*
 * Models the floors and back walls, with shared helpers for boards, bands, stripes, rails and
 * panelling. Large flat surfaces pass through a tint that darkens them by position, while rails,
 * posts and panels are mostly added outside it and keep their plain colours. The tints read the
 * model's coordinates as room coordinates, which holds because walls are placed without a change
 * in height and floors without a change in depth. Walls face -z, so anything in front of them has
 * a negative z.
 */
namespace Spindle.Content;

/// <summary>The room's floors, which lie on y = 0, and its back walls, which stand on z = 0. No two sheets of one overlap much.</summary>
public sealed class RoomShell(RoomColors colors)
{
    private const float HalfWidth = 10;
    private const float Front = -9;
    private const float Top = 12;
    private const float BeamY = 6.6f;
    private const float PostX = 5.35f;
    private const float DadoY = -0.5f;
    private const float Sunlight = 0.45f;

    /// <summary>
    /// Multiplied into a colour to darken it warmly; applying it twice gives the deepest part of a
    /// seam.
    /// </summary>
    private static readonly Color Shade = new(0.74f, 0.6f, 0.54f);

    public void RoughFloor(MeshBuilder mesh) => Floorboards(mesh, width: 1, length: 6.2f, n => Vary(colors.Floor, n, 0.09f));

    public void PolishedFloor(MeshBuilder mesh) =>
        Floorboards(mesh, width: 0.625f, length: 3.1f, n => Vary(colors.Floor * new Color(0.9f, 0.7f, 0.56f), n, 0.17f));

    public void TiledFloor(MeshBuilder mesh) => mesh.Tinted(ShadeFloor, tiles =>
    {
        const float Half = 0.9f;
        // Rows advance by half a tile's depth and odd rows shift sideways by half a tile, so the
        // diamonds interlock and colouring by row gives a chequered floor. The first row's back
        // tips pass 0.9 beyond the wall, which hides them.
        for (var row = 0; Room.WallZ - row * Half > Front; row++)
        {
            var color = row % 2 == 0 ? Palette.Cream.Darker(0.08f) : colors.Floor * new Color(1, 0.82f, 0.72f);
            for (var column = -6; column <= 5; column++)
            {
                // This is the tip nearest the front. The two edges run diagonally back from it,
                // making a diamond 1.8 wide and deep.
                var corner = new Vector3((2 * column + row % 2) * Half, 0, Room.WallZ - (row + 1) * Half);
                tiles.Sheet(corner, new(Half, 0, Half), new(-Half, 0, Half), color);
            }
        }
    });

    public void BoardWall(MeshBuilder mesh) => mesh.Tinted(ShadeWall, wall =>
    {
        const float Height = 0.9f, Seam = 0.05f;
        // Counts boards up from the floor until one starts at or above the top, so the last may
        // reach past it. Each board gives its upper 0.05 to a dark seam instead of having one laid
        // over it.
        for (var row = 0; Room.FloorY + row * Height < Top; row++)
        {
            var y = Room.FloorY + row * Height;
            var color = Vary(colors.Boards, row, 0.06f);
            Band(wall, y, y + Height - Seam, color.Lighter(0.1f), color);
            Band(wall, y + Height - Seam, y + Height, color * Shade, color * Shade * Shade);
        }
    });

    public void PlasterWall(MeshBuilder mesh)
    {
        mesh.Tinted(ShadeWall, wall =>
        {
            // Two bands of one colour, split at 3, give the tint corners in the unshaded middle. A
            // single tall sheet would blend straight from the dado to the dark top and lose the
            // bright part.
            Band(wall, DadoY, 3, colors.Plaster, colors.Plaster);
            Band(wall, 3, Top, colors.Plaster, colors.Plaster);
            Stripes(wall, Room.FloorY, DadoY, (0.62f, colors.Boards.Darker(0.08f)), (0.045f, colors.Timber));
        });
        // Covers the join between boards and plaster.
        Rail(mesh, DadoY, 0.22f, colors.Timber);
    }

    public void PaperedWall(MeshBuilder mesh)
    {
        mesh.Tinted(ShadeWall, wall =>
        {
            var (ground, stripe) = (colors.Paper.Lighter(0.55f), colors.Paper);
            // Split at 3 for the shading, as on plaster. Both runs start from the same side with
            // the same widths, so the stripes line up across the split.
            Stripes(wall, DadoY, 3, (0.5f, ground), (0.5f, stripe));
            Stripes(wall, 3, Top, (0.5f, ground), (0.5f, stripe));
        });
        Panelling(mesh, colors.Paint);
    }

    public void SilkWall(MeshBuilder mesh)
    {
        var silk = colors.Silk.Lighter(0.12f);
        mesh.Tinted(ShadeWall, wall =>
        {
            Band(wall, DadoY, 3, silk, silk);
            Band(wall, 3, Top, silk, silk);
            // Small diamonds, set half a step aside on odd rows and 0.02 in front of the silk. The
            // highest tip is at 6.28, under the frieze that begins at 6.45.
            for (var row = 0; row < 9; row++)
            {
                for (var column = -8; column < 8; column++)
                {
                    var foot = new Vector3(column + row % 2 * 0.5f, row * 0.75f - 0.2f, -0.02f);
                    wall.Sheet(foot, new(0.15f, 0.24f, 0), new(-0.15f, 0.24f, 0), silk.Lighter(0.2f));
                }
            }
        });

        Panelling(mesh, Palette.Cream);
        Rail(mesh, BeamY + 0.3f, 0.9f, Palette.Cream);
        // The timbers leave when this wall arrives, so it brings its own pillars, from the floor
        // at -3 up to 7, inside the frieze. The flutes lie at -0.32, just in front of the pillar's
        // face at -0.3.
        mesh.Mirrored(side =>
        {
            side.Box(new(PostX + 0.1f, 2, -0.1f), new(0.75f, 10, 0.4f), Palette.Cream, 0.05f);
            for (var flute = -1; flute <= 1; flute++)
                side.Sheet(new(PostX + 0.06f + flute * 0.19f, 0, -0.32f), new(0.08f, 0, 0), new(0, 5.8f, 0), Palette.Sand.Darker(0.1f));
        });
    }

    /// <summary>
    /// Added over the silk wall, not in its place, so the heights here must match that wall's rail,
    /// frieze and pillars.
    /// </summary>
    public void Gilding(MeshBuilder mesh)
    {
        var gold = RoomPiece.Glowing(Palette.Gold, 0.25f);
        // Rails stand out 0.15 from the wall, and this shift carries the gold ones past the cream.
        // Being thinner, the one at the dado leaves cream showing above and below; the other two
        // trim the frieze's lower and upper edges.
        mesh.At(new(0, 0, -0.2f), proud =>
        {
            Rail(proud, DadoY, 0.16f, gold);
            Rail(proud, BeamY - 0.12f, 0.18f, gold);
            Rail(proud, BeamY + 0.75f, 0.18f, gold);
        });
        mesh.Mirrored(side => side
            .Box(new(PostX + 0.1f, 6.15f, -0.2f), new(1.05f, 0.45f, 0.6f), gold, 0.12f)
            .Box(new(PostX + 0.1f, DadoY, -0.2f), new(1, 0.4f, 0.6f), gold, 0.1f));

        for (var i = -8; i <= 8; i++)
            mesh.At(new(i * 0.9f, BeamY + 0.32f, -0.24f), star => star.Slab(Figures.Star(0.26f), 0.06f, gold));

        // A sunburst, which the order bubble sits in the middle of.
        for (var ray = 0; ray < 16; ray++)
        {
            var reach = ray % 2 == 0 ? 2.25f : 1.9f;
            // Sixteen rays at 22.5 degrees fill the circle, long and short by turns. They begin
            // 1.2 out, leaving the middle open, and are wide enough there to overlap their
            // neighbours in a closed ring.
            mesh.At(new(0, 2.5f, -0.08f), new(0, 0, ray * 22.5f), burst =>
                burst.Slab([(-0.3f, 1.2f), (0.3f, 1.2f), (0, reach)], 0.05f, gold));
        }
    }

    public void Timbers(MeshBuilder mesh)
    {
        // Kept apart from the walls because the same beam, posts and braces serve the board,
        // plaster and papered walls in turn. The posts are 15 tall about 4.5, which takes them
        // from the floor at -3 to the top at 12.
        mesh.Box(new(0, BeamY + 0.2f, -0.1f), new(2 * HalfWidth, 0.7f, 0.7f), colors.Timber, 0.07f);
        Rail(mesh, Room.FloorY + 0.2f, 0.4f, colors.Timber);
        mesh.Mirrored(side => side
            .Box(new(PostX, 4.5f, -0.1f), new(0.6f, 15, 0.5f), colors.Timber.Lighter(0.05f), 0.07f)
            .At(new(PostX - 0.6f, BeamY - 0.55f, -0.08f), new(0, 0, 45), brace =>
                brace.Box(default, new(0.36f, 1.9f, 0.36f), colors.Timber, 0.05f)));
    }

    /// <summary>A little lighter or darker, the same for the same number.</summary>
    private static Color Vary(Color color, int number, float amount)
    {
        // The sine scatters neighbouring numbers while staying repeatable, so a rebuilt mesh looks
        // the same. With number 1 and amount 0.09 the swing is about 0.037, which lightens by
        // 0.026; number 0 gives no change.
        var swing = MathF.Sin(number * 12.9898f) * amount;
        return swing > 0 ? color.Lighter(swing * 0.7f) : color.Darker(-swing);
    }

    /// <summary>Walls glow a little, as if sunlit, and darken towards the floor and the roof to keep the eye in the middle.</summary>
    private static Color ShadeWall(Vector3 at, Color color) => RoomPiece.Glowing(
        Color.Lerp(color, color * Shade, Maths.SmoothStep(0.5f, -3.5f, at.Y) * 0.7f + Maths.SmoothStep(4, 13, at.Y) * 0.7f), Sunlight);

    /// <summary>
    /// Darkens towards the back wall from z = 5 and, half as strongly, towards the front from z =
    /// 1. Between the two the colour is untouched.
    /// </summary>
    private static Color ShadeFloor(Vector3 at, Color color) =>
        Color.Lerp(color, color * Shade, Maths.SmoothStep(5, Room.WallZ, at.Z) * 0.7f + Maths.SmoothStep(1, -6, at.Z) * 0.35f);

    private static void Floorboards(MeshBuilder mesh, float width, float length, Func<int, Color> colorOf) =>
        mesh.Tinted(ShadeFloor, floor =>
        {
            const float Seam = 0.035f;
            var board = 0;
            for (var strip = 0; strip * width < 2 * HalfWidth; strip++)
            {
                var x = strip * width - HalfWidth;
                // Strips start 0, 3, 1, 4 and 2 fifths of a board early, then repeat, so end
                // joints never line up between neighbours. The early start lies in front of the
                // floor's edge.
                for (var z = Front - strip * 3 % 5 * length / 5; z < Room.WallZ; z += length)
                {
                    // The board number runs on across strips to vary the colour. The last board of
                    // a strip is cut to end at the wall, and the seam's width is taken off because
                    // the plank starts after it.
                    var (color, along) = (colorOf(++board), Vector3.UnitZ * (Math.Min(length, Room.WallZ - z) - Seam));
                    // Plank, side seam and end seam fill the board's cell edge to edge without
                    // overlapping, so nothing flickers.
                    floor.Sheet(new(x, 0, z + Seam), new(width - Seam, 0, 0), along, color)
                        .Sheet(new(x + width - Seam, 0, z + Seam), new(Seam, 0, 0), along, color * Shade)
                        .Sheet(new(x, 0, z), new(width, 0, 0), new(0, 0, Seam), color * Shade);
                }
            }
        });

    private static void Band(MeshBuilder mesh, float bottom, float top, Color lower, Color upper) =>
        mesh.Sheet(new(-HalfWidth, bottom, 0), new(2 * HalfWidth, 0, 0), new(0, top - bottom, 0), lower, upper);

    /// <summary>
    /// Repeats the pattern from left to right and always finishes a repeat, so the last may pass
    /// the right edge. The widths must add up to more than zero, since they alone move x on and end
    /// the loop.
    /// </summary>
    private static void Stripes(MeshBuilder mesh, float bottom, float top, params ReadOnlySpan<(float Width, Color Color)> pattern)
    {
        for (var x = -HalfWidth; x < HalfWidth;)
        {
            foreach (var (width, color) in pattern)
            {
                mesh.Sheet(new(x, bottom, 0), new(width, 0, 0), new(0, top - bottom, 0), color);
                x += width;
            }
        }
    }

    /// <summary>
    /// Centred on the wall's plane, so half its depth is buried and 0.15 stands out.
    /// </summary>
    private static void Rail(MeshBuilder mesh, float y, float height, Color color) =>
        mesh.Box(new(0, y, 0), new(2 * HalfWidth, height, 0.3f), color, 0.05f);

    private static void Panelling(MeshBuilder mesh, Color color)
    {
        Band(mesh, Room.FloorY, DadoY, color.Darker(0.25f), color.Darker(0.08f));
        // Eleven panels 1.15 wide at steps of 1.5 leave gaps of 0.35 where the darker band shows
        // through.
        for (var i = -5; i <= 5; i++)
            mesh.Box(new(i * 1.5f, -1.6f, 0), new(1.15f, 1.5f, 0.16f), color, 0.07f);
        Rail(mesh, DadoY, 0.26f, Palette.Cream);
    }
}
