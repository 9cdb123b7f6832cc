namespace Spindle.Content;

/// <summary>
/// The themed widgets that screens are made of. Each call returns the root of a loose tree, and a container adopts exactly the
/// children it is given, in their order. Sizes are in design units. This file holds the containers.
/// </summary>
public static partial class Kit
{
    /// <summary>The usual room between two widgets.</summary>
    public const float Gap = 28;

    /// <summary>The usual room between a widget and the edge of the screen.</summary>
    public const float Edge = 36;

    /// <summary>An invisible holder as large as its parent.</summary>
    public static UiRect Group(string name, params ReadOnlySpan<ISceneEntity> children) => UiRect.Create(name).Filling().Holding(children);

    /// <summary>An invisible holder of a fixed size; without children, a gap in a row or column.</summary>
    public static UiRect Box(float width, float height, params ReadOnlySpan<ISceneEntity> children) =>
        UiRect.Create(nameof(Box)).Sized(width, height).Holding(children);

    public static LineLayout Row(params ReadOnlySpan<ISceneEntity> children) => Row(Gap, children);

    public static LineLayout Row(float spacing, params ReadOnlySpan<ISceneEntity> children) =>
        UiRect.Create(nameof(Row)).Add(new LineLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true }).Holding(children);

    public static LineLayout Column(params ReadOnlySpan<ISceneEntity> children) => Column(Gap, children);

    public static LineLayout Column(float spacing, params ReadOnlySpan<ISceneEntity> children) =>
        Row(spacing, children).Named(nameof(Column)).With(column => column.IsVertical = true);

    public static GridLayout Grid(int columns, Vector2 cellSize, float spacing, params ReadOnlySpan<ISceneEntity> children) =>
        UiRect.Create(nameof(Grid))
            .Add(new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new(spacing), FitsWidth = true, FitsHeight = true })
            .Holding(children);

    /// <summary>A cream card that sets its children in a column and is as tall as they need.</summary>
    public static UiImage Card(float width, params ReadOnlySpan<ISceneEntity> children)
    {
        var card = Panel(width, 0, children).Named(nameof(Card));
        card.Object.Add(new LineLayout { IsVertical = true, Spacing = Gap, Padding = new Insets(48, 60, 48, 48), FitsHeight = true });
        return card;
    }

    /// <summary>A cream card of a fixed size, whose children are placed freely.</summary>
    public static UiImage Panel(float width, float height, params ReadOnlySpan<ISceneEntity> children) =>
        UiRect.Create(nameof(Panel))
            .Add(new UiImage { Sprite = Plates.Card, Margins = Plates.CardMargins, Color = Palette.Cream, TakesPointer = true })
            .Sized(width, height).Holding(children);

    /// <summary>A flat rounded box; a radius of half its height or more makes a capsule.</summary>
    public static UiImage Plate(Color color, float width, float height, float radius, params ReadOnlySpan<ISceneEntity> children) =>
        UiRect.Create(nameof(Plate))
            .Add(new UiImage { Sprite = Plates.Rounded, Color = color, BorderScale = radius / Plates.Radius })
            .Sized(width, height).Holding(children);

    /// <summary>A sandy hollow in a card, to show one thing in.</summary>
    public static UiImage Cell(float width, float height, params ReadOnlySpan<ISceneEntity> children) =>
        Plate(Palette.Sand, width, height, 34, children).Named(nameof(Cell)).With(cell => cell.Sprite = Plates.Well);

    /// <summary>A window on taller content, such as a column or a grid, that is dragged up and down.</summary>
    public static ScrollList Scroller(float width, float height, ISceneEntity content)
    {
        var window = Box(width, height, content.At(Anchor.Top)).Named(nameof(Scroller));
        window.Add(new UiMask());
        return window.Add(new ScrollList { Content = content.Object.Rect() });
    }

    /// <summary>A place for 3D models among the widgets.</summary>
    public static UiPreview Preview(float width, float height) => Box(width, height).Named(nameof(Preview)).Add(new UiPreview());

    /// <summary>Darkens all behind it and keeps the pointer from it.</summary>
    public static UiImage Scrim() =>
        UiRect.Create(nameof(Scrim)).Add(new UiImage { Color = Palette.Glass.WithAlpha(0.66f), TakesPointer = true }).Filling();

    /// <summary>A card over a scrim, which pops in whenever it is shown.</summary>
    public static UiRect Popup(string name, ISceneEntity card) => Group(name, Scrim(), card.PoppingIn());
}
