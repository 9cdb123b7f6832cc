/*
 * Ends the waiting state in one of two ways: a pointer press, or a task queued in Wake that starts
 * a catalogue pick after half a second. Both go through Close, which hides the menu objects and
 * raises EventOnClosed, the signal on which RemoveObstacleButton decides whether to appear.
 */
namespace Spindle.Flow;

/// <summary>Waits for the first touch of a level.</summary>
public sealed class StartMenu : Component
{
    private const float CataloguePickDelay = 0.5f;

    public required SceneObject[] disableOnStart;

    public static event Action? EventOnClosed;

    public void OnGDPRClicked() => OrmidaRelayIntegration.Instance.GDPRButtonLinstener();

    public void OnVibrationClicked(bool _Value) => VibrationManager.OnVibrationToggle(_Value);

    protected override void Wake()
    {
        DragReader.EventOnPointerDown += OnPointerDown;
        GlobalTaskQueue.AddTask(StartCataloguePick, CataloguePickDelay);
    }

    protected override void OnDestroyed() => EventOnClosed = null;

    private void OnPointerDown()
    {
        if (Enabled)
            Close();
    }

    /// <summary>An item bought from the catalogue needs neither a touch nor an order.</summary>
    private void StartCataloguePick()
    {
        // The queued task can outlive the scene, so the component may be gone by the time it runs.
        if (!this.Exists() || !OrderFormController.IsLX)
            return;

        // The flag is static, so it is cleared here, or the next level would start without a touch
        // as well.
        OrderFormController.IsLX = false;
        Close();
        OrderFormPanel.StartPlayGame();
    }

    private void Close()
    {
        foreach (var menuObject in disableOnStart)
            menuObject.Active = false;

        // OnPointerDown tests this, so later touches in the level do not close the menu again.
        Enabled = false;
        EventOnClosed?.Invoke();
    }
}
