/*
 * Sizes the children in BeginLayout, then in EndLayout counts them, works out columns and rows,
 * and places each by its lower left corner. Children that Item passes over take no cell.
 */
namespace Spindle.Engine;

/// <summary>Gives its children one size and sets them in rows, from the top left.</summary>
public sealed class GridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; at 0, as many as fit.</summary>
    public int Columns { get; set; }

    internal override void BeginLayout()
    {
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Item(i)?.Size = CellSize;
        }
    }

    internal override void EndLayout()
    {
        var count = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            count += Item(i) is null ? 0 : 1;
        }

        var pitch = CellSize + Spacing;
        // A row of n cells has n - 1 gaps, so one spacing is added before dividing: cells of 100
        // spaced by 10 in a width of 320 give 330.01 / 110, or 3. The 0.01 absorbs rounding.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Rect().Width - Padding.Size.X + Spacing.X + 0.01f) / pitch.X));
        var rows = (count + columns - 1) / columns;
        var box = Accommodate(Vector2.Max(new Vector2(columns, rows) * pitch - Spacing, Vector2.Zero));

        var placed = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Item(i) is { } item)
            {
                var (row, column) = Math.DivRem(placed++, columns);
                item.PlaceInSlot(new Vector2(box.X + column * pitch.X, box.Max.Y - CellSize.Y - row * pitch.Y));
            }
        }
    }
}
