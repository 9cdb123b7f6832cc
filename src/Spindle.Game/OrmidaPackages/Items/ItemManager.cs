/*
 * Builds the game's item and pack lists in one pass: Wake or an outside call reaches Initialize,
 * and Init then loads items, packs and payments in turn. Each loader lays a matching remote record
 * over the authored values and, for items and packs, the saved record over that. Lookups by id or
 * predicate find nothing until IsInitialized is set, so code that depends on them goes through
 * WhenInitialized. Collect results of the packs are relayed through the manager's own events until
 * it is destroyed.
 */
namespace OrmidaPackages.Tech.Items;

/// <summary>Loads items, packs and payments at every scene load, applies their remote and saved records, and says so.</summary>
public sealed class ItemManager : SingletonMB<ItemManager>
{
    /// <summary>
    /// When this is false, Initialize must be called from elsewhere before lookups by id or
    /// predicate can find anything.
    /// </summary>
    public bool initializeOnAwake = true;

    private List<Item> items = [];
    private List<Pack> packs = [];
    private bool isInitializing;

    public event Action? onInitializeSuccess;
    public event Pack.PackEvent? OnPackCollectSuccessful;
    public event Pack.PackEvent? OnPackCollectFailed;

    public bool IsInitialized { get; private set; }

    protected override void Wake()
    {
        if (initializeOnAwake)
            Initialize();
    }

    public void Initialize()
    {
        // The second flag stops a call made during loading, such as from a pack's OnInitialized,
        // from starting the load again.
        if (IsInitialized || isInitializing)
            return;

        isInitializing = true;
        Init(Name);
    }

    /// <summary>Runs the action now if the items are ready, else once when they are.</summary>
    public void WhenInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            onInitializeSuccess += RunOnce;

        void RunOnce()
        {
            // Delegates are immutable, so a listener that removes itself during the raise does not
            // make the event skip the others.
            onInitializeSuccess -= RunOnce;
            action();
        }
    }

    /// <summary>
    /// Hands out the manager's own list with no readiness check, so adding or removing entries
    /// changes what later lookups see. The predicate overload returns a new list.
    /// </summary>
    public List<Item> GetItems() => items;

    public List<Item> GetItems(Predicate<Item> match) => IsInitialized ? items.FindAll(match) : [];

    public Item? GetItem(int id) => GetItem(item => item.id == id);

    public Item? GetItem(Predicate<Item> match) => IsInitialized ? items.Find(match) : null;

    public List<Pack> GetPacks() => IsInitialized ? packs : [];

    public List<Pack> GetPacks(Predicate<Pack> match) => GetPacks().FindAll(match);

    public Pack? GetPack(int id) => GetPack(pack => pack.id == id);

    public Pack? GetPack(Predicate<Pack> match) => GetPacks().Find(match);

    protected override void OnDestroySpecific()
    {
        // Packs are shared assets that outlive this manager, so handlers left on them would keep
        // it referenced and still relaying.
        foreach (var pack in packs)
        {
            pack.onCollectSuccessful -= RelaySuccess;
            pack.onCollectFailed -= RelayFailure;
        }
    }

    /// <param name="source">Who asked; loading is the same for all.</param>
    private void Init(string source)
    {
        items = [.. Assets.LoadAll<Item>(AssetFolders.GameData)];
        packs = [.. Assets.LoadAll<Pack>(AssetFolders.GameData)];
        LoadItems();
        LoadPack();
        LoadPayments();

        // Set before the event, because listeners that look up items or packs would get nothing
        // while it is false.
        IsInitialized = true;
        onInitializeSuccess?.Invoke();
        isInitializing = false;
    }

    private void LoadItems()
    {
        if (items.Count == 0)
            Log.Warning("There is no item in your game ! Please verify that everything is setup correctly");

        var records = RemoteConfigManager.Instance.GetSubclassesItems<ItemServer>();
        foreach (var item in items)
        {
            // The remote record goes on first and the saved one second, so saved state wins where
            // both set a value. A skin, for example, takes its price from the remote record and
            // its ownership from the saved one.
            if (records.Find(candidate => candidate.id == item.id) is { } record)
                item.Initialize(record);
            if (BinaryPrefs.GetClass<SavedItem>(item.SaveKey, null) is { } saved)
                item.LoadFrom(saved);
        }
    }

    private void LoadPack()
    {
        if (packs.Count == 0)
            Log.Warning("There is no pack in your game ! Please verify that everything is setup correctly");

        var records = RemoteConfigManager.Instance.GetSubclassesItems<PackServer>();
        foreach (var pack in packs)
        {
            if (records.Find(candidate => candidate.id == pack.id) is { } record)
                pack.Initialize(record);
            if (BinaryPrefs.GetClass<SavedPack>(pack.SaveKey, null) is { } saved)
                pack.LoadFrom(saved);

            // Subscribed before OnInitialized, so that a pack collected from within that hook is
            // relayed too.
            pack.onCollectSuccessful += RelaySuccess;
            pack.onCollectFailed += RelayFailure;
            pack.OnInitialized();
        }
    }

    // Saved purchase counts are restored by the shop, page by page.
    private static void LoadPayments()
    {
        var records = RemoteConfigManager.Instance.GetSubclassesItems<PaymentServer>();
        foreach (var payment in Assets.LoadAll<Payment>(AssetFolders.Data))
        {
            if (records.Find(candidate => candidate.id == payment.id) is { } record)
                payment.Initialize(record);
        }
    }

    private void RelaySuccess(Pack pack) => OnPackCollectSuccessful?.Invoke(pack);

    private void RelayFailure(Pack pack) => OnPackCollectFailed?.Invoke(pack);
}
