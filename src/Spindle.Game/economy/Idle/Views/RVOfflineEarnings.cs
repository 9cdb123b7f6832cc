/*
 * Shows the button only if a rewarded video is available at start; a watched video passes on to
 * OfflineEarningsView.OnEarningsClick as a rewarded claim, a cancelled one does nothing.
 */
namespace Spindle.Economy;

/// <summary>Claims a multiple of the offline earnings for a video.</summary>
public sealed class RVOfflineEarnings : Component
{
    public required UiButton m_RVButton;

    protected override void Start()
    {
        m_RVButton.Object.Active = OrmidaRelay.IsRewardedVideoAvailable("");
        m_RVButton.Clicked += () => RewardedFlow.Show("RVClaimOffline", "", OnVideoEnded);
    }

    private void OnVideoEnded(bool watched)
    {
        if (watched)
            OfflineEarningsView.Instance.OnEarningsClick(isRV: true);
    }
}
