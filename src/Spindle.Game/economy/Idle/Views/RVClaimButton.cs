using OrmidaPackages.Tool;

namespace Spindle.Economy;

/// <summary>Labels and reports a claim that a video multiplies. It does not show the video itself.</summary>
public sealed class RVClaimButton : Component
{
    private const string RVType = "RVClaim";

    public required UiText m_Text;
    public required int m_Factor;

    public static event Action<int>? EventOnClaimWatched;

    public void OnVideoStarted() => RewardedFlow.Report("RVStart", RVType);

    public void OnVideoEnded(bool watched)
    {
        RewardedFlow.Report(watched ? "RVWatched" : "RVCancelled", RVType);
        if (watched)
            EventOnClaimWatched?.Invoke(m_Factor);
    }

    protected override void Start() => m_Text.Text = $"{Localization.instance.GetTranslation("UI_CLAIM_ID")} X{m_Factor}";

    protected override void OnDestroyed() => EventOnClaimWatched = null;
}
