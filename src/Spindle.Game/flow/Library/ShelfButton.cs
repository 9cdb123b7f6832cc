namespace Spindle.Flow;

/// <summary>The start menu's way into the showroom.</summary>
public sealed class ShelfButton : Component
{
    private static bool _hasClicked;

    /// <summary>The dot that draws the eye until the showroom has been visited in this run.</summary>
    public required SceneObject Notification;

    public void OnButtonClicked()
    {
        OrmidaRelay.TrackCustomEvent("LibraryOfShapeClicked");
        Notification.Active = false;
        _hasClicked = true;
        MenusManager.Instance.ChangeState(MenuState.RightMeta);
        OrmidaRelay.HideCrossPromo();
    }

    protected override void Wake()
    {
        if (!ABTestManager.Instance.TestingLibraryOfShape)
        {
            Object.Active = false;
            return;
        }

        OrmidaRelay.TrackCustomEvent("LibraryOfShapeAvailable");
        Notification.Active = !_hasClicked;
        StartMenu.EventOnClosed += () => Object.Active = false;
    }

    protected override void Start()
    {
        if (GameManager.Instance is { Level: 0, IsReplaying: false })
            Object.Active = false;
    }
}
