/*
 * Follows the menu state: each change switches the five plain cameras off and then the one chosen
 * for the new state on. Waking gathers the blender and the right-hand camera's resting place
 * before subscribing to the changes, and Start then feeds in the start menu by hand, so a camera
 * is chosen without waiting for a change. Entering play also pauses the game while the view
 * travels. Paging on the right-hand screen slides that screen's camera sideways instead of
 * switching cameras.
 */
namespace Spindle.Flow;

/// <summary>Switches on the viewpoint of each screen; the main camera blends to whichever was switched on last.</summary>
public sealed class VirtualCamerasManager : Singleton<VirtualCamerasManager>
{
    private const float PageMoveTime = 0.3f;

    public required VirtualCamera StartMenuCamera;
    public required VirtualCamera InGameCamera;
    public required VirtualCamera EndGameCamera;
    public required VirtualCamera LeftMetaCamera;
    public required VirtualCamera RightMetaCamera;
    public required VirtualCamera StartMenuCameraIncrementalAbTest;
    public required VirtualCamera StartMenuCameraClientOrderABTest;

    private ABTestManager m_AbTestManager = null!;
    private CameraBlender _brainCamera = null!;
    private float _transitionDuration;
    private float _defaultRightCameraPosX;
    private Tween? _moveTween;

    public VirtualCamera CameraIncrementalAbTest => StartMenuCameraIncrementalAbTest;

    public float BlendTime => _brainCamera.BlendTime;

    /// <inheritdoc cref="CameraBlender.TimeToArrive"/>
    public float TimeToArrive => _brainCamera.TimeToArrive;

    public void OnMenuChanged(MenuState oldState, MenuState newState)
    {
        // Off comes before on: the chosen camera may be among those switched off, so the reverse
        // order would leave it dark.
        DisableAll();
        if (CameraOf(newState) is { } camera)
            camera.Object.Active = true;

        if (newState == MenuState.InGame)
            PauseDuringBlend();
    }

    /// <summary>Leaves the two variant cameras of the start menu on: they are what a screen without a camera shows.</summary>
    public void DisableAll()
    {
        foreach (var camera in (VirtualCamera[])[StartMenuCamera, InGameCamera, EndGameCamera, RightMetaCamera, LeftMetaCamera])
            camera.Object.Active = false;
    }

    /// <summary>
    /// The distance counts from where the camera stood on waking, not from where it is now, so
    /// calls don't add up: from a resting x of 10, a call with 2 and then one with 5 end at 15.
    /// </summary>
    public void SetRightMetaCameraPos(float distFromOrigin)
    {
        // A slide still under way is ended first, or two tweens would write the same x.
        _moveTween?.Kill();
        _moveTween = RightMetaCamera.Transform.TweenPositionX(_defaultRightCameraPosX + distFromOrigin, PageMoveTime);
    }

    protected override void Wake()
    {
        base.Wake();
        m_AbTestManager = ABTestManager.Instance;
        _defaultRightCameraPosX = RightMetaCamera.Transform.Position.X;
        _brainCamera = Helper.MainCamera.Require<CameraBlender>();
        // Read once, so the length of the pause stays as it was on waking, while BlendTime reports
        // the blender's present value.
        _transitionDuration = _brainCamera.BlendTime;
        DisableAll();
        MenusManager.OnChangeState += OnMenuChanged;
    }

    protected override void Start() => OnMenuChanged(MenuState.StartMenu, MenuState.StartMenu);

    /// <summary>
    /// The arms are tried in order, so the A/B test flag outranks the workshop. With the flag off,
    /// a completed level or a locked workshop falls through to the client order camera. A null
    /// result switches nothing further on.
    /// </summary>
    private VirtualCamera? CameraOf(MenuState state) => state switch
    {
        MenuState.StartMenu when m_AbTestManager.CounterTestingVersion => StartMenuCamera,
        MenuState.StartMenu when ShowsWholeWorkshop => StartMenuCameraIncrementalAbTest,
        MenuState.StartMenu => StartMenuCameraClientOrderABTest,
        MenuState.InGame => InGameCamera,
        MenuState.LeftMeta => LeftMetaCamera,
        MenuState.RightMeta => RightMetaCamera,
        MenuState.EndGame => EndGameCamera,
        _ => null,
    };

    private static bool ShowsWholeWorkshop =>
        !GameManager.Instance.LevelCompleted && WorkShopIncrementalManager.Instance.IncrementalIsUnlocked;

    private void PauseDuringBlend()
    {
        var game = GameManager.Instance;
        game.IsPause = true;
        // IsPause keeps DragReader from reporting movement during the blend. A press held all the
        // while still has its old starting point, so the reader is reset in the same callback that
        // lifts the pause, before its next update can report the difference as a drag.
        Tween.After(_transitionDuration, () =>
        {
            game.IsPause = false;
            DragReader.Instance.Reset();
        }, this);
    }
}
