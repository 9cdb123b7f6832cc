/*
 * Lists the skins sold on one page and reads from their flags which is used and whether the page
 * is sold out. A remote record can replace the list.
 */
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>A page of tool skins, in cell order.</summary>
public sealed class SubCategorySkinData : SubCategoryData
{
    public List<Skin> skins = [];

    private SkinManager? skinManager;

    /// <summary>
    /// A page without skins counts as sold out too.
    /// </summary>
    public override bool IsSoldOut => skins.TrueForAll(skin => skin.isCollected);

    public Skin? UsedSkin => skins.Find(skin => skin.isUsed);

    public override void Reset()
    {
        base.Reset();
        skins = [];
    }

    public override void DoOnAllItems(Action<Item>? action)
    {
        if (action is not null)
            skins.ForEach(action);
    }

    public override void Initialize(SubCategoryServer server)
    {
        if (server is not SubCategorySkinServer record)
            return;

        base.Initialize(record);
        skinManager = SkinManager.Instance;
        // No ids in the record means the authored skins stay, while the title and payment have
        // already been taken over.
        if (record.skinIds.Length > 0)
            skins = RemoteValues.Resolve(record.skinIds, skinId => skinManager?.GetSkin(skinId));
    }
}
