/*
 * Sells one locked stencil at a time. OpenView stores the cell and the callback and sets up both
 * buttons, so it has to run before Buy or WatchVideo. Either way of paying ends in Unlock, which
 * saves the ownership, runs the callback and closes the view; a cancelled video only closes it.
 */
using OrmidaPackages.Tech.Items;
using Qz;

namespace StencilArtAB;

/// <summary>Offers a locked stencil for money or for a video.</summary>
public sealed class StencilBuyView : Component
{
    private const string Placement = "skin_mfzs";
    private const string VideoKind = "RVStencil";

    public required UiButton RVwatch;
    public required UiButton buy;

    /// <summary>The pattern on offer.</summary>
    public required UiImage picture;

    private StencilPanelButton item = null!;
    private Action? OnUnlockedCallback;

    /// <summary>
    /// With no main currency the comparison becomes null == true, so the answer is false.
    /// </summary>
    private bool CanAfford => CurrencyManager.Instance.MainCurrency?.IsAmountAvailable(item.price) == true;

    public void OpenView(StencilPanelButton cell, Action onUnlocked)
    {
        (item, OnUnlockedCallback) = (cell, onUnlocked);
        Object.Active = true;
        picture.Sprite = cell.Picture;
        buy.Interactable = CanAfford;
        buy.Object.GetInChildren<UiText>()?.Text = $"{cell.price}$";
        RVwatch.Object.Active = OrmidaRelay.IsRewardedVideoAvailable(Placement);
    }

    public void Buy()
    {
        // The balance is checked again, as it may have changed since OpenView set the button.
        if (!CanAfford)
        {
            ADManager.Instance.ShowToast("绿票不足!");
            return;
        }

        FinalMenu.Instance.SubMoney(item.price);
        Unlock();
        OrmidaRelay.TrackCustomEvent("StencilUnlockedWithMoney");
    }

    protected override void Wake()
    {
        DragReader.EventOnPointerDown += Hide;
        buy.Clicked += Buy;
        RVwatch.Clicked += WatchVideo;
    }

    private void WatchVideo()
    {
        RewardedFlow.Report("RVStart", VideoKind);
        OrmidaRelay.ShowRewardedVideo(OnVideoEnded, Placement);
    }

    private void OnVideoEnded(bool watched)
    {
        if (watched)
            Unlock();
        RewardedFlow.Report(watched ? "RVWatched" : "RVCancelled", VideoKind);
        // This runs for both outcomes; after a watched video Unlock has already hidden the view,
        // and hiding it twice does no harm.
        Hide();
    }

    private void Unlock()
    {
        item.Unlock();
        OnUnlockedCallback?.Invoke();
        Hide();
    }

    private void Hide() => Object.Active = false;
}
