/*
 * Drives the icon from two sources: a loaded event brings its own flag, while enabling, starting
 * and a completed video make Refresh ask the relay. Handlers stay attached from Start to
 * OnDestroyed, including while the component is disabled.
 */
namespace OrmidaPackages.Tech.Buttons;

/// <summary>Keeps a video button's icon in step with whether a video is available.</summary>
public sealed class ButtonRVVisual : Component
{
    public required ButtonRV rvButton;
    public IconRV? rvIcon;

    public void SetInteractivity(IMetaRVAnalytics button, bool loaded) => rvIcon?.UpdateDisplay(loaded);

    protected override void OnEnabled() => Refresh();

    protected override void Start()
    {
        rvButton.OnRVLoaded += SetInteractivity;
        rvButton.OnRVCompleted += OnRVCompleted;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        rvButton.OnRVLoaded -= SetInteractivity;
        rvButton.OnRVCompleted -= OnRVCompleted;
    }

    private void OnRVCompleted(IMetaRVAnalytics button, bool completed) => Refresh();

    private void Refresh() => SetInteractivity(rvButton, OrmidaRelay.IsRewardedVideoAvailable(ButtonRV.Placement));
}
