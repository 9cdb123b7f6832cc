/*
 * Builds and refreshes the row of pages for one category. Initialize applies remote records,
 * spawns the pages and sets up the dots; Show and Hide then switch the whole row as tabs change.
 * One scroller serves several categories, so Show must claim it, and its page number is the index
 * into the payments, pages and dots kept here. A page change moves the filled dot and has ShopView
 * show that page's payment.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Vibrations;

namespace OrmidaPackages.Tool.Shop;

/// <summary>One category's pages side by side, with their dots. Its toggle group keeps one skin selected.</summary>
public sealed class CategoryVisual : Component
{
    public bool enableSubCategoryDots = true;
    public required Template<Transform> subCategoryDotTemplate;

    private readonly List<UiImage> subCategoryDotImages = [];
    /// <summary>
    /// Filled in step with subCategoryVisuals, one entry per page and null for a page without
    /// payment, so that an index means the same page in both.
    /// </summary>
    private readonly List<Payment?> payments = [];
    private readonly List<SubCategoryVisual> subCategoryVisuals = [];
    private Sprite? outlineSprite;
    private Sprite? circleSprite;
    private ShopView? shopView;
    private Transform? subCategoryDotZone;
    private ScrollRectSwipe scrollRect = null!;

    private UiToggleGroup toggleGroup => Require<UiToggleGroup>();

    private LineLayout layoutGroup => Require<LineLayout>();

    public void Initialize(CategoryData category, Transform? dotZoneParent, ScrollRectSwipe scroller)
    {
        shopView = ShopView.Instance;
        scrollRect = scroller;

        var records = RemoteConfigManager.Instance.GetSubclassesItems<SubCategoryServer>();
        foreach (var page in category.subCategories)
        {
            // The record must be applied before the two lines below, since the cells and the
            // stored payment are taken from the page's values.
            if (records.Find(candidate => candidate.id == page.id) is { } record)
                page.Initialize(record);
            subCategoryVisuals.Add(page.AddSubCategory(Transform, category.backgroundColor));
            payments.Add(page.payment);
        }

        scrollRect.Content = this.Rect();
        UpdateToggleGroup(category);
        InitDots(category, dotZoneParent);
    }

    public void Show()
    {
        Object.Active = true;
        subCategoryDotZone?.Object.Active = enableSubCategoryDots;
        // Another category may have put its own content in the shared scroller since this one was
        // last shown.
        scrollRect.Content = this.Rect();
        Ui.UpdateLayout(layoutGroup.Rect());
    }

    public void Hide()
    {
        Object.Active = false;
        subCategoryDotZone?.Object.Active = false;
    }

    public void ResizeSubCategories(uint line, uint column, CategoryData category)
    {
        // Pairs by position, which relies on the category keeping the page order it had in
        // Initialize.
        foreach (var (visual, page) in subCategoryVisuals.Zip(category.subCategories))
        {
            visual.ResizeComponent();
            visual.ResizeContent(line, column, page, scrollRect);
        }
    }

    public void UpdateCategory(CategoryData category)
    {
        UpdateToggleGroup(category);
        foreach (var (visual, page) in subCategoryVisuals.Zip(category.subCategories))
            visual.UpdateSubCategory(page);
    }

    /// <summary>Moves a used flag off any skin that is not owned, and lets the selection be empty only when none is.</summary>
    public void UpdateToggleGroup(CategoryData category)
    {
        var noneOwned = true;
        foreach (var page in category.SkinPages)
        {
            foreach (var skin in page.skins)
            {
                // If A is used but not owned and B on the same page is owned, A loses the flag,
                // the change is saved, and B takes over. If the page has no owned skin, none
                // replaces A.
                if (skin is { isUsed: true, isCollected: false })
                {
                    skin.isUsed = false;
                    skin.Save();
                    page.skins.Find(other => other.isCollected)?.IsUsed = true;
                }

                noneOwned &= !skin.isCollected;
            }
        }

        // Decided after all pages are read: one owned skin anywhere in the category is enough to
        // require a selection.
        toggleGroup.AllowsAllOff = noneOwned;
    }

    public void SelectSkin(Skin? skin)
    {
        // Lights a cell on the current page alone; null takes the light away. A page number out of
        // range lights nothing.
        subCategoryVisuals.ElementAtOrDefault(scrollRect.CurrentPage)?.SelectSkin(skin);
        Vibrations.Vibrations.Haptic(HapticTypes.LightImpact, false);
    }

    /// <summary>
    /// Searches every page, not just the current one, and switches on the first cell found for the
    /// skin.
    /// </summary>
    public void SelectToggle(Skin skin) =>
        subCategoryVisuals.Select(page => page.GetSkinVisual(skin)).FirstOrDefault(cell => cell is not null)?.SwitchOn();

    private void InitDots(CategoryData category, Transform? parent)
    {
        if (parent is not null)
        {
            subCategoryDotZone = Scene.Spawn(subCategoryDotTemplate, parent);
            subCategoryDotZone.Object.Active = enableSubCategoryDots;
        }

        var pages = category.subCategories.Count;
        // Subscribed before the early return below, so a single page without dots still gets its
        // payment and title shown.
        if (pages > 0)
            scrollRect.OnPageChanged += OnPageChanged;
        // With one page or none there is nowhere to scroll to, so the movement is clamped and no
        // dots are made.
        if (pages <= 1 || subCategoryDotZone is null)
        {
            scrollRect.Movement = ScrollMovement.Clamped;
            return;
        }

        outlineSprite = Assets.Load<Sprite>("Sprites/Outline");
        circleSprite = Assets.Load<Sprite>("Sprites/Circle");
        // With dots turned off the condition fails at once, the list stays empty, and
        // OnPageChanged has none to update.
        for (var page = 0; page < pages && enableSubCategoryDots; page++)
            InstantiateDotsImage(page);
    }

    private void InstantiateDotsImage(int page)
    {
        // Page 0 starts with the filled circle. The dots take no pointer input, so they do not get
        // in the way of a swipe.
        var dot = UiRect.Create($"dot {page}", subCategoryDotZone).Object;
        subCategoryDotImages.Add(dot.Add(new UiImage { Sprite = page == 0 ? circleSprite : outlineSprite, TakesPointer = false }));
    }

    // Every page set listens to the one scroller; only the shown one answers.
    private void OnPageChanged(int page)
    {
        if (!IsActiveAndEnabled)
            return;

        for (var dot = 0; dot < subCategoryDotImages.Count; dot++)
            subCategoryDotImages[dot].Sprite = dot == page ? circleSprite : outlineSprite;

        // A negative page matches no dot, so all become outlines, and the payment and title stay
        // as they were.
        if (page >= 0)
        {
            shopView?.DisplayPayment(payments.ElementAtOrDefault(page));
            shopView?.UpdateSubCategoryTitle();
        }

        Vibrations.Vibrations.Haptic(HapticTypes.LightImpact, false);
    }
}
