using OrmidaPackages.Tech;

namespace Spindle.Economy;

/// <summary>Offers what the workshop earned while the player was away, and flies it to the counter when claimed.</summary>
public sealed class OfflineEarningsView : Singleton<OfflineEarningsView>
{
    private const int PlainIcons = 20;
    private const int RewardedIcons = 40;

    public required UiText m_OfflineEarningTxt;
    public required GenericRewardAnimator m_GenericRewardAnimator;
    public required Transform m_Origin;
    public required Transform m_Destination;
    public required Window m_Window;

    // Set while a claim is in flight.
    private bool? isClaimRewarded;

    /// <summary>A claim has landed; true when a video was watched for it.</summary>
    public static event Action<bool>? OnEarnings;

    public void OnEarningsClick(bool isRV)
    {
        if (isClaimRewarded is not null)
            return;

        isClaimRewarded = isRV;
        var icons = isRV ? RewardedIcons : PlainIcons;
        m_GenericRewardAnimator.NewGenericRewardAnimation(0, icons, m_Origin.LocalPosition, m_Destination.Position, 0);
        GenericRewardAnimator.OnGroupedCompleted += OnClaimLanded;
    }

    protected override void Wake()
    {
        base.Wake();
        IncrementalManager.OnOfflineEarnings += OnOfflineEarnings;
    }

    protected override void OnDestroyed()
    {
        IncrementalManager.OnOfflineEarnings -= OnOfflineEarnings;
        GenericRewardAnimator.OnGroupedCompleted -= OnClaimLanded;
    }

    private void OnOfflineEarnings(double amount)
    {
        m_Window.Show();
        OrmidaRelay.HideCrossPromo();
        m_OfflineEarningTxt.Text = "$" + Extensions.ToShortString(amount);
    }

    private void OnClaimLanded(ItemToAnimate lastIcon)
    {
        // Every animator's flights land through the same event.
        if (!m_GenericRewardAnimator.Owns(lastIcon))
            return;

        GenericRewardAnimator.OnGroupedCompleted -= OnClaimLanded;
        OnEarnings?.Invoke(isClaimRewarded == true);
        isClaimRewarded = null;
        OrmidaRelay.ShowCrossPromo();
        m_Window.HideInstant();
    }
}
