/*
 * Turns button presses into phase changes on GameManager, and shows or hides the buttons as menus,
 * panels and phases come and go. Wake subscribes to the events that drive this. A continue press
 * goes through OnContinueButton, which may show an ad and then advances the phase, and
 * AfterContinue adjusts the buttons to the result.
 */
namespace Spindle.Flow;

/// <summary>The continue, restart and settings buttons: what they do and when they show.</summary>
public sealed class ButtonsController : Component
{
    public required SceneObject[] enableOnMenuClosed;
    public required SceneObject[] disableOnMenuClosed;
    public required UiButton replay;
    public required UiButton next;
    public required SceneObject setting;
    public required SceneObject Hud;

    /// <summary>Seconds for which the continue button rests after a press.</summary>
    public float continueDelay = 5;

    private GameManager m_GameManager = null!;

    public void OnContinueButton()
    {
        // The ad is chosen by the phase being left, so this has to come before CheckFSABTests,
        // which can change the state.
        if (m_GameManager.State == GameState.STENCIL)
            OrmidaRelay.ShowInterstitial(null, false, "extra_win");
        else if (m_GameManager.State == GameState.FINAL)
            OrmidaRelay.ShowInterstitial(null, false, "level_up");

        m_GameManager.CheckFSABTests();
    }

    public void OnRestartClicked() => OrmidaRelay.ShowInterstitial(() => m_GameManager.RestartButton(true), false, "level_fail");

    public void OnRVSkipLevelClicked() => OrmidaRelay.ShowRewardedVideo(watched =>
    {
        // The level number and phase move only for a video watched to the end.
        if (!watched)
            return;

        m_GameManager.AddLevels(1);
        m_GameManager.NextState();
    }, "");

    public void showButtons()
    {
        foreach (var control in enableOnMenuClosed)
            control.Active = true;
    }

    public void PerfectPanelShow(bool isTrue)
    {
        // Settings and replay are hidden for either value; only the HUD follows the flag.
        setting.Active = false;
        replay.Object.Active = false;
        Hud.Active = !isTrue;
    }

    protected override void Wake()
    {
        m_GameManager = GameManager.Instance;

        next.Clicked += AfterContinue;
        WoodAnimations.EventOnFinalAnimationEnd += () => replay.Object.Active = false;
        StartMenu.EventOnClosed += HideMenuControls;
        OrderFormPanel.StartPlay += showButtons;
        RVNextLevelButton.OnNextLevelComplete += () => next.Object.Active = true;
        StencilControl.EventOnEnd += OnRevealEnded;
        ToolPanel.EventOnToolShowPanel += MakeWayForShowcase;
        PerfectPanel.IsPerfectPanelShow += PerfectPanelShow;
    }

    protected override void Update()
    {
        // Checked each frame because other handlers, such as MakeWayForShowcase, can turn the
        // button on again during the final phase.
        if (m_GameManager.Exists() && m_GameManager.State == GameState.FINAL)
            next.Object.Active = false;
    }

    protected override void OnDestroyed()
    {
        // These events belong to types, not instances, and would otherwise keep calling this
        // component after a scene reload.
        OrderFormPanel.StartPlay -= showButtons;
        PerfectPanel.IsPerfectPanelShow -= PerfectPanelShow;
    }

    /// <summary>Runs after <see cref="OnContinueButton"/>, so it sees the phase that has just begun.</summary>
    private void AfterContinue()
    {
        if (m_GameManager.State <= GameState.STENCIL)
            Run(DelayContinueBtn());
        else if (m_GameManager.State == GameState.FINAL)
            next.Object.Active = replay.Object.Active = false;
    }

    private IEnumerator<Wait> DelayContinueBtn()
    {
        next.Interactable = false;
        // Counts down by frame time; a delay of zero or less skips the loop and enables the button
        // at once.
        for (var timer = continueDelay; timer > 0; timer -= Time.Delta)
            yield return Wait.NextFrame;
        next.Interactable = true;
    }

    private void HideMenuControls()
    {
        foreach (var control in disableOnMenuClosed)
            control.Active = false;
    }

    private void OnRevealEnded()
    {
        // If the player has already continued, the phase is past STENCIL, and advancing here would
        // skip another one.
        if (m_GameManager.State == GameState.STENCIL)
            OnContinueButton();
    }

    private void MakeWayForShowcase(bool isShow) => next.Object.Active = replay.Object.Active = setting.Active = !isShow;
}
