/*
 * Keeps a reward's picture, name and contents on something the player can still be given.
 * UpdateContent runs on initialization; if the shop is still building, it comes back through
 * onInitializeSuccess. Collecting the offered skin calls it again, so the offer moves on.
 */
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>A reward that always offers a skin the player lacks, and a fixed pack once the listed pages are sold out.</summary>
public sealed class RewardSubcategories : Reward
{
    public List<int> subCategoriesSkin = [];
    public int fallbackRewardId = AssetIds.Unset;

    public override void OnInitialized() => UpdateContent();

    public void UpdateContent()
    {
        if (Shop.Instance is not { } shop || ItemManager.Instance is not { } itemManager)
            return;

        // Removing the handler before it may be added again leaves one subscription, however many
        // calls come early.
        shop.onInitializeSuccess -= UpdateContent;
        if (!shop.IsInitialized)
        {
            shop.onInitializeSuccess += UpdateContent;
            return;
        }

        // An offer that is still uncollected stays, so repeated calls do not draw a new random
        // skin.
        if (itemManager.GetItem(contents.Count > 0 ? contents[0].id : AssetIds.Unset) is Skin { isCollected: false } offered)
        {
            Watch(offered);
        }
        else if (PickSkin(shop) is { } skin)
        {
            Watch(skin);
            (image, color, packName, contents) = (skin.icon, skin.color, skin.itemName, [new PackContent(skin.id, 1)]);
        }
        else if (itemManager.GetPack(fallbackRewardId) is { } fallback)
        {
            (image, color, packName, contents) = (fallback.image, fallback.color, fallback.packName, [.. fallback.contents]);
        }
        else
        {
            contents = [];
        }
    }

    public void OnSkinCollected(Skin skin)
    {
        skin.onSkinPurchasedSuccessfully -= OnSkinCollected;
        UpdateContent();
    }

    /// <summary>
    /// GetSkin gives null for a sold-out page, and the search moves on. Pages are tried in loading
    /// order, not in the order of subCategoriesSkin.
    /// </summary>
    private Skin? PickSkin(Shop shop) => Assets.LoadAll<SubCategorySkinData>(AssetFolders.Data)
        .Where(page => subCategoriesSkin.Contains(page.id))
        .Select(shop.GetSkin)
        .FirstOrDefault(skin => skin is not null);

    private void Watch(Skin skin)
    {
        skin.onSkinPurchasedSuccessfully -= OnSkinCollected;
        skin.onSkinPurchasedSuccessfully += OnSkinCollected;
    }
}
