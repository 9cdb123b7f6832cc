/*
 * Sells from the page that Shop.RequestPurchase announces. OnPurchaseRequested narrows the page to
 * what can still be bought, then either buys at random from that or scrolls to another page. For a
 * skin the price is taken first, the lights run over the cells, and the skin is granted when they
 * stop. Between payment and grant the skin is kept in owedSkin, which an error, quitting and
 * destruction each settle by granting it.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>Answers the price button: takes the price, plays the random selection, and grants the skin it stops on.</summary>
public sealed class ShopPurchaseHelper : AnalyticsSingletonMB<ShopPurchaseHelper>, IMetaCollectorAnalytics
{
    /// <summary>Returns a task that completes when the listener's reward animation is over.</summary>
    public delegate Task RewardAnimationEvent();

    private const string LogBanner = "======================   ";

    /// <summary>
    /// The average number of lights before rounding; coeffRandomIteration spreads it by that share
    /// either way.
    /// </summary>
    public int numberOfRandomIteration = 25;
    public float coeffRandomIteration = 0.1f;

    /// <summary>The longest pause of the selection, in milliseconds.</summary>
    public int selectionMaxDelay = 1500;

    /// <summary>The longest hold on the granted skin, in milliseconds.</summary>
    public int lastFocusDuration = 2000;

    private Shop? shop;
    private SkinManager? skinManager;
    private ShopView? shopView;

    /// <summary>Paid for, but the light has not stopped on it yet.</summary>
    private Skin? owedSkin;

    public event RewardAnimationEvent? OnSkinAcquired;
    public event PackEvent? packCollected;
    public event ItemCollectEvent? itemCollected;

    // A scene load can destroy the screen during any pause of the selection.
    private ShopView LivingView => shopView.OrNull() ?? throw new InvalidOperationException("The shop screen is gone.");

    protected override void Wake() => Init();

    public void Init()
    {
        shop = Shop.Instance;
        skinManager = SkinManager.Instance;
        shopView = ShopView.Instance;
        shop?.OnPurchaseRequested += OnPurchaseRequested;
    }

    public void OnPurchaseRequested(SubCategoryData? subCategory, Payment? payment)
    {
        // Disabled skins are left out of the draw. A missing page, or one of another type, is
        // ignored.
        if (subCategory is SubCategorySkinData skinPage)
            PurchaseOrGoToNextSubCategory(skinPage.skins.FindAll(skin => skin is { isCollected: false, enabled: true }), payment);
        else if (subCategory is SubCategoryBundleData bundlePage)
            PurchaseOrGoToNextSubCategory(bundlePage.bundles.FindAll(bundle => bundle.AmountAvailable > 0), payment);
    }

    public void PurchaseOrGoToNextSubCategory(List<Skin> candidates, Payment? payment)
    {
        if (candidates.Count > 0)
            Purchase(candidates, payment);
        else
            GoToNextSubCategory();
    }

    public void PurchaseOrGoToNextSubCategory(List<Bundle> candidates, Payment? payment)
    {
        if (candidates.Count > 0)
            Purchase(candidates, payment);
        else
            GoToNextSubCategory();
    }

    public void Purchase(List<Skin> candidates, Payment? payment)
    {
        // Availability is tested first, so a refused payment costs nothing and starts no
        // selection.
        if (!CanBuy(payment) || candidates.GetRandomValue() is not { } target)
            return;

        if (payment is PaymentCurrency { currency: { } currency } price)
        {
            // Read before Purchase because the price follows the purchase count. Spending is
            // reported as a negative whole number: a price of 150.9 gives -150.
            Report(currency, -(int)price.Price);
            price.Purchase();
            Log.Info(FormattableString.Invariant($"{LogBanner}Skin   {currency.id}     {currency.Name}     {(int)price.Price}"));
        }

        // Returns at the selection's first pause, so the skin is reported while the lights are
        // still running and before it is granted.
        LaunchRSA(candidates, target);
        Report(target, 1);
        Log.Info(FormattableString.Invariant($"{LogBanner}Skin  111 {target.id}     {target.Name}"));
    }

    /// <summary>Buying here leaves the bundle's count alone, so it can be bought again and again.</summary>
    public void Purchase(List<Bundle> candidates, Payment? payment)
    {
        if (!CanBuy(payment))
            return;

        if (candidates.GetRandomValue() is { } bundle)
        {
            packCollected?.Invoke(bundle.id, bundle.Name);
            if (payment is PaymentCurrency price)
            {
                price.Purchase();
                // A bundle has no selection to wait for, so its contents are granted at once and
                // owedSkin plays no part.
                foreach (var (item, amount) in bundle.ResolveContents())
                {
                    item.Collect(amount);
                    Report(item, amount);
                }
            }
        }

        Log.Info(LogBanner + "Bundle   ");
    }

    /// <summary>Grants one skin for free, with no selection.</summary>
    public void Purchase(Skin skin)
    {
        Report(skin, 1);
        skinManager?.CollectSkin(skin);
    }

    /// <summary>Starts the selection without waiting for it.</summary>
    public async void LaunchRSA(List<Skin> candidates, Skin target)
    {
        // No caller can await or catch errors from an async void method, so they have to be logged
        // here.
        try
        {
            await LaunchRSAAsync(candidates, target);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Lights the candidates' cells ever more slowly, stops on the target, and grants it.</summary>
    public async Task LaunchRSAAsync(List<Skin> candidates, Skin target)
    {
        // The payment was just used, so the shown price is brought up to date before the lights
        // start.
        shop?.UpdatePayment();
        LivingView.EnableInteractivity(false);
        var lights = PlanLights(candidates, target);

        // Set before the first pause, so that quitting or losing the screen while the lights run
        // still finds the skin to grant.
        owedSkin = target;
        target.SaveAsOwned();
        try
        {
            while (lights.TryDequeue(out var lit))
            {
                LivingView.SelectSkin(lit);
                // The divisor is the number of lights still to come, this one included. With 25
                // lights the pauses start at 1500 / 25 = 60 ms and end with 500, 750 and 1500 ms,
                // about 5.7 seconds in all. A lone candidate is lit once, for 1500 ms.
                await Pause(selectionMaxDelay / (lights.Count + 1));
            }

            // Throws if the screen is gone, while owedSkin is still set, so the catch block grants
            // the skin instead.
            var view = LivingView;
            skinManager?.CollectSkin(target);
            // Cleared as soon as the skin is granted, so a failure during the celebration does not
            // grant it twice.
            owedSkin = null;
            view.SelectToggle(target);

            var celebration = OnSkinAcquiredInvoker();
            // A finished celebration needs no hold. An unfinished one is waited for, but no longer
            // than lastFocusDuration.
            if (!celebration.IsCompleted)
                await Task.WhenAny(celebration, Pause(lastFocusDuration));

            LivingView.SelectSkin(null);
            LivingView.EnableInteractivity(true);
        }
        catch
        {
            // Does nothing if the skin was already granted. The error is rethrown for LaunchRSA to
            // log.
            GrantOwedSkin();
            App.SaveSoon();
            throw;
        }
    }

    /// <summary>
    /// Without a listener the granted skin is held for the full lastFocusDuration. With several,
    /// the call returns the last one's task, and that alone is awaited.
    /// </summary>
    public Task OnSkinAcquiredInvoker() => OnSkinAcquired?.Invoke() ?? Pause(lastFocusDuration);

    protected override void OnQuit()
    {
        base.OnQuit();
        SettleUp();
    }

    protected override void OnDestroySpecific()
    {
        shop?.OnPurchaseRequested -= OnPurchaseRequested;
        SettleUp();
    }

    // The price is gone some six seconds before the skin comes, and the game may not last that long.
    private void SettleUp()
    {
        // Quitting and destruction can both lead here; the second call finds nothing owed and
        // saves nothing.
        if (owedSkin is null)
            return;

        GrantOwedSkin();
        App.SaveSoon();
    }

    private void GrantOwedSkin()
    {
        var skin = owedSkin;
        // Cleared before the skin is granted, so anything that runs in response finds no debt
        // left.
        owedSkin = null;
        skin?.IsCollected = true;
    }

    private Queue<Skin> PlanLights(List<Skin> candidates, Skin target)
    {
        var lights = new Queue<Skin>();
        // A single candidate leaves nothing to choose between, so the queue holds just the target.
        if (candidates.Count > 1)
        {
            // With 25 and 0.1 the range is 22.5 to 27.5, cut to 22 to 27 steps. The loop starts at
            // 1 and so queues one light fewer; the target added at the end makes up the number.
            var steps = (int)Rng.Range(
                (1 - coeffRandomIteration) * numberOfRandomIteration, (1 + coeffRandomIteration) * numberOfRandomIteration);
            Skin? previous = null;
            for (var step = 1; step < steps; step++)
            {
                // Leaving out the previous skin makes the light move at each step. With at least
                // two candidates there is one left to pick.
                previous = candidates.FindAll(skin => skin != previous).GetRandom();
                lights.Enqueue(previous);
            }
        }

        lights.Enqueue(target);
        return lights;
    }

    private void GoToNextSubCategory()
    {
        // The index is -1 when no page has anything left for a currency; it then becomes
        // int.MaxValue, an index beyond every real page.
        var page = shop?.GetNextSubCategoryIndexWithCurrencyPurchasableElements() ?? -1;
        shopView?.scrollRect.ChangePage(page < 0 ? int.MaxValue : page);
    }

    private void Report(Item item, int amount) => itemCollected?.Invoke(item.id, item.Name, amount);

    private static bool CanBuy(Payment? payment)
    {
        // A page without a payment is refused in the same way as one that cannot be paid.
        if (payment is { IsAvailable: true })
            return true;

        Log.Info("can't buy item");
        return false;
    }

    /// <summary>
    /// The float divisor matters: in whole numbers 60 / 1000 would be 0 and the short pauses would
    /// vanish.
    /// </summary>
    private static Task Pause(int milliseconds) => Time.DelayAsync(milliseconds / 1000f);
}
