/*
 * Lists the bundles sold on one page and works out from their remaining amounts whether the page
 * is sold out. Initialize takes the shared values through the base class, then looks the bundles
 * up as packs by id.
 */
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>A page of bundles.</summary>
public sealed class SubCategoryBundleData : SubCategoryData
{
    public List<Bundle> bundles = [];

    private ItemManager? itemManager;

    /// <summary>
    /// TrueForAll is true for an empty list, so a page without bundles counts as sold out.
    /// </summary>
    public override bool IsSoldOut => bundles.TrueForAll(bundle => bundle.AmountAvailable <= 0);

    public override void Reset()
    {
        base.Reset();
        bundles = [];
    }

    public override void DoOnAllItems(Action<Item>? action)
    {
        foreach (var (item, _) in bundles.SelectMany(bundle => bundle.ResolveContents()))
            action?.Invoke(item);
    }

    /// <summary>A remote record adds to the authored bundles, where it would replace a page's skins.</summary>
    public override void Initialize(SubCategoryServer server)
    {
        // Checked before the base call, so a record of another kind changes nothing, not even the
        // id.
        if (server is not SubCategoryBundleServer record)
            return;

        base.Initialize(record);
        itemManager = ItemManager.Instance;
        bundles.AddRange(RemoteValues.Resolve(record.bundleIds, bundleId => itemManager?.GetPack(bundleId) as Bundle));
    }
}
