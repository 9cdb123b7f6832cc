/*
 * Fills one shop page with skin cells and passes refreshes, sizes and highlights on to them.
 * Initialize spawns the cells and records each with its skin; the later methods walk that list, so
 * they do nothing on a page that has no skins. Grid sizes are only stored here, and the grid
 * component applies them in its own update.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>One page of the shop: a grid with a cell for each enabled skin.</summary>
public sealed class SubCategoryVisual : Component
{
    private const float LitScale = 1.1f;

    public DynamicGridLayoutGroupCanvas? dynamicGridLayoutGroupCanvas;
    public required Transform content;

    private readonly List<(SkinVisual Cell, Skin Skin)> skinVisuals = [];

    public void Initialize(SubCategoryData subCategory, Transform categoryTransform, Color backgroundColor)
    {
        // Comes before the type check so that pages without skins load their payment too.
        subCategory.LoadPayment();
        if (subCategory is not SubCategorySkinData page || Shop.Instance is not { } shop)
            return;

        // The group belongs to the category, so cells on different pages of it share one group.
        var group = categoryTransform.Object.Require<UiToggleGroup>();
        foreach (var skin in page.skins.Where(skin => skin.enabled))
        {
            var cell = Scene.Spawn(shop.shopData.skinVisualTemplate, content);
            cell.Initialize(skin, group);
            skinVisuals.Add((cell, skin));
        }
    }

    /// <summary>Makes the page as large as its canvas, so that one page fills the screen.</summary>
    public void ResizeComponent()
    {
        if (Object.GetInParents<UiCanvas>() is { } canvas)
            this.Rect().ExtraSize = canvas.Rect().Size;
    }

    public void ResizeContent(uint line, uint column, SubCategoryData? subCategory, ScrollRectSwipe? scrollRect)
    {
        if (dynamicGridLayoutGroupCanvas is not { } grid)
            return;

        // A page's own count wins when it is above zero: with a page value of 0 and a shop value
        // of 3, the grid gets 3.
        grid.line = subCategory is { line: > 0 } ? subCategory.line : line;
        grid.column = subCategory is { column: > 0 } ? subCategory.column : column;
        grid.containerRectTransform = scrollRect?.Rect() ?? grid.containerRectTransform;
    }

    public void UpdateSubCategory(SubCategoryData subCategory)
    {
        foreach (var (cell, skin) in skinVisuals)
        {
            cell.UpdateSkinVisual(skin);
            // Must follow the refresh, which makes collected skins selectable again.
            if (subCategory.payment is PaymentComingSoon)
                cell.EnableInteractivity(false);
        }
    }

    /// <summary>Enlarges the skin's cell and returns all others to their size.</summary>
    public void SelectSkin(Skin? skin)
    {
        foreach (var (cell, _) in skinVisuals)
            cell.Transform.LocalScale = new Vector3(cell.id == skin?.id ? LitScale : 1);
    }

    /// <summary>
    /// Without a match, Find returns an empty pair whose Cell is null.
    /// </summary>
    public SkinVisual? GetSkinVisual(Skin skin) => skinVisuals.Find(pair => pair.Cell.id == skin.id).Cell;
}
