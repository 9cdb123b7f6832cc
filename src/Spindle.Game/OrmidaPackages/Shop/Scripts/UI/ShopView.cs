/*
 * Builds one page set per category and keeps the visible page, colours, skin preview and payment
 * area in step. Init hooks the view to its show and hide events and to the shop; CreateVisualShop
 * then fills the category list and, once layout has run, sizes the pages. ShowCategory activates
 * one page set and hides those with other names. The chosen category is not stored: it is read
 * back from whichever page set is active. The list follows the catalogue's order, because later
 * updates pair the two by position.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Vibrations;

namespace OrmidaPackages.Tool.Shop;

/// <summary>The shop screen: a page set for each category, the preview of the skin in use, and the current page's price.</summary>
public sealed class ShopView : MetaScopeView<ShopView>
{
    /// <summary>A preview that replaces another skips the slow start of its pop.</summary>
    private const float ReplacementHeadStart = 0.2f;

    public required ScrollRectSwipe scrollRect;
    public Transform? subCategoryDotZoneParent;
    public SceneObject? header;
    public SceneObject? paymentArea;
    public SceneObject? chestRoomArea;
    public SceneObject? comingSoonArea;
    public PaymentPicker? paymentPicker;
    public RVButton? rvButton;
    public Transform? previewPlaceholder3D;
    public UiImage? preview2D;
    public ParticleEmitter? confetti;
    public UiImage? backgroundImage;
    public UiImage? categoryBackgroundImage;
    public UiImage? bannerBackgroundImage;
    public List<UiImage> categoryButtonImages = [];
    public List<UiImage> lineImages = [];
    public UiImage? topBarImage;

    private readonly List<CategoryVisual> categories = [];
    private UiText? chestRoomText;
    private UiText? comingSoonText;
    private UiText? titleText;
    private Payment? payment;
    private UiCanvas? canvas;
    private FadeGroup? canvasGroup;
    private UiPreview? camera;
    private SceneObject? previewInstance;
    private Shop? shop;
    /// <summary>
    /// The canvas size the pages were last fitted to. It stays null until the first fit, which
    /// keeps AfterUpdate from resizing before layout has produced real sizes.
    /// </summary>
    private Vector2? sizedForCanvas;

    public override string ModuleName => "Shop";

    /// <summary>
    /// With no active page set the index is -1, which ElementAtOrDefault turns into null, so
    /// selections are then ignored.
    /// </summary>
    private CategoryVisual? ShownCategory => categories.ElementAtOrDefault(GetCurrentCategoryIndex());

    public override void Init()
    {
        base.Init();
        AnalyticsFacade.AttachObservable(this);
        OnShow += Open;
        OnHide += FirstHide;
        OnHide += Close;
        shop = Shop.Instance;
        shop?.OnSkinAcquired += OnSkinAquired;
    }

    // Hiding switches the canvas off before the closing is reported, so the observers must go on watching a disabled view.
    protected override void OnEnabled()
    {
    }

    protected override void OnDisabled()
    {
    }

    // A window, unlike a phone, can change its shape.
    protected override void AfterUpdate()
    {
        if (shop is null || sizedForCanvas is null || sizedForCanvas == canvas?.Rect().Size)
            return;

        ResizePages(shop.shopData);
        // The pages have just changed size, so the scroll position has to be set again for the
        // current page; doing this before the resize would use the old widths.
        scrollRect.ChangePage(scrollRect.CurrentPage, true);
    }

    protected override void OnDestroySpecific()
    {
        // A shop that outlives this view would otherwise go on calling it.
        shop?.OnSkinAcquired -= OnSkinAquired;
        AnalyticsFacade.DettachObservable(this);
    }

    /// <summary>
    /// Looks up the scene parts the other methods use, even for a null catalogue, which then yields
    /// no page sets.
    /// </summary>
    public void CreateVisualShop(ShopData? catalogue)
    {
        categories.Clear();
        chestRoomText = chestRoomArea?.GetInChildren<UiText>(includeInactive: true);
        comingSoonText = comingSoonArea?.GetInChildren<UiText>(includeInactive: true);
        titleText = header?.GetInChildren<UiText>(includeInactive: true);
        canvas = Object.GetInParents<UiCanvas>();
        canvasGroup = Get<FadeGroup>();
        camera = canvas?.Object.GetInChildren<UiPreview>(includeInactive: true);
        if (catalogue is null)
            return;

        rvButton?.UpdateValue(catalogue.RVBonusCurrency, catalogue.RVBonusValue);
        paymentPicker?.buttonPicker.Clicked += RequestPurchase;

        var records = RemoteConfigManager.Instance.GetSubclassesItems<CategoryServer>();
        foreach (var category in catalogue.categories)
        {
            // A server record with the same id is applied before the page set is built, so the
            // pages start from its values. A category without a record keeps its own.
            if (records.Find(candidate => candidate.id == category.id) is { } record)
                category.Initialize(record);
            categories.Add(category.AddShopCategory(scrollRect, subCategoryDotZoneParent));
        }

        // The canvas may not have its final size yet, so fitting the pages waits for the end of
        // the frame.
        Run(ResizeAfterLayout(catalogue));
    }

    public void ShowCategory(CategoryData? category)
    {
        if (categories.Count == 0 || category is null)
            return;

        // Read before Show, which can change it; the preview below is refreshed only when the view
        // was already visible.
        var wasVisible = VisibilityState;
        if (!wasVisible)
            Show();

        foreach (var pageSet in categories)
        {
            if (pageSet.Name == category.Name)
                pageSet.Show();
            else
                pageSet.Hide();
        }

        // A category with no skin in use gives null here, which clears the preview.
        if (wasVisible)
            UpdateSkinPreview(shop?.currentlyUsedSkins.GetValueOrDefault(category));

        // Opens the page that holds the skin in use: if that is the third page, the index is 2.
        // FindIndex gives -1 when no page has one, and Math.Max turns that into the first page.
        var usedPage = category.subCategories.FindIndex(page => page is SubCategorySkinData { UsedSkin: not null });
        UpdateCategoryColorsData(category);
        scrollRect.ChangePage(Math.Max(usedPage, 0), true);
    }

    public void UpdateShopView(ShopData? catalogue)
    {
        // Zip stops at the shorter list, so a null catalogue updates nothing.
        foreach (var (pageSet, category) in categories.Zip(catalogue?.categories ?? []))
            pageSet.OrNull()?.UpdateCategory(category);
    }

    /// <summary>Shows the skin's model, or its icon when it has none; no skin hides both.</summary>
    public void UpdateSkinPreview(Skin? skin)
    {
        // Has to be read before the old preview is destroyed, since it depends on whether there
        // was one to replace.
        var headStart = previewInstance.Exists() ? ReplacementHeadStart : 0;
        previewInstance?.Destroy();
        previewInstance = null;

        // A model needs the placeholder as its parent, so without one the skin falls back to its
        // flat icon.
        var model = previewPlaceholder3D is null ? null : skin?.previewTemplate;
        previewPlaceholder3D?.Object.Active = model is not null;
        preview2D?.Object.Active = skin is not null && model is null;
        if (model is not null)
        {
            previewInstance = Scene.Spawn(model, previewPlaceholder3D);
            previewInstance.SetLayerRecursively(Layer.Preview);
            // The pop grows from the current scale, so the model starts at zero. If the view is
            // inactive, Pop does nothing and the model stays at zero until Open pops it.
            previewInstance.Transform.LocalScale = Vector3.Zero;
            Pop(showing: true, headStart);
        }
        else if (skin is not null)
        {
            preview2D?.ShowItem(skin);
        }
    }

    public void UpdateCategoryColorsData(CategoryData category)
    {
        // A category without colours leaves those of the previous category in place.
        if (category.colorsData is not { } colors)
            return;

        backgroundImage?.Color = colors.backgroundColor;
        bannerBackgroundImage?.Color = colors.bannerBackgroundColor;
        categoryBackgroundImage?.Color = colors.categoryBackgroundColor;
        topBarImage?.Color = colors.topBarColor;
        lineImages.ForEach(image => image.Color = colors.slotBackgroundColor);
        categoryButtonImages.ForEach(image => image.Color = colors.topBarColor);
    }

    public void DisplayPayment(Payment? shown)
    {
        // Null keeps the remembered payment and matches no case below, so the visible area stays
        // as it was.
        payment = shown ?? payment;
        switch (shown)
        {
            case PaymentCurrency price:
                DisplayPaymentArea();
                paymentPicker?.Display(price);
                rvButton?.UpdateInteractivity();
                break;
            case PaymentChestRoom chestRoom:
                DisplayChestRoomArea();
                chestRoomText?.Text = chestRoom.message;
                break;
            case PaymentComingSoon comingSoon:
                DisplayComingSoonArea();
                comingSoonText?.Text = comingSoon.message;
                break;
        }
    }

    /// <summary>
    /// Shows the remembered payment again, which also refreshes the video button when that payment
    /// is a price. Before any payment has been shown it changes nothing.
    /// </summary>
    public void UpdatePayment() => DisplayPayment(payment);

    public void DisplayPaymentArea() => DisplayOnly(paymentArea);

    public void DisplayChestRoomArea() => DisplayOnly(chestRoomArea);

    public void DisplayComingSoonArea() => DisplayOnly(comingSoonArea);

    public void RequestPurchase() => shop?.RequestPurchase();

    /// <summary>
    /// Gives -1 when no page set is active. Page sets sit in catalogue order, so the index also
    /// fits the catalogue's categories.
    /// </summary>
    public int GetCurrentCategoryIndex() => categories.FindIndex(pageSet => pageSet.IsActiveAndEnabled);

    public int GetCurrentSubCategoryIndex() => scrollRect.CurrentPage;

    public void EnableInteractivity(bool interactive)
    {
        // The fade group and the swipe area have separate switches, so both must change together.
        canvasGroup?.Interactable = interactive;
        scrollRect.m_Interactable = interactive;
    }

    public void SelectSkin(Skin? skin) => ShownCategory?.SelectSkin(skin);

    public void SelectToggle(Skin skin) => ShownCategory?.SelectToggle(skin);

    public void UpdateSubCategoryTitle()
    {
        if (shop?.GetCurrentSubCategoryData() is { } page)
            titleText?.Text = Localization.instance.GetTranslation(page.title);
    }

    /// <summary>The selection does not wait for the confetti.</summary>
    private Task OnSkinAquired()
    {
        Vibrations.Vibrations.Haptic(HapticTypes.Failure, false);
        confetti?.Restart();
        return Task.CompletedTask;
    }

    private void Open()
    {
        // The canvas is switched before the pop, because Pop skips an inactive view.
        canvas?.Object.Active = VisibilityState;
        Pop(showing: true, 0);
    }

    private void FirstHide()
    {
        canvas?.Object.Active = VisibilityState;
        camera?.Enabled = true;
        // Removes itself so that it runs for the first hide only. The call already under way still
        // reaches Close, since removing a handler does not alter the list being invoked.
        OnHide -= FirstHide;
    }

    private void Close()
    {
        canvas?.Object.Active = false;
        Pop(showing: false, 0);
    }

    private void DisplayOnly(SceneObject? area)
    {
        // Areas are compared by reference, so one call shows the wanted area and hides the others.
        // A null area hides them all.
        paymentArea?.Active = paymentArea == area;
        chestRoomArea?.Active = chestRoomArea == area;
        comingSoonArea?.Active = comingSoonArea == area;
    }

    private void Pop(bool showing, float headStart)
    {
        if (IsActiveAndEnabled)
            Run(PopPreview(showing ? Vector3.One : Vector3.Zero, showing, headStart));
    }

    private IEnumerator<Wait> PopPreview(Vector3 target, bool showing, float headStart)
    {
        // Ends at once when there is no preview or it already has the target scale.
        if (previewInstance?.Transform.LocalScale is not { } from || from == target)
            yield break;

        var duration = showing ? m_FadeInDuration : m_FadeOutDuration;
        // The head start counts as time already elapsed: with a fade of 0.5 seconds, 0.2 gives a
        // progress of 0.4 and a first step of 0.16. A fade no longer than the head start skips the
        // loop. The preview is checked on each pass because it can be removed between frames.
        for (var elapsed = Math.Clamp(headStart, 0, duration); elapsed < duration && previewInstance is not null;)
        {
            var progress = elapsed / duration;
            previewInstance.Transform.LocalScale = Vector3.Lerp(from, target, progress * progress);
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
        }

        // The loop ends before writing a progress of 1, so the exact target is set here.
        previewInstance?.Transform.LocalScale = target;
    }

    private IEnumerator<Wait> ResizeAfterLayout(ShopData catalogue)
    {
        yield return Wait.EndOfFrame;
        ResizePages(catalogue);
    }

    private void ResizePages(ShopData catalogue)
    {
        // Recorded on every fit, so AfterUpdate stays idle until the canvas size differs again.
        sizedForCanvas = canvas?.Rect().Size;
        foreach (var (pageSet, category) in categories.Zip(catalogue.categories))
            pageSet.OrNull()?.ResizeSubCategories(catalogue.line, catalogue.column, category);
    }
}
