/*
 * Offers a currency bonus for watching a rewarded video. UpdateValue stores and shows the bonus,
 * and must run before a video is offered because OnComplete pays out of those stored fields.
 * ShowRewardedVideo reports the start and hands OnComplete to the relay, which answers with
 * whether the video was watched. Only a watched video launches the icons and raises the balance;
 * both outcomes are reported and end by checking availability again.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Vibrations;

namespace OrmidaPackages.Tool.Shop;

/// <summary>The shop's bonus: a fixed amount of a currency for watching a video.</summary>
public sealed class RVButton : Component
{
    private const string Placement = "gold_mfzs";
    private const string RVType = "RVMoneyShop";
    private const int FlyingIcons = 20;
    private const float FlightDelay = 0.5f;

    public required GenericRewardAnimator m_GenericRewardAnimator;
    public required Transform m_Origin;
    public required Transform m_Target;
    public required UiButton buttonPicker;
    public required UiText value;
    public required UiImage icon;

    private Currency? RVBonusCurrency;
    private double RVBonusValue;

    public void UpdateValue(Currency? currency, double amount)
    {
        RVBonusValue = amount;
        // Without a given currency the bonus falls back to the main one; if that is missing too,
        // the icon keeps its picture.
        RVBonusCurrency = currency ?? CurrencyManager.Instance?.MainCurrency;
        value.Text = "+" + Extensions.ToShortString(amount);
        if (RVBonusCurrency is not null)
            icon.ShowItem(RVBonusCurrency);

        UpdateInteractivity();
        OrmidaRelay.SubscribeOnRewardedVideoLoaded(OnRewardedVideoLoaded);
    }

    /// <summary>
    /// Hides the whole button when the placement has no video, whereas OnRewardedVideoLoaded only
    /// changes whether it can be pressed.
    /// </summary>
    public void UpdateInteractivity() => buttonPicker.Object.Active = OrmidaRelay.IsRewardedVideoAvailable(Placement);

    public void OnRewardedVideoLoaded(bool loaded) => buttonPicker.Interactable = loaded;

    public void ShowRewardedVideo()
    {
        TrackRVShopMoneyStart();
        OrmidaRelay.ShowRewardedVideo(OnComplete, Placement);
    }

    public void OnComplete(bool watched)
    {
        if (watched)
        {
            TrackRVShopMoneyWatched();
            LaunchFlight();
            CurrencyManager.Instance?.AddToCurrency(RVBonusValue, RVBonusCurrency);
        }
        else
        {
            TrackRVShopMoneyCancelled();
        }

        UpdateInteractivity();
    }

    public void TrackRVShopMoneyStart() => RewardedFlow.Report("RVStart", RVType);

    public void TrackRVShopMoneyWatched() => RewardedFlow.Report("RVWatched", RVType);

    public void TrackRVShopMoneyCancelled() => RewardedFlow.Report("RVCancelled", RVType);

    /// <summary>
    /// The event is static, so a subscription left behind would keep this button reachable and
    /// vibrating after its destruction.
    /// </summary>
    protected override void OnDestroyed() => GenericRewardAnimator.ItemGroupedCompleted -= OnIconLanded;

    // The icons only illustrate the bonus; the balance has risen before the first one lands.
    private void LaunchFlight()
    {
        var origin = m_GenericRewardAnimator.Transform.PointToLocal(m_Origin.Position);
        m_GenericRewardAnimator.NewGenericRewardAnimation(0, FlyingIcons, origin, m_Target.Position, FlightDelay);
        // Removing the handler first keeps it subscribed once however many videos are watched, so
        // a landing gives one vibration per button.
        GenericRewardAnimator.ItemGroupedCompleted -= OnIconLanded;
        GenericRewardAnimator.ItemGroupedCompleted += OnIconLanded;
    }

    private void OnIconLanded(ItemToAnimate landed) => Vibrations.Vibrations.iOSTriggerHaptics(HapticTypes.LightImpact);
}
