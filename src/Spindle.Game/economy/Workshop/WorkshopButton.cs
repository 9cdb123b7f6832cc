namespace Spindle.Economy;

/// <summary>The start menu's way into the catalogue. It makes room for the first-upgrade mask.</summary>
public sealed class WorkshopButton : Component
{
    public void Show(bool maskShows) => Object.Active = !maskShows;

    protected override void Wake()
    {
        ZheZhao.ZheZhaoShow = Show;

        // Not left until it starts: the mask may hide it before then.
        StartMenu.EventOnClosed += () => Object.Active = false;
    }

    protected override void OnDestroyed() => ZheZhao.ZheZhaoShow = null;
}
