/*
 * Listens to purchases and answers the shop's reward animation, to show where a game would add its
 * own. The skin manager reports the purchase, and the shop waits on the task returned here.
 */
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>A sample of how a game hooks into the shop's purchases.</summary>
public sealed class ShopDemoScript : Component
{
    private const float RewardAnimationSeconds = 1.5f;

    private Shop? shop;
    private SkinManager? skinManager;

    protected override void Start()
    {
        shop = Shop.Instance;
        skinManager = SkinManager.Instance;
        skinManager?.OnSkinPurchasedSuccessfully += OnPurchaseSucceeded;
        shop?.OnSkinAcquired += OnSkinAcquired;
    }

    protected override void OnDestroyed()
    {
        skinManager?.OnSkinPurchasedSuccessfully -= OnPurchaseSucceeded;
        shop?.OnSkinAcquired -= OnSkinAcquired;
    }

    /// <summary>
    /// ShopPurchaseHelper holds the granted skin until this task ends. The 1.5 seconds fit within
    /// its default limit of 2000 ms.
    /// </summary>
    private Task OnSkinAcquired() => Time.DelayAsync(RewardAnimationSeconds);

    /// <summary>
    /// An Item parameter fits the skin event because every Skin is an Item.
    /// </summary>
    private void OnPurchaseSucceeded(Item item) => GiveReward(item);

    private static void GiveReward(Item item) =>
        Log.Info(FormattableString.Invariant($"To implement : give reward specific for {item.Name} with id {item.id}"));
}
