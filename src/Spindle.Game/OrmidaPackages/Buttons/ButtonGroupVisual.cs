/*
 * Relays the clicks of two buttons and times both of them. Initialize subscribes and hands out the
 * delays, and Launch then starts the countdowns, so the order matters: without Initialize, Launch
 * finds no DelayActivation and skips the default button's countdown. Start runs both when
 * initializeOnstart is set; otherwise the caller does.
 */
using OrmidaPackages.Tech.Times;

namespace OrmidaPackages.Tech.Buttons;

/// <summary>A default button that may appear late, beside a special offer that may expire.</summary>
public sealed class ButtonGroupVisual : Component
{
    public ButtonHandler? defaultButton;
    public ButtonHandler? specialButton;
    public DelayBar? delayBar;
    public float defaultButtonDelay;
    public float specialButtonDelay;
    public bool initializeOnstart;

    private DelayActivation? defaultButtonDelayActivation;

    public event Action? DefaultButtonClicked;

    public event Action? SpecialButtonClicked;

    public event Action? SpecialButtonDelayEnded;

    private static bool IsVideoAvailable => OrmidaRelay.IsRewardedVideoAvailable(ButtonRV.Placement);

    /// <summary>
    /// Call it once: each further call subscribes the handlers again, and one click would then be
    /// raised several times.
    /// </summary>
    public void Initialize()
    {
        defaultButton?.OnClicked += OnDefaultClicked;
        defaultButtonDelayActivation = defaultButton?.Get<DelayActivation>();
        defaultButtonDelayActivation?.delay = defaultButtonDelay;
        specialButton?.OnClicked += OnSpecialClicked;
        (specialButton as ButtonRV)?.OnRVLoaded += OnRVLoaded;
        delayBar?.delay = specialButtonDelay;
        delayBar?.DelayEnded += OnSpecialDelayEnded;
    }

    public void Launch()
    {
        defaultButtonDelayActivation?.StartCountdown();
        // With no video ready, the special button is switched off and its countdown waits until
        // OnRVLoaded reports one.
        if (specialButton is ButtonRV && !IsVideoAvailable)
        {
            SetSpecialInteractable(false);
        }
        else
        {
            StartSpecialCountdown();
        }
    }

    protected override void Start()
    {
        if (initializeOnstart)
        {
            Initialize();
            Launch();
        }
    }

    protected override void OnDestroyed()
    {
        defaultButton?.OnClicked -= OnDefaultClicked;
        specialButton?.OnClicked -= OnSpecialClicked;
        (specialButton as ButtonRV)?.OnRVLoaded -= OnRVLoaded;
        delayBar?.DelayEnded -= OnSpecialDelayEnded;
    }

    private void OnDefaultClicked() => DefaultButtonClicked?.Invoke();

    private void OnSpecialClicked() => SpecialButtonClicked?.Invoke();

    /// <summary>
    /// A loaded video starts the countdown only while this component is active; otherwise it just
    /// makes the button interactable. A failed load switches the button off.
    /// </summary>
    private void OnRVLoaded(IMetaRVAnalytics button, bool loaded)
    {
        if (loaded && IsActiveAndEnabled)
        {
            StartSpecialCountdown();
        }
        else
        {
            SetSpecialInteractable(loaded);
        }
    }

    /// <summary>
    /// With a delay of 5 the button goes off when the bar ends; with 0 it stays on if a rewarded
    /// video is available. Listeners are told after that state is set.
    /// </summary>
    private void OnSpecialDelayEnded(Timer timer)
    {
        // An offer with no time limit does not expire with the bar.
        SetSpecialInteractable(specialButtonDelay <= 0 && IsVideoAvailable);
        SpecialButtonDelayEnded?.Invoke();
    }

    private void StartSpecialCountdown()
    {
        SetSpecialInteractable(true);
        delayBar?.StartCountdown();
    }

    private void SetSpecialInteractable(bool interactable) => specialButton?.button.Interactable = interactable;
}
