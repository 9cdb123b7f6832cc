/*
 * Gathers the enabled skins once the item manager is ready, subscribes to their events, and passes
 * purchases and selections on to analytics and then to its own listeners. Start queues Initialize,
 * but a lookup by id or predicate may run it earlier. Ownership lives on the shared skin assets,
 * whose property setters raise the events and save.
 */
namespace OrmidaPackages.Tech.Items;

/// <summary>The registry of enabled skins: hands out the starting ones and relays every purchase and selection.</summary>
public sealed class SkinManager : SingletonMB<SkinManager>
{
    private List<Skin>? skins;
    private ItemManager? itemManager;
    private bool isInitialized;

    public event Skin.SkinEvent? OnSkinPurchasedSuccessfully;
    public event Skin.SkinEvent? OnSkinSelected;

    protected override void Start()
    {
        itemManager = ItemManager.Instance;
        itemManager?.WhenInitialized(Initialize);
    }

    public void Initialize()
    {
        // Run this only when the items are ready: until then GetItems gives an empty list, and the
        // flag would make that result final.
        if (isInitialized || itemManager is null)
            return;

        // Set first: a listener that hears of a starting skin may ask the registry for others.
        isInitialized = true;
        skins = [.. itemManager.GetItems(item => item is Skin { enabled: true }).Cast<Skin>()];
        foreach (var skin in skins)
        {
            // Subscribed before the starting skins are granted, so that those grants are relayed
            // as well.
            skin.onSkinPurchasedSuccessfully += RelayPurchase;
            skin.onSkinSelected += RelaySelection;
            // The setter raises the purchase event even for a skin already owned, so the test
            // keeps a starting skin from being reported at every load.
            if (skin.unlockAtStart && !skin.isCollected)
                CollectSkin(skin);
        }
    }

    public void CollectSkin(Skin? skin) => skin?.IsCollected = true;

    public void CollectAllSkins() => DoOnAllSkins(CollectSkin);

    /// <summary>Takes an owned skin away without raising any event.</summary>
    public static void LoseSkin(Skin? skin)
    {
        if (skin is not { isCollected: true })
            return;

        // Written to the fields rather than the properties, because IsUsed would save on its own;
        // one Save then stores both changes together.
        skin.isCollected = false;
        skin.isUsed = false;
        skin.Save();
    }

    public void LoseAllSkins(bool areYouSure)
    {
        if (areYouSure)
            DoOnAllSkins(LoseSkin);
    }

    /// <summary>
    /// Does nothing before Initialize. The action must not add or remove skins, as List.ForEach
    /// throws when its list changes.
    /// </summary>
    public void DoOnAllSkins(Action<Skin> action) => skins?.ForEach(action);

    public List<Skin>? GetSkins() => skins;

    public List<Skin> GetSkins(Predicate<Skin> match) => ReadySkins()?.FindAll(match) ?? [];

    public Skin? GetSkin(int id) => GetSkin(skin => skin.id == id);

    public Skin? GetSkin(Predicate<Skin> match) => ReadySkins()?.Find(match);

    /// <summary>
    /// The skins outlive this manager, so its handlers have to come off them.
    /// </summary>
    protected override void OnDestroySpecific() => DoOnAllSkins(skin =>
    {
        skin.onSkinPurchasedSuccessfully -= RelayPurchase;
        skin.onSkinSelected -= RelaySelection;
    });

    private List<Skin>? ReadySkins()
    {
        // Between the items becoming ready and this manager's turn among the waiting listeners, a
        // lookup may arrive; Initialize then runs here, and the queued call later returns at once.
        if (itemManager is not { IsInitialized: true })
            return null;

        Initialize();
        return skins;
    }

    private void RelayPurchase(Skin skin)
    {
        Track("SkinPurchased", skin);
        OnSkinPurchasedSuccessfully?.Invoke(skin);
    }

    private void RelaySelection(Skin skin)
    {
        Track("SkinSelected", skin);
        OnSkinSelected?.Invoke(skin);
    }

    private static void Track(string eventName, Skin skin)
    {
        var analytics = AnalyticsManager.Instance;
        analytics?.AddNewEvent("SkinType", skin.itemName);
        analytics?.SendEvent(eventName);
    }
}
