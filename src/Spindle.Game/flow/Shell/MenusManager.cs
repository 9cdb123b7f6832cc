/*
 * ChangeState records the screen in view, tells listeners and hides or restores the main menu.
 * LaunchBlackFade drives the cover and raises EventOnFade when it has finished. Wake ties both to
 * the game's events: the end of a level returns to the start state and closes the cover, and the
 * main menu that follows a finished level opens it. A workshop upgrade blocks input and hides the
 * menu until the rebuild is done.
 */
namespace Spindle.Flow;

/// <summary>Keeps track of the screen in view, and of the black cover that hides the change from one level to the next.</summary>
public sealed class MenusManager : Singleton<MenusManager>
{
    private const float MenuFadeTime = 0.3f;
    private const float CoverFadeTime = 0.35f;
    private const float CustomerReactionTime = 1f;

    public required FadeGroup m_RaycastBlocker;
    public required UiImage m_BlackFade;
    public required SceneObject[] disableGo;

    private MenuState _currentState;
    private FadeGroup _mainMenuGroup = null!;
    private Tween? _fadeTween;
    private Tween? m_BlackFadeTween;

    /// <summary>The screen is changing, from the first state to the second.</summary>
    public static event Action<MenuState, MenuState>? OnChangeState;

    /// <summary>The cover has just become opaque (true) or clear (false).</summary>
    public static event Action<bool>? EventOnFade;

    public MenuState CurrentState => _currentState;

    public void ChangeState(MenuState newState)
    {
        // Listeners are told before the field changes, so CurrentState still gives the old state
        // to them.
        OnChangeState?.Invoke(_currentState, newState);

        // A change from StartMenu to InGame takes neither branch and leaves the menu as it is.
        // From Shop to StartMenu the second branch brings it back.
        if (HidesMainMenu(newState))
        {
            FadeMainMenu(0);
            // Input stops at once when the menu fades out, but on the way back it waits for the
            // fade to end, so a half-visible menu takes no clicks.
            SetTakesInput(_mainMenuGroup, false);
        }
        else if (HidesMainMenu(_currentState))
        {
            // The menu belongs to the view that it is drawn over, so it waits until the camera has come round.
            FadeMainMenu(1).Delayed(VirtualCamerasManager.Instance.TimeToArrive).OnComplete(() => SetTakesInput(_mainMenuGroup, true));
        }

        _currentState = newState;
    }

    public void InGame() => ChangeState(MenuState.InGame);

    public void LaunchBlackFade(bool _In)
    {
        m_BlackFadeTween?.Kill();
        // Opening starts from full black whatever the cover showed, while closing starts from its
        // present alpha.
        if (!_In)
            m_BlackFade.Color = m_BlackFade.Color.WithAlpha(1);

        m_BlackFadeTween = m_BlackFade.TweenAlpha(_In ? 1 : 0, CoverFadeTime)
            .Eased(Easing.InQuad)
            .OnComplete(() => EventOnFade?.Invoke(_In));
    }

    public void LoadSceneAnimation()
    {
        foreach (var hidden in disableGo)
            hidden.Active = false;

        LaunchBlackFade(false);
    }

    public void ShowMainMenuGroup(bool _Show)
    {
        _mainMenuGroup.Alpha = _Show ? 1 : 0;
        SetTakesInput(_mainMenuGroup, _Show);
    }

    public void ShowRaycastBlocker(bool _Show) => SetTakesInput(m_RaycastBlocker, _Show);

    protected override void Wake()
    {
        _currentState = MenuState.StartMenu;
        _mainMenuGroup = Require<FadeGroup>();

        OrderFormPanel.StartPlay += InGame;
        // Assigned, not added, so the latest instance to wake is the one that gets called.
        OrderFormPanel.LoadSceneAnim = LoadSceneAnimation;
        GameManager.EventOnFinal += () => ChangeState(MenuState.EndGame);
        GameManager.EventOnMainMenu += OnMainMenu;
        GameManager.EventOnNextLevel += OnNextLevel;
        GameManager.EventOnRestartLevel += CloseLevel;
        WorkShopIncrementalManager.E_OnSetLevel += OnWorkshopLevelSet;
        WorkShopIncrementalManager.EventOnDissolve += OnWorkshopRebuilt;
    }

    protected override void OnDestroyed()
    {
        OnChangeState = null;
        EventOnFade = null;
        OrderFormPanel.StartPlay -= InGame;
    }

    private static bool HidesMainMenu(MenuState state) => state is MenuState.RightMeta or MenuState.Shop;

    private static void SetTakesInput(FadeGroup group, bool takesInput) => group.Interactable = group.BlocksPointer = takesInput;

    private Tween FadeMainMenu(float alpha)
    {
        // The running fade is killed first, or two tweens would pull the same alpha in different
        // directions.
        _fadeTween?.Kill();
        return _fadeTween = _mainMenuGroup.TweenAlpha(alpha, MenuFadeTime);
    }

    private void OnMainMenu(bool followsFinishedLevel)
    {
        // A main menu that follows no finished level has no cover to lift.
        if (followsFinishedLevel)
            LaunchBlackFade(false);
    }

    private void OnNextLevel()
    {
        // Where the furniture comes in packs their manager ends the level, and a fade would cut its offer short.
        if (PatternsManager.Instance.Exists())
            ChangeState(MenuState.StartMenu);
        else
            CloseLevel();
    }

    private void CloseLevel()
    {
        ChangeState(MenuState.StartMenu);
        // The cover waits for the camera blend plus one second: a blend of 1.5 closes it after 2.5
        // seconds.
        Tween.After(VirtualCamerasManager.Instance.BlendTime + CustomerReactionTime, () => LaunchBlackFade(true), this);
    }

    private void OnWorkshopLevelSet(int level, bool instant, RVWorkShop rv)
    {
        if (instant)
            return;

        OrmidaRelay.HideCrossPromo();
        // OnWorkshopRebuilt reverses these steps when the dissolve event comes. An instant change
        // skips them, so the menu stays usable.
        ShowRaycastBlocker(true);
        ShowMainMenuGroup(false);
    }

    private void OnWorkshopRebuilt()
    {
        OrmidaRelay.ShowCrossPromo();
        ShowRaycastBlocker(false);
        ShowMainMenuGroup(true);
    }
}
