/*
 * Runs the shop screen for one catalogue. Start waits for the items, Initialize applies a remote
 * catalogue and has ShopView build the screen, and a coroutine then subscribes to skin and
 * currency events and announces that the shop is ready. From then on purchases, selections and
 * balance changes arrive as events and become view refreshes. RequestPurchase merely announces the
 * current page and its payment; ShopPurchaseHelper listens and does the selling.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>Builds the shop once the items are ready, opens and closes it, and keeps it in step with skins and balances.</summary>
public sealed class Shop : SingletonMB<Shop>
{
    public delegate void ItemPaymentEvent(SubCategoryData? subCategory, Payment? payment);

    private const int FrameRate = 60;

    public required ShopData shopData;

    /// <summary>The skin in use, for each category that has one.</summary>
    public readonly Dictionary<CategoryData, Skin> currentlyUsedSkins = [];

    private ShopView? shopView;
    private SkinManager? skinManager;
    private CurrencyManager? currencyManager;
    private ShopPurchaseHelper? shopPurchaseHelper;

    public static event Action<CategoryData>? OnCategoryShow;

    /// <summary>True when the shop closes, false when it opens.</summary>
    public static event Action<bool>? ShopHide;

    /// <summary>
    /// Raised after IsInitialized turns true, and not again if Initialize is repeated.
    /// </summary>
    public event Action? onInitializeSuccess;
    public event ItemPaymentEvent? OnPurchaseRequested;
    public event ShopPurchaseHelper.RewardAnimationEvent? OnSkinAcquired;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Without a view the index is -1, for which ElementAtOrDefault gives null, so there is no
    /// current category.
    /// </summary>
    private CategoryData? CurrentCategory => shopData.categories.ElementAtOrDefault(shopView?.GetCurrentCategoryIndex() ?? -1);

    protected override void Start()
    {
        ItemManager.Instance?.WhenInitialized(Initialize);
        Time.TargetFrameRate = FrameRate;
    }

    public void Initialize()
    {
        shopView = ShopView.Instance;
        skinManager = SkinManager.Instance;
        currencyManager = CurrencyManager.Instance;
        shopPurchaseHelper = ShopPurchaseHelper.Instance;

        // The catalogue is swapped only when a record exists and its id matches one; otherwise the
        // authored shopData stays. This comes before the steps below because they read shopData.
        if (RemoteConfigManager.Instance.GetItem<ShopServer>() is { } record &&
            AssetFolders.FindData<ShopData>(candidate => candidate.id == record.id) is { } chosen)
        {
            shopData = chosen;
            shopData.Initialize(record);
        }

        InitSelectedSkins();
        shopView?.CreateVisualShop(shopData);
        Run(DelayedInitialization());
    }

    public void Show()
    {
        // Returning before the event keeps listeners from hearing that an empty shop has opened.
        if (shopData.categories.Count == 0)
            return;

        ShopHide?.Invoke(false);
        ShowCategory(shopData.categories[0]);
    }

    public void Hide()
    {
        ShopHide?.Invoke(true);
        shopView?.Hide();
    }

    /// <summary>Shows the category, or the first one when given none.</summary>
    public void ShowCategory(CategoryData? category)
    {
        // Null here means that no category was given and the catalogue has none, so neither the
        // view nor the listeners are told.
        if ((category ?? shopData.categories.FirstOrDefault()) is not { } shown)
            return;

        shopView?.ShowCategory(shown);
        OnCategoryShow?.Invoke(shown);
    }

    public void UpdateShop() => shopView.OrNull()?.UpdateShopView(shopData);

    public void UpdatePayment() => shopView.OrNull()?.UpdatePayment();

    public void UpdateSkinPreview(Skin? skin) => shopView.OrNull()?.UpdateSkinPreview(skin);

    public void RequestPurchase()
    {
        // The page is read once, so listeners get a payment that belongs to it. Both are null when
        // no page is current.
        var page = GetCurrentSubCategoryData();
        OnPurchaseRequested?.Invoke(page, page?.payment);
    }

    /// <summary>
    /// CurrentCategory is null without a view, and the null check then skips the index call, so
    /// shopView is not null where it is used.
    /// </summary>
    public SubCategoryData? GetCurrentSubCategoryData() =>
        CurrentCategory?.subCategories.ElementAtOrDefault(shopView!.GetCurrentSubCategoryIndex());

    /// <summary>The lowest page of the shown category that still sells something for a currency, or -1.</summary>
    public int GetNextSubCategoryIndexWithCurrencyPurchasableElements() =>
        CurrentCategory?.subCategories.FindIndex(page => page.payment?.GetType() == typeof(PaymentCurrency) && !page.IsSoldOut) ?? -1;

    /// <summary>A random skin of the page that the player lacks; none if the page is sold out or not in this shop.</summary>
    public Skin? GetSkin(SubCategorySkinData page) => shopData.categories.Exists(category => category.subCategories.Contains(page))
        ? page.skins.FindAll(skin => !skin.isCollected).GetRandomValue()
        : null;

    /// <summary>
    /// If several categories hold the skin, the first in tab order wins.
    /// </summary>
    public CategoryData? GetCategoryDataBySkin(Skin skin) => shopData.categories.Find(category => Holds(category, skin));

    /// <summary>
    /// First finds a match because the category was chosen for having a page with this skin.
    /// </summary>
    public SubCategorySkinData? GetSubCategoryDataSkin(Skin skin) =>
        GetCategoryDataBySkin(skin)?.SkinPages.First(page => page.skins.Contains(skin));

    /// <summary>
    /// A category from another catalogue gives an empty list, not its pages.
    /// </summary>
    public List<T> GetSubCategoriesOfType<T>(CategoryData category) where T : SubCategoryData =>
        shopData.categories.Contains(category) ? [.. category.subCategories.OfType<T>()] : [];

    /// <summary>A developer's reset: takes back every skin and lowers the prices again.</summary>
    public void UnBuyEverySkins(bool areYouSure)
    {
        // DoOnAllItems takes an Action<Item>, which selects the Item overload of UnBuyItem, so the
        // bundles' own counts are not touched. The refresh below runs even when the answer was no.
        if (areYouSure)
            shopData.DoOnAllItems(UnBuyItem);
        UpdateShop();
        UpdatePayment();
    }

    public void UnBuyItem(Item item)
    {
        // Bundle pages pass in their contents as well, so items that are not skins, and skins the
        // player lacks, are dropped here.
        if (item is not Skin { isCollected: true } skin)
            return;

        SkinManager.LoseSkin(skin);
        // Lowers the count behind the price by one for each skin taken back: 3 becomes 2, while 0
        // stays 0 and never turns negative.
        if (GetSubCategoryDataSkin(skin)?.payment is PaymentCurrency { NumberOfPurchaseDone: > 0 } payment)
            payment.NumberOfPurchaseDone--;
    }

    /// <summary>
    /// A positive count falls to 0, and a count of 0 or less stays: 3 becomes 0, -1 stays -1.
    /// </summary>
    public void UnBuyItem(Bundle bundle) => bundle.currentAmount = Math.Min(bundle.currentAmount, 0);

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also works if the shop is
    /// destroyed before DelayedInitialization has subscribed.
    /// </summary>
    protected override void OnDestroySpecific()
    {
        skinManager?.OnSkinPurchasedSuccessfully -= OnPurchaseSuccessful;
        skinManager?.OnSkinSelected -= OnSkinSelected;
        currencyManager?.OnCurrencyChanged -= OnCurrencyChanged;
        shopPurchaseHelper?.OnSkinAcquired -= OnSkinAcquiredInvoker;
        // Static events outlive the component; clearing them keeps a later shop from calling
        // listeners left from this one.
        OnCategoryShow = null;
        ShopHide = null;
    }

    private void InitSelectedSkins()
    {
        // Cleared first, so that no category of a replaced catalogue keeps an entry.
        currentlyUsedSkins.Clear();
        foreach (var category in shopData.categories)
        {
            // An id of 0 is treated as missing. Catalogue lookups go by id, so two entries sharing
            // 0 could not be told apart.
            if (category.id == 0)
                category.id = AssetIds.New();

            foreach (var page in category.subCategories)
            {
                if (page.id == 0)
                    page.id = AssetIds.New();
                // The first page with a used skin decides for its category; a category without one
                // gets no entry.
                if (page is SubCategorySkinData { UsedSkin: { } used })
                {
                    currentlyUsedSkins[category] = used;
                    break;
                }
            }
        }
    }

    // The pages get their sizes at the end of the first frame, and the screen has to stay active until then.
    private IEnumerator<Wait> DelayedInitialization()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        UpdateShop();
        skinManager?.OnSkinPurchasedSuccessfully += OnPurchaseSuccessful;
        skinManager?.OnSkinSelected += OnSkinSelected;
        currencyManager?.OnCurrencyChanged += OnCurrencyChanged;
        shopPurchaseHelper?.OnSkinAcquired += OnSkinAcquiredInvoker;
        // A repeated Initialize ends here: the shop is not announced or hidden a second time.
        if (IsInitialized)
            yield break;

        Log.Info("ShopManager initialization finished successfully");
        // Must be set before the event: RewardSubcategories.UpdateContent tests it when called
        // back, and would go on waiting if it were still false.
        IsInitialized = true;
        onInitializeSuccess?.Invoke();
        Hide();
        UpdateSkinPreview(currentlyUsedSkins.Values.FirstOrDefault());
    }

    private void OnPurchaseSuccessful(Skin skin)
    {
        UpdateShop();
        UpdatePayment();
    }

    private void OnSkinSelected(Skin skin)
    {
        // Selecting changes which cell is in use, not the price, so the payment is not refreshed
        // here.
        UpdateShop();
        UpdateSelectedSkins(skin);
        UpdateSkinPreview(skin);
    }

    private void UpdateSelectedSkins(Skin skin)
    {
        // Updates every category that holds the skin, where GetCategoryDataBySkin would give just
        // the first.
        foreach (var category in shopData.categories.Where(category => Holds(category, skin)))
            currentlyUsedSkins[category] = skin;
    }

    private void OnCurrencyChanged(Currency currency) => UpdatePayment();

    /// <summary>
    /// With no listener the result is an already completed task, so ShopPurchaseHelper skips its
    /// hold on the granted skin.
    /// </summary>
    private Task OnSkinAcquiredInvoker() => OnSkinAcquired?.Invoke() ?? Task.CompletedTask;

    private static bool Holds(CategoryData category, Skin skin) => category.SkinPages.Any(page => page.skins.Contains(skin));
}
