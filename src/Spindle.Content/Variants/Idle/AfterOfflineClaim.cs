namespace Spindle.Content;

/// <summary>Keeps its object's fade group out of sight and out of reach while offline earnings wait to be claimed.</summary>
public sealed class AfterOfflineClaim : Component
{
    protected override void Wake()
    {
        IncrementalManager.OnOfflineEarnings += StandBack;
        OfflineEarningsView.OnEarnings += ComeForward;
    }

    protected override void OnDestroyed()
    {
        IncrementalManager.OnOfflineEarnings -= StandBack;
        OfflineEarningsView.OnEarnings -= ComeForward;
    }

    private void StandBack(double earnings) => SetShown(false);

    private void ComeForward(bool withVideo) => SetShown(true);

    private void SetShown(bool shown)
    {
        var group = Require<FadeGroup>();
        (group.Alpha, group.BlocksPointer) = (shown ? 1 : 0, shown);
    }
}
