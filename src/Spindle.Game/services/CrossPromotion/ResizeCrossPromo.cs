/*
 * Listens to three panels and hides promotions in answer. When the start menu closes, both slots
 * are hidden through SetVisible; the order form deactivates the first slot's parent object
 * instead; the workshop hides that slot and can show it again.
 */
using Qz;

namespace Ormida.Relay.Internal.CrossPromo;

/// <summary>Keeps the cross-promotion slots to the start menu.</summary>
public sealed class ResizeCrossPromo : Component
{
    private const float HideInterval = 0.1f;

    public required PushItem _ormidaCrossPromo;
    public required PushItem _crossPromoIcon;

    public void ShopHide(bool isTrue)
    {
        // Hiding goes through in any case, but showing needs at least one promoted game in either
        // list.
        if (isTrue || XyxManager.Instance.IsHaveIconPushItem() || XyxManager.Instance.IsHaveHotPushItem())
        {
            _ormidaCrossPromo.SetVisible(!isTrue);
        }
    }

    protected override void Wake()
    {
        StartMenu.EventOnClosed += OnStartMenuClosed;
        OrderFormPanel.ShowOrderFormPanel += Hide;
        FurnitureWorkshopPanel.EventFurnitureWorkshopPanel += ShopHide;
    }

    protected override void OnDestroyed()
    {
        OrderFormPanel.ShowOrderFormPanel -= Hide;
        FurnitureWorkshopPanel.EventFurnitureWorkshopPanel -= ShopHide;
    }

    private void OnStartMenuClosed()
    {
        _ormidaCrossPromo.SetVisible(false);
        _crossPromoIcon.SetVisible(false);
    }

    private void Hide() => Run(HidePromo());

    private IEnumerator<Wait> HidePromo()
    {
        var holder = _ormidaCrossPromo.Transform.Parent!.Object;
        // Looks again after 0.1 seconds and repeats if something has turned the holder back on;
        // the first look that finds it inactive ends the routine.
        while (holder.Active)
        {
            holder.Active = false;
            yield return Wait.Seconds(HideInterval);
        }
    }
}
