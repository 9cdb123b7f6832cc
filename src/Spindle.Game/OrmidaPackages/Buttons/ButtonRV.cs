/*
 * Turns an accepted tap into a rewarded video request and republishes the relay's callbacks as
 * instance events with itself as sender. Start joins the analytics facade, and OnDestroyed leaves
 * it.
 */
namespace OrmidaPackages.Tech.Buttons;

/// <summary>A button that shows a rewarded video.</summary>
public sealed class ButtonRV : ButtonHandler, IMetaRVAnalytics
{
    internal const string Placement = "";

    public event RVEvent? OnRVCompleted;

    public event RVEvent? OnRVLoaded;

    public string RVType => "";

    public override void OnTapped(PointerEvent pointer)
    {
        if (button.Interactable)
        {
            base.OnTapped(pointer);
            // The event is raised whatever completed is, so a listener has to read the flag.
            OrmidaRelay.ShowRewardedVideo(completed => OnRVCompleted?.Invoke(this, completed), Placement);
        }
    }

    protected override void Start()
    {
        AnalyticsFacade.AttachObservable(this);
        OrmidaRelay.SubscribeOnRewardedVideoLoaded(loaded => OnRVLoaded?.Invoke(this, loaded));
    }

    protected override void OnDestroyed() => AnalyticsFacade.DettachObservable(this);
}
