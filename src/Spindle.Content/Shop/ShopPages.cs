/*
 * Builds the object trees for the shop's pages, cells and page dots. ShopCatalogue passes these
 * methods on uncalled, so each call yields a fresh tree with its components already wired to their
 * parts. What varies is left empty here, and ShopCellLook and ShopDotsLook do the dressing once
 * the objects live in the scene.
 */
using OrmidaPackages.Tool.Shop;

namespace Spindle.Content;

/// <summary>The templates that the shop fills its screen from.</summary>
public static class ShopPages
{
    private const float CellGap = 36;

    public static CategoryVisual PageSet()
    {
        var pages = Row(0).At(Anchor.Left).With(new UiToggleGroup());
        return pages.Object.Add(new CategoryVisual { subCategoryDotTemplate = DotStrip });
    }

    public static SubCategoryVisual SkinPage()
    {
        // The component sits on the outer box, but content is the grid, so that cells are laid out
        // in columns. Two rows of 300 and a gap of 36 make 636, before padding.
        var grid = Grid(3, new Vector2(300), CellGap).At(Anchor.Center).With(layout => layout.Padding = new Insets(60, 30));
        return Box(0, 0, grid).Named("Page").Add(new SubCategoryVisual
        {
            content = grid.Transform,
            dynamicGridLayoutGroupCanvas = grid.Object.Add(new DynamicGridLayoutGroupCanvas { gridLayoutGroup = grid }),
        });
    }

    public static SubCategoryVisual ComingSoonPage()
    {
        var page = Box(0, 0,
            Picture(Plates.Glow, 660).Tinted(Palette.Gold.WithAlpha(0.8f)).At(Anchor.Center, 0, 30),
            Sparkle(-260, 170, 84),
            Sparkle(270, 90, 110),
            Sparkle(-220, -90, 56),
            Picture(Icons.Gift, 380).Centered(Anchor.Center, 0, 50).Swaying(0, 12, 2.4f),
            Paragraph("UI_SHOP_SOON_HINT_ID", 860).Centered(Anchor.Center, 0, -240));
        return page.Named("Page").Add(new SubCategoryVisual { content = page });
    }

    public static SkinVisual Cell()
    {
        // Later children lie in front. The icon is inset by 26 and the placeholder by 84, while
        // the halo reaches 8 past the tile's edge.
        var tile = Showroom.Tile(
            Picture(null, 0).Filling(26).Into(out var icon),
            Picture(null, 0).Filling(84).Into(out var placeholder),
            SelectionFrame().Tinted(Palette.Accent).Filling(-8).Hidden().Into(out var halo),
            CheckMark().Hidden().Into(out var tick));
        var toggle = tile.Object.Add(new UiToggle());
        var rim = tile.Object.Add(new UiOutline());
        halo.BorderScale = 0.86f;
        // Sets halo and tick after every update, so hiding or showing them elsewhere does not
        // last.
        tile.Object.Add(new ShopCellLook
        {
            Toggle = toggle,
            Face = tile,
            Rim = rim,
            Halo = halo.Object,
            Tick = tick.Object,
            Icon = icon.Object,
        });
        return tile.Object.Add(new SkinVisual { backgroundImage = tile, skinIcon = icon, placeholderIcon = placeholder });
    }

    /// <summary>
    /// Starts with one column, as there are no dots yet. ShopDotsLook counts them in Start, so they
    /// must be added before it runs.
    /// </summary>
    private static Transform DotStrip() => Grid(1, new Vector2(26), 20).Named("Dots").With(new ShopDotsLook()).Transform;

    private static UiImage Sparkle(float x, float y, float size) =>
        Picture(Icons.Sparkle, size).Tinted(Palette.Accent).Centered(Anchor.Center, x, y).Pulsing(0.25f);
}
