namespace Spindle.Economy;

/// <summary>Holds the plain claim back for a moment, so that the claim with a video is seen first.</summary>
public sealed class OfflineClaimButton : Component
{
    public required float m_Delay;

    private Window m_Window = null!;

    protected override void Wake()
    {
        m_Window = Require<Window>();
        IncrementalManager.OnOfflineEarnings += HoldBack;
    }

    protected override void OnDestroyed() => IncrementalManager.OnOfflineEarnings -= HoldBack;

    // Each time the card comes up: as the game starts, or as the player comes back to its start menu.
    private void HoldBack(double earnings)
    {
        if (!OrmidaRelay.IsRewardedVideoAvailable(""))
        {
            m_Window.ShowInstant();
            return;
        }

        m_Window.HideInstant();
        Tween.After(m_Delay, m_Window.Show, this);
    }
}
