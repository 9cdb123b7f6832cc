using OrmidaPackages.Tool.Shop;
using Store;

namespace Spindle.Bot;

public sealed partial class Player
{
    public Player OpenShop() => Tap("Shop Button").WaitForShop();

    public Player CloseShop() => Tap("Shop View/Back").Wait(0.5f);

    /// <summary>Swipes the shop's pages: 1 for the next, -1 for the one before.</summary>
    public Player SwipeShop(int direction = 1)
    {
        var pages = Widgets("Shop View/Pages").First().ScreenRect;
        var reach = new Vector2(pages.Width * 0.35f * direction, 0);
        return Drag(pages.Center + reach, pages.Center - reach).Wait(0.8f);
    }

    /// <summary>Pays the shown page's price, which starts the selection.</summary>
    public Player PayForSkin() => Tap("Shop View/Buy");

    /// <summary>Pays, and watches the selection to its end.</summary>
    public Player BuySkin() => PayForSkin().WaitForShop();

    /// <summary>The shop's cell that the selection is lighting, if any.</summary>
    public static SkinVisual? LitShopCell => Scene.FindAll<SkinVisual>().Find(cell => cell.Transform.LocalScale.X > 1);

    public Player OpenStore() => Tap("Store Button").Wait(0.4f);

    public Player WatchStoreRoulette()
    {
        run.WaitUntil(() => Scene.Find<StoreView>() is not { IsPicking: true });
        return this;
    }

    private Player WaitForShop()
    {
        run.WaitUntil(() => CanTap("Shop View/Back"));
        return this;
    }
}
