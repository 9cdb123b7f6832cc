namespace OrmidaPackages.Tool.Shop;

/// <summary>Keeps a grid's cells square and as large as its container allows for so many rows and columns.</summary>
public sealed class DynamicGridLayoutGroupCanvas : Component
{
    public uint line = ShopData.DefaultLines;
    public uint column = ShopData.DefaultColumns;
    public GridLayout? gridLayoutGroup;

    /// <summary>The canvas, when left empty.</summary>
    public UiRect? containerRectTransform;

    protected override void Update()
    {
        containerRectTransform ??= Object.GetInParents<UiCanvas>()?.Rect();
        if (gridLayoutGroup is not { } grid || containerRectTransform is null)
            return;

        var counts = new Vector2(column, line);
        var room = (containerRectTransform.Size - (grid.Spacing * (counts - Vector2.One) + grid.Padding.Size)) / counts;
        grid.Columns = (int)column;
        grid.CellSize = new Vector2(Math.Min(room.X, room.Y));
    }
}
